/*
 * Checks that async game code runs on the game's clock and within its frames. The shared host
 * moves time forward when a test steps, runs or awaits through it, and pending tasks resume during
 * those frames. Work is started inside the host, through Await, Invoke or an OnStart component, so
 * that its awaits come back to the host.
 */
using Ringside.Engine.Tasks;

namespace Ringside.Engine.Tests.Tasks;

public sealed class GameTasksTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so frame counts come out without rounding.
    /// </summary>
    private readonly HeadlessHost _host = new(new HostOptions { FrameSeconds = 1f / 16f });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delay_counts_game_time_and_lasts_at_least_a_frame()
    {
        // At half speed one game second takes two real ones: 2 * 16 = 32 frames, and NextFrame
        // adds one.
        Clock.TimeScale = 0.5f;
        var frames = _host.Await(async () =>
        {
            await GameTasks.Delay(1f);
            var afterDelay = Clock.Frame;
            await GameTasks.NextFrame();
            return (afterDelay, Clock.Frame);
        });
        Assert.Equal((32, 33), frames);
    }

    [Fact]
    public void An_await_begun_in_a_frame_resumes_in_a_frame_whichever_thread_ends_it()
    {
        var outerContext = SynchronizationContext.Current;
        var answer = new TaskCompletionSource();
        int? resumedOn = null;
        _host.Add(
            new OnStart(async () =>
            {
                await answer.Task;
                resumedOn = Environment.CurrentManagedThreadId;
            })
        );
        _host.Step();

        var other = new Thread(answer.SetResult);
        other.Start();
        // Joining makes sure the result is set before the check, so the null below shows that the
        // other thread did not run the rest of the method.
        other.Join();
        Assert.Null(resumedOn);
        _host.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
        // A step must not leave the host's own context behind on the calling thread.
        Assert.Same(outerContext, SynchronizationContext.Current);
    }

    [Fact]
    public void Waiters_for_one_flag_take_turns()
    {
        var (isBusy, turns) = (true, 0);
        for (var i = 0; i < 2; i++)
        {
            _host
                .Invoke(async () =>
                {
                    // The waiter that gets through raises the flag again at once. The other must
                    // therefore test it afresh when its turn comes, not be released on the same
                    // reading.
                    await GameTasks.WaitUntil(() => !isBusy);
                    (isBusy, turns) = (true, turns + 1);
                })
                .Forget();
        }

        for (var turn = 1; turn <= 2; turn++)
        {
            isBusy = false;
            // Spare frames give the second waiter the chance to slip through wrongly.
            _host.Step(3);
            Assert.Equal(turn, turns);
        }
    }

    [Fact]
    public void A_time_limit_cancels_on_game_time_and_tells_that_from_the_callers_cancelling()
    {
        using var caller = new CancellationTokenSource();
        using var expiring = GameTasks.CancelAfter(1f);
        using var linked = GameTasks.CancelAfter(1f, caller.Token);
        var calledOff = GameTasks.CancelAfter(1f);
        // Nine seconds outlast the whole test, so a wait can end by cancellation alone.
        var waits = new[] { expiring, linked, calledOff }.Select(limit => GameTasks.Delay(9f, limit.Token)).ToList();

        // Disposed before its second is up, this limit must never cancel its wait.
        calledOff.Dispose();
        caller.Cancel();
        Clock.TimeScale = 0f;
        // Five real seconds pass but no game time, so just the caller's cancelling shows.
        _host.Run(5f);
        Assert.Equal([false, true, false], waits.Select(wait => wait.IsCanceled));

        Clock.TimeScale = 1f;
        _host.Run(1f);
        Assert.Equal([true, true, false], waits.Select(wait => wait.IsCanceled));
        // The linked limit was cancelled by the caller first, so it does not count as expired even
        // after its second has passed.
        Assert.Equal((true, false, false), (expiring.HasExpired, linked.HasExpired, calledOff.HasExpired));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        // Throws inside a later frame, after Forget has returned, so the failure has no caller to
        // reach.
        GameTasks.WaitUntil(() => Clock.Frame > 1 ? throw new InvalidOperationException("broken") : false).Forget();
        GameTasks.Delay(1f, new(canceled: true)).Forget();
        _host.Step(3);
        Assert.Equal("broken", Assert.Single(_host.Errors).Message);
    }

    [Fact]
    public void Nothing_pending_reaches_the_next_run()
    {
        var answer = new TaskCompletionSource();
        // The wrappers matter: answer.Task itself completes below, while a wrapper completes only
        // if its continuation is run.
        Task[] pending = _host.Invoke(() => new[] { After(GameTasks.Delay(0.5f)), After(answer.Task) });
        // The fixture disposes this host again afterwards, so a second call has to be harmless.
        _host.Dispose();

        using var next = new HeadlessHost();
        // Ends the awaited task while another host runs, which must not pick up the old
        // continuation.
        answer.SetResult();
        next.Run(1f);

        Assert.DoesNotContain(pending, task => task.IsCompleted);

        static async Task After(Task task) => await task;
    }

    /// <summary>
    /// Starts the work from a component's hook, so that its first await begins inside a frame.
    /// </summary>
    private sealed class OnStart(Func<Task> work) : Component
    {
        protected override void OnFirstFrame() => work().Forget();
    }
}
