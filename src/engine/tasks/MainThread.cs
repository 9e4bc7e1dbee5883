using System.Collections.Concurrent;

namespace Ringside.Engine.Tasks;

/// <summary>
/// Brings awaits back to the frame loop. It is the current context only while the loop runs game code, so a host's own
/// awaits never wait for a frame. Each run has its own, and what is posted to it after the run is never called.
/// </summary>
internal sealed class MainThread : SynchronizationContext
{
    private static MainThread _ofThisRun = new();

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    static MainThread() => StaticState.OnEnd(Lifetime.Run, () => _ofThisRun = new());

    /// <summary>Awaits that begin before the scope is disposed resume in a frame.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(_ofThisRun);
        return scope;
    }

    /// <summary>Runs what was posted so far. What that posts in turn waits for the next frame.</summary>
    public static void RunPosted()
    {
        var posted = _ofThisRun._posted;
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Nothing may block on the frame loop: post to it instead.");

    public override SynchronizationContext CreateCopy() => this;

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
