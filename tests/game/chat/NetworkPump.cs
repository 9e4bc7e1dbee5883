using System.Diagnostics;
using System.Runtime.CompilerServices;
using HalvexSocial.Chat;

namespace Ringside.Game.Tests.Chat;

internal static class NetworkPump
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Steps frames until the condition holds, with game time stopped: a loopback server answers in real time, and
    /// no game-time limit may run out while it does.
    /// </summary>
    public static void Settle(
        this HeadlessHost host,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var scale = Clock.TimeScale;
        Clock.TimeScale = 0f;
        try
        {
            host.Flow(condition, description);
        }
        finally
        {
            Clock.TimeScale = scale;
        }
    }

    /// <summary>Steps frames, with game time running, until the condition holds.</summary>
    public static void Flow(
        this HeadlessHost host,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Limit)
                throw new TimeoutException("Still false: " + description);
            host.Step();
            Thread.Yield();
        }
    }

    /// <summary>
    /// Steps frames, with game time running, until the condition holds; but while the chat waits for a handshake,
    /// game time stands still. The loopback server answers in real time, and a busy machine can take long enough for
    /// unpaused frames to run out the connection's game-time limit before the answer comes.
    /// </summary>
    public static void FlowBetweenHandshakes(
        this HeadlessHost host,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var scale = Clock.TimeScale;
        try
        {
            host.Flow(
                () =>
                {
                    Clock.TimeScale = HalvexChat.ConnectionState == WebSocketState.Connecting ? 0f : scale;
                    return condition();
                },
                description
            );
        }
        finally
        {
            Clock.TimeScale = scale;
        }
    }

    /// <summary>Starts async game code and settles until it has ended; throws what it threw.</summary>
    public static T Settle<T>(this HeadlessHost host, Func<Task<T>> work)
    {
        var task = host.Invoke(work);
        host.Settle(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Settle{T}(HeadlessHost, Func{Task{T}})"/>
    public static void Settle(this HeadlessHost host, Func<Task> work)
    {
        var task = host.Invoke(work);
        host.Settle(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>What a finished task gave, or what it threw.</summary>
    public static T Outcome<T>(this Task<T> task)
    {
        Assert.True(task.IsCompleted, "The task has not finished.");
        return task.GetAwaiter().GetResult();
    }
}
