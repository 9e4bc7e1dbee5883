namespace Ringside.Engine.Tasks;

/// <summary>
/// Waits on game time for async code on the main thread. They and their cancellation are tested once a frame, after the
/// routines. They outlive a scene load; those still open when the run ends are dropped and never resume.
/// </summary>
public static class GameTasks
{
    private static readonly List<Waiter> Waiters = [];

    static GameTasks() => StaticState.OnEnd(Lifetime.Run, Waiters.Clear);

    /// <summary>For a span of game time, and at least until the next frame.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var (frame, dueTime) = (Clock.Frame, Clock.GameTime + seconds);
        return WaitUntil(() => Clock.Frame > frame && Clock.GameTime >= dueTime, cancellation);
    }

    public static Task NextFrame(CancellationToken cancellation = default) => Delay(0f, cancellation);

    /// <summary>Done at once when the condition already holds. An exception in the condition fails the task.</summary>
    public static Task WaitUntil(Func<bool> condition, CancellationToken cancellation = default)
    {
        var waiter = new Waiter(condition, cancellation);
        waiter.Test();
        if (!waiter.Task.IsCompleted)
            Waiters.Add(waiter);
        return waiter.Task;
    }

    /// <summary>A token that is cancelled after a span of game time, or together with <paramref name="linked"/>.</summary>
    public static TimeLimit CancelAfter(float seconds, CancellationToken linked = default) => new(seconds, linked);

    /// <summary>Lets a task run with nobody waiting for it. A failure is logged; a cancellation is not.</summary>
    public static void Forget(this Task task)
    {
        using var mainThread = MainThread.Enter();
        _ = LogFailure(task);
    }

    internal static void ResumeDue()
    {
        MainThread.RunPosted();
        for (int i = 0, count = Waiters.Count; i < count; i++)
            Waiters[i].Test();
        Waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private sealed class Waiter(Func<bool> condition, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Test()
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                    SetCanceled(cancellation);
                else if (condition())
                    SetResult();
            }
            catch (Exception exception)
            {
                SetException(exception);
            }
        }
    }
}
