using Ringside.Engine.Tasks;

namespace Ringside.Engine.Hosting;

// Async game code that is called between frames must be called through these, or it resumes on some other thread.
public sealed partial class HeadlessHost
{
    /// <summary>Calls game code as a frame would, so that the awaits it begins resume in later frames.</summary>
    public void Invoke(Action work)
    {
        using var mainThread = MainThread.Enter();
        work();
    }

    /// <inheritdoc cref="Invoke(Action)"/>
    public T Invoke<T>(Func<T> work)
    {
        using var mainThread = MainThread.Enter();
        return work();
    }

    /// <summary>Starts async game code, steps until it has ended, and throws what it threw.</summary>
    public void Await(Func<Task> work, float limitSeconds = 30f) => Finish(work, limitSeconds).GetAwaiter().GetResult();

    /// <inheritdoc cref="Await(Func{Task}, float)"/>
    public T Await<T>(Func<Task<T>> work, float limitSeconds = 30f) =>
        Finish(work, limitSeconds).GetAwaiter().GetResult();

    private T Finish<T>(Func<T> work, float limitSeconds)
        where T : Task
    {
        var task = Invoke(work);
        RunUntil(() => task.IsCompleted, limitSeconds);
        return task;
    }
}
