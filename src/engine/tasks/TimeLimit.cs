namespace Ringside.Engine.Tasks;

/// <summary>A cancellation that comes by itself; see <see cref="GameTasks.CancelAfter"/>. Disposing calls it off.</summary>
public sealed class TimeLimit : IDisposable
{
    private readonly CancellationTokenSource _source;
    private bool _isDisposed;

    internal TimeLimit(float seconds, CancellationToken linked)
    {
        _source = CancellationTokenSource.CreateLinkedTokenSource(linked);
        Token = _source.Token;
        using var mainThread = MainThread.Enter();
        ExpireAt(Clock.GameTime + seconds).Forget();
    }

    public CancellationToken Token { get; }

    /// <summary>True when it was the time that cancelled <see cref="Token"/>, not the linked token.</summary>
    public bool HasExpired { get; private set; }

    public void Dispose()
    {
        _isDisposed = true;
        _source.Dispose();
    }

    private async Task ExpireAt(double dueTime)
    {
        await GameTasks.WaitUntil(() => _isDisposed || Clock.GameTime >= dueTime, Token);
        if (_isDisposed)
            return;
        HasExpired = true;
        _source.Cancel();
    }
}
