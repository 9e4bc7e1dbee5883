using System.Diagnostics;
using _game.Scripts.Ads;
using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Ui;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Desktop.Storage;
using Ringside.Desktop.Window;
using Ringside.Engine.Hosting;
using Ringside.Playtest.FirstFight;
using Ringside.Playtest.Monkey;

namespace Ringside.Playtest.Bench;

/// <summary>
/// Measures the real game in its window: the cost of a drawn frame in training, across a state switch and in a match
/// against an empty frame, how much faster than real time a match runs headless, the garbage of a steady frame, the
/// time to the first playable frame, the memory at its peak and the live heap after 10 and after 100 matches.
/// </summary>
internal sealed class BenchScenario : IScenario
{
    private const float LogoSeconds = 2.5f;
    private const int Frames = 240;
    private const int SteadyFrames = 60;
    private const int FewMatches = 10;
    private const int ManyMatches = 100;
    private const int LongestLogoFrames = 60 * 60;

    public string Name => "bench";

    public string Summary =>
        "measures frame times, garbage, start-up and memory in the window (100 matches, or --goal N)";

    public bool NeedsWindow => true;

    public void Play(Playthrough run)
    {
        if (run.Window is not { } window)
        {
            run.Expect(false, "a window to draw in");
            return;
        }
        // The program too has to start the process and open the window, but none of the bench's own empty frames.
        var openingSeconds = (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalSeconds;
        var empty = new FrameTimes();
        var host = run.Start();
        for (var i = 0; i < Frames; i++)
            empty.Add(Frame(host, window));

        // On a real folder, as the game saves: a disk in memory would copy the whole save on the main thread.
        var folder = Directory.CreateTempSubdirectory("ringside-bench-").FullName;
        var disk = new FolderDisk(folder);
        disk.Write(Saves.FileName, Saves.Disk(12, 40_000, 300, hasClaimedGift: true).Read(Saves.FileName)!);
        run.HostOptions = run.HostOptions with { Disk = disk };
        var startupSeconds = openingSeconds + StartupSeconds(run, window, out host);
        run.Figures["startup_ratio"] = Math.Round(startupSeconds / LogoSeconds, 2);
        run.Expect(startupSeconds <= 1.3 * LogoSeconds, "the first playable frame within 1.3 logo minimums");
        var bot = new RoadBot(run, keepsUpgrading: true);
        bot.Attach(host);
        var training = Play(host, window, bot, () => GameStateManager.Instance.StateIs(TrainingManager.Instance));
        var fight = SimpleUiFactory.Get<MatchCanvasController>().MatchButton;
        BackToTraining(host, bot, fight);
        var trainingGarbage = SteadyBytes(host, settleSeconds: 5f, frames: 5 * SteadyFrames);
        BackToTraining(host, bot, fight);
        var switching = new FrameTimes();
        host.Tap(fight);
        for (var i = 0; i < SteadyFrames; i++)
            switching.Add(Frame(host, window));
        for (var i = 0; i < 400 && !MatchManager.Instance.IsPlaying; i++)
        {
            bot.Act();
            host.Run(0.25f);
        }
        _steps.Clear();
        var match = Play(host, window, bot, () => MatchManager.Instance.IsPlaying);
        var matchSteps = _steps.Median;
        // The player's last punch is over once its combo has run out; the opponent's punches go on meanwhile.
        var matchGarbage = SteadyBytes(host, ComboManager.Instance.m_comboResetDelay + 0.5f, SteadyFrames);
        var isMatchMeasured = MatchManager.Instance.IsPlaying;
        var headless = HeadlessSpeed(host, bot);
        run.Expect(match.Count > 0 && isMatchMeasured, "a match to measure");

        var all = new FrameTimes();
        all.AddAll(training);
        all.AddAll(switching);
        all.AddAll(match);
        run.Figures["empty_ms"] = Math.Round(empty.Median, 2);
        run.Figures["training_ms"] = Math.Round(training.Median, 2);
        run.Figures["match_ms"] = Math.Round(match.Median, 2);
        run.Figures["match_step_ms"] = Math.Round(matchSteps, 2);
        run.Figures["p99_ms"] = Math.Round(all.Percentile(0.99), 2);
        run.Figures["frame_ratio"] = Math.Round(match.Median / empty.Median, 1);
        run.Figures["p99_ratio"] = Math.Round(all.Percentile(0.99) / all.Median, 2);
        run.Figures["realtime_factor"] = Math.Round(headless, 1);
        run.Figures["steady_bytes_per_frame"] = Math.Max(trainingGarbage.BytesPerFrame, matchGarbage.BytesPerFrame);
        foreach (
            var (name, garbage) in (ReadOnlySpan<(string, Garbage)>)
                [("training", trainingGarbage), ("match", matchGarbage)]
        )
        {
            run.Figures[$"{name}_bytes_per_frame"] = garbage.BytesPerFrame;
            run.Figures[$"{name}_allocating_frames"] = garbage.AllocatingFrames;
            run.Figures[$"{name}_largest_frame_bytes"] = garbage.LargestFrame;
        }

        var (few, many) = HeapAfterMatches(host, bot, run.Options.Goal ?? ManyMatches);
        run.Figures["heap_after_10_mb"] = Math.Round(few / 1e6, 1);
        run.Figures["heap_after_100_mb"] = Math.Round(many / 1e6, 1);
        run.Figures["heap_growth_ratio"] = Math.Round(many / few, 3);
        PeakMemory(run);

        run.Expect(match.Median / empty.Median <= 15, "a match frame costs at most 15 empty frames");
        run.Expect(all.Percentile(0.99) <= 2 * all.Median, "the 99th percentile frame is at most twice the median");
        run.Expect(headless >= 30, "a headless match runs at least 30 times faster than real time");
        run.Expect(
            trainingGarbage.BytesPerFrame == 0 && matchGarbage.BytesPerFrame == 0,
            "a steady frame allocates nothing"
        );
        run.Expect(many <= 1.05 * few, "the live heap after 100 matches at most 5% over that after 10");
    }

    private readonly FrameTimes _steps = new();

    private static void PeakMemory(Playthrough run)
    {
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        run.Figures["peak_rss_mb"] = peak / 1_000_000;
        run.Expect(peak <= 400_000_000, "at most 400 MB at the peak");
    }

    /// <summary>
    /// The seconds that the program takes from its window to its first playable frame: the logo's first frame, the
    /// logo's others in real time, so that it lasts at least its minimum while the game gets ready behind it, and the
    /// load of the game up to its first drawn frame.
    /// </summary>
    private double StartupSeconds(Playthrough run, GameWindow window, out HeadlessHost host)
    {
        var clock = Stopwatch.StartNew();
        host = run.Start(RingsideGame.Definition);
        window.Renderer.DrawFrame();
        window.Present();

        // The program draws every frame of the logo, and the renderer readies its shaders in them; a slow frame counts
        // in full. A stepped frame lasts a fixed time, so the bench steps as many as are due, and draws the last.
        var period = TimeSpan.FromSeconds(run.HostOptions.FrameSeconds);
        for (var stepped = 0; stepped < LongestLogoFrames && Scene.Name != GameScene.Name; )
        {
            var due = (int)(clock.Elapsed / period) - stepped;
            if (due <= 0)
            {
                Thread.Sleep(1);
                continue;
            }
            host.Step(due - 1);
            Frame(host, window);
            stepped += due;
        }
        if (Scene.Name != GameScene.Name)
            throw new TimeoutException("The game did not load behind the logo.");

        host.RunUntil(() => GameStateManager.Instance.CurrentState is not null, limitSeconds: 60f);
        Frame(host, window);
        return clock.Elapsed.TotalSeconds;
    }

    // A frame as the program runs it: the game's step, then drawing and presenting it.
    private double Frame(HeadlessHost host, GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        host.Step();
        _steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        window.Renderer.DrawFrame();
        window.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // The bot plays, a tap each quarter of a second, and every frame is drawn.
    // The bot may have started a fight of its own, once it could afford no more; it plays that out, and the bench waits
    // in training, touching nothing but an interstitial's close, until the fight button may be tapped.
    private static void BackToTraining(HeadlessHost host, RoadBot bot, Component fight)
    {
        bool IsReady() => GameStateManager.Instance.StateIs(TrainingManager.Instance) && host.CanTap(fight);
        for (var i = 0; i < 2400 && !IsReady(); i++)
        {
            if (
                !GameStateManager.Instance.StateIs(TrainingManager.Instance)
                || HouseAdScreen.Current is { IsPlaying: true }
            )
                bot.Act();
            host.Run(0.25f);
        }
        if (!IsReady())
            throw new TimeoutException("The bench found no way back to the fight button in training.");
    }

    private FrameTimes Play(HeadlessHost host, GameWindow window, RoadBot bot, Func<bool> isStill)
    {
        var times = new FrameTimes();
        for (var i = 0; i < Frames && isStill(); i++)
        {
            if (i % 15 == 0)
                bot.Act();
            times.Add(Frame(host, window));
        }
        return times;
    }

    /// <summary>What a frame allocates on average, how many frames allocate at all, and the most that one does.</summary>
    private readonly record struct Garbage(long BytesPerFrame, int AllocatingFrames, long LargestFrame);

    // After the last punch's coins and texts have settled, frame by frame: a spread or a spike tell apart.
    private static Garbage SteadyBytes(HeadlessHost host, float settleSeconds, int frames)
    {
        host.Run(settleSeconds);
        var (total, count, most) = (0L, 0, 0L);
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            (total, count, most) = (total + bytes, bytes > 0 ? count + 1 : count, Math.Max(most, bytes));
        }
        return new(total / frames, count, most);
    }

    // Game seconds over the wall seconds of the game's steps, while the bot fights undrawn: the rest of this match and
    // the whole of the next, so that a moment's load on the machine weighs less. The bot's own thinking is left out, and
    // so is the way between the two matches.
    private static double HeadlessSpeed(HeadlessHost host, RoadBot bot)
    {
        var (gameSeconds, wallSeconds, matches, total) = (0.0, 0.0, 0, Stopwatch.StartNew());
        MatchManager.Instance.OnMatchEnd += CountMatch;
        while (matches < 2 && total.Elapsed.TotalSeconds < 60)
        {
            bot.Act();
            var (before, start, isPlaying) = (
                Clock.RealTime,
                Stopwatch.GetTimestamp(),
                MatchManager.Instance.IsPlaying
            );
            host.Run(0.25f);
            if (isPlaying)
                (gameSeconds, wallSeconds) = (
                    gameSeconds + Clock.RealTime - before,
                    wallSeconds + Stopwatch.GetElapsedTime(start).TotalSeconds
                );
        }
        MatchManager.Instance.OnMatchEnd -= CountMatch;
        return gameSeconds / wallSeconds;

        void CountMatch() => matches++;
    }

    // A shorter run, for trying a change, compares the heap after fewer matches.
    private static (double Few, double Many) HeapAfterMatches(HeadlessHost host, RoadBot bot, int manyMatches)
    {
        var (few, matches) = (0.0, 0);
        MatchManager.Instance.OnMatchEnd += () => matches++;
        while (matches < manyMatches)
        {
            bot.Act();
            host.Run(0.25f);
            if (matches == Math.Min(FewMatches, manyMatches) && few == 0)
                few = LiveHeap();
        }
        return (few, LiveHeap());
    }

    private static double LiveHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
