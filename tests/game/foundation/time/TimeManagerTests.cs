/*
 * Checks the timer's tasks, its game and real clocks, and what it saves. Start puts a time manager
 * on a new host and initializes it, and the test then runs the host for a chosen time. Callbacks
 * write their name and the second at which they ran into one list, so order and timing are checked
 * together. Because the options are shared within a test, a second start continues with the stored
 * times.
 */
using _game.Scripts.Utility;

namespace Ringside.Game.Tests.Foundation;

public class TimeManagerTests
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so 16 frames add up to precisely one second and
    /// the ticks do not drift.
    /// </summary>
    private readonly HostOptions _options = new() { FrameSeconds = 0.0625f };
    private readonly List<string> _calls = [];

    private static TimeManager Time => TimeManager.Instance;

    [Fact]
    public void A_task_counts_down_fires_and_is_gone()
    {
        using var host = Start();
        // The task starts in the middle of a second, at 10.375, and would be due at 13.375. Time
        // is handled in whole seconds, so it fires at 14. One more update with 0 follows the
        // trigger, and then nothing in the seconds left.
        host.Run(10.375f);

        Time.AddTimeTask(
            new()
            {
                period = 3,
                onUpdate = left => _calls.Add($"{left}"),
                onTrigger = Note("due"),
            }
        );
        host.Run(8f);

        Assert.Equal(["3", "2", "1", "0", "due at 14", "0"], _calls);
    }

    [Fact]
    public void Repeats_add_the_cooldown_and_the_newest_task_fires_first()
    {
        using var host = Start();

        Time.AddTimeTask(
            new()
            {
                period = 5,
                cooldown = 2,
                isRepeating = true,
                onTrigger = Note("old"),
            }
        );
        Time.AddTimeTask(new() { period = 5, onTrigger = Note("new") });
        host.Run(20f);

        // The repeat comes after period plus cooldown: 5, then 5 + 5 + 2 = 12, then 19. At second
        // 5 the task added last goes first.
        Assert.Equal(["new at 5", "old at 5", "old at 12", "old at 19"], _calls);
    }

    [Fact]
    public void Stopping_holds_the_game_clock_alone_and_both_clocks_survive_a_restart()
    {
        using (var host = Start())
        {
            host.Run(2f);
            Time.AddTimeTask(new() { period = 2, onTrigger = Note("game") });
            Time.AddTimeTask(
                new()
                {
                    period = 2,
                    isRealtime = true,
                    onTrigger = Note("real"),
                }
            );
            TimeManager.OnTimeUpdateSecond += _ => _calls.Add("game second");
            Time.StopTimer();
            // The real clock goes from 2 to 5.5, so the real-time task fires at 4. The game clock
            // is held at 2: its task stays pending and no game second is announced.
            host.Run(3.5f);
            Assert.Equal(["real at 4"], _calls);
        }
        // Time passes on the wall clock while no host is running. After the restart it counts as
        // 120 seconds offline and is not added to the 5 real seconds.
        _options.WallClock.Advance(TimeSpan.FromMinutes(2));

        using var restarted = Start();

        Assert.Equal((2, 5, 120), (Time.GetTotalSeconds(), Time.GetRealSeconds(), Time.GetOfflineDuration()));
    }

    [Fact]
    public void Callbacks_that_throw_are_logged_and_stop_neither_the_others_nor_the_saving()
    {
        using var host = Start();
        Time.AddTimeTask(new() { period = 1, onTrigger = Note("sound") });
        Time.AddTimeTask(new() { period = 1, onTrigger = () => throw new("once") });
        Time.AddTimeTask(
            new()
            {
                period = 2,
                isRepeating = true,
                onTrigger = () => throw new("repeat"),
            }
        );
        TimeManager.OnTimeUpdateSecond += _ => throw new("second");
        TimeManager.OnTimeUpdateSecond += seconds => _calls.Add($"{seconds}");

        host.Run(4f);

        Assert.Equal(["sound at 1", "1", "2", "3", "4"], _calls);
        // Second 1 gives "once" and "second", second 2 "repeat" and "second", second 3 "second",
        // second 4 "repeat" and "second". Tasks thus run before the second is announced, a
        // one-time task is gone even after it threw, and a repeating one carries on.
        Assert.Equal(
            ["once", "second", "repeat", "second", "second", "repeat", "second"],
            host.Errors.Select(error => error.Message)
        );
        Assert.Matches("\"time_manager_time\":\\s*4", ((MemoryDisk)_options.Disk)["preferences.json"]);
    }

    [Fact]
    public void A_trigger_may_remove_other_tasks_and_start_its_own_again()
    {
        using var host = Start();
        TimeTask[] doomed = [new() { period = 1, onTrigger = Note("a") }, new() { period = 1, onTrigger = Note("b") }];
        var again = new TimeTask { period = 1, onTrigger = Note("again") };
        // Added after the task's own note, so the note is written first. This task is the newest
        // and therefore fires before the doomed ones, which are removed in the same second before
        // their turn.
        again.onTrigger += () =>
        {
            Array.ForEach(doomed, Time.RemoveTimeTask);
            Time.AddTimeTask(again);
        };
        Array.ForEach([.. doomed, again], Time.AddTimeTask);

        host.Run(2f);

        Assert.Equal(["again at 1", "again at 2"], _calls);
        Assert.Empty(host.Errors);
    }

    private HeadlessHost Start()
    {
        var host = new HeadlessHost(_options);
        host.Add(new TimeManager()).Initialize();
        return host;
    }

    /// <summary>
    /// The seconds are read when the callback runs, not when it is created.
    /// </summary>
    private Action Note(string name) => () => _calls.Add($"{name} at {Time.GetRealSeconds()}");
}
