namespace Ringside.Engine.Routines;

/// <summary>
/// A handle on steps that run over several frames; see <see cref="Component.StartRoutine"/>. A routine ends when its
/// owner is destroyed or its owner's object is deactivated. Merely disabling the owner leaves it running.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _yieldedInFrame;
    private double _dueTime;
    private bool _isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool AwaitsEndOfFrame => IsRunning && _wait.Kind == WaitKind.EndOfFrame;

    internal bool IsDue =>
        IsRunning
        && _wait.Kind switch
        {
            WaitKind.Routine => !_wait.Routine!.IsRunning,
            _ when Clock.Frame == _yieldedInFrame => false,
            WaitKind.NextFrame => true,
            WaitKind.GameSeconds => Clock.GameTime >= _dueTime,
            WaitKind.RealSeconds => Clock.RealTime >= _dueTime,
            _ => false,
        };

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. Harmless when it has already ended.</summary>
    public void Stop()
    {
        IsRunning = false;
        // A routine that stops itself still runs on to its next yield, and is disposed there.
        if (_isStepping)
            return;
        try
        {
            _steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Step()
    {
        var hasYielded = false;
        _isStepping = true;
        try
        {
            hasYielded = _steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        _isStepping = false;

        if (!hasYielded || !IsRunning)
        {
            Stop();
            return;
        }

        _wait = _steps.Current;
        _yieldedInFrame = Clock.Frame;
        _dueTime = (_wait.Kind == WaitKind.RealSeconds ? Clock.RealTime : Clock.GameTime) + _wait.Duration;
    }
}
