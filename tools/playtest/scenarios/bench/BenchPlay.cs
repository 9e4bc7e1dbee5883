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
/// The game in its window, from the process's start: the first playable frame, then training, the switch to a fight
/// and the match, every frame drawn and followed by a reference frame; the match's end undrawn, and as many more
/// matches as the heap figures need.
/// </summary>
internal sealed class BenchPlay(Playthrough run, GameWindow window, int frames)
{
    public const float LogoSeconds = 2.5f;
    private const int SteadyFrames = 60;
    private const int WarmUpFrames = 10;
    private const int FewMatches = 10;
    private const int LongestLogoFrames = 60 * 60;
    private const int FramesBetweenActs = 15;
    private const int FramesInTap = 15;

    private readonly ReferenceFrame _reference = new();
    private HeadlessHost _host = null!;
    private double _longestStep;
    private double _stepStart;
    private int _gen2AtStart;
    private int? _gen2InPlay;

    /// <summary>Counted from the process's start, as a player waits for it.</summary>
    public double StartupSeconds { get; private set; }

    /// <summary>Starts the game and plays up to its first playable frame.</summary>
    public void Start()
    {
        // On a real folder, as the game saves: a disk in memory would copy the whole save on the main thread.
        var folder = Directory.CreateTempSubdirectory("ringside-bench-").FullName;
        var disk = new FolderDisk(folder);
        disk.Write(Saves.FileName, Saves.Disk(12, 40_000, 300, hasClaimedGift: true).Read(Saves.FileName)!);
        run.HostOptions = run.HostOptions with { Disk = disk, TimeBeforeStart = Uptime };

        // The program draws every frame of the logo, and the renderer readies its shaders in them; a slow frame counts
        // in full, the first one too, as the program's clock runs from before it. A stepped frame lasts a fixed time,
        // so the bench steps as many as are due, and draws the last.
        var clock = Stopwatch.StartNew();
        _host = run.Start(RingsideGame.Definition);
        window.Renderer.DrawFrame();
        window.Present();
        var period = TimeSpan.FromSeconds(run.HostOptions.FrameSeconds);
        for (var stepped = 1; stepped < LongestLogoFrames && Scene.Name != GameScene.Name; )
        {
            var due = (int)(clock.Elapsed / period) - stepped;
            if (due <= 0)
            {
                Thread.Sleep(1);
                continue;
            }
            _host.Step(due);
            DrawFrame();
            stepped += due;
        }
        if (Scene.Name != GameScene.Name)
            throw new TimeoutException("The game did not load behind the logo.");
        _host.RunUntil(() => GameStateManager.Instance.CurrentState is not null, limitSeconds: 60f);
        _host.Step();
        DrawFrame();
        StartupSeconds = Uptime.TotalSeconds;
        _gen2AtStart = GC.CollectionCount(2);
        _host.FrameStarting += () => _stepStart = ThreadClock.Milliseconds;
        _host.FrameEnded += () => _longestStep = Math.Max(_longestStep, ThreadClock.Milliseconds - _stepStart);
    }

    /// <summary>
    /// Training, the switch to a fight and the match, drawn; their figures carry the suffix. With
    /// <paramref name="matches"/>, the match is then played out undrawn and that many more after it.
    /// </summary>
    public void Play(string suffix, int? matches)
    {
        var bot = new RoadBot(run, keepsUpgrading: true);
        bot.Attach(_host);
        var fight = SimpleUiFactory.Get<MatchCanvasController>().MatchButton;
        var training = Drawn(bot, () => GameStateManager.Instance.StateIs(TrainingManager.Instance));
        BackToTraining(bot, fight);
        var trainingGarbage = SteadyBytes(settleSeconds: 5f, 5 * SteadyFrames);
        BackToTraining(bot, fight);
        _host.Tap(fight);
        var switching = Drawn(bot: null, () => true);
        for (var i = 0; i < 400 && !MatchManager.Instance.IsPlaying; i++)
        {
            bot.Act();
            Steps(FramesInTap);
        }
        var match = Drawn(bot, () => MatchManager.Instance.IsPlaying);
        run.Expect(match.Frames.Count > 0 && MatchManager.Instance.IsPlaying, "a match to measure");

        run.Figures["training_fill_ratio" + suffix] = Round(training.FillRatio, 2);
        run.Figures["match_fill_ratio" + suffix] = Round(match.FillRatio, 2);
        run.Figures["training_ms" + suffix] = Round(training.Frames.Median, 2);
        run.Figures["match_ms" + suffix] = Round(match.Frames.Median, 2);
        run.Figures["match_reference_ms" + suffix] = Round(match.References.Median, 2);
        run.Figures["hitch_ratio" + suffix] = Round(
            Math.Max(training.HitchRatio, Math.Max(switching.HitchRatio, match.HitchRatio)),
            2
        );
        run.Figures["main_ms" + suffix] = Round(match.MainThread.Median, 2);
        if (matches is not { } count)
            return;

        // The player's last punch is over once its combo has run out; the opponent's punches go on meanwhile.
        var matchGarbage = SteadyBytes(ComboManager.Instance.m_comboResetDelay + 0.5f, SteadyFrames);
        run.Expect(MatchManager.Instance.IsPlaying, "a match still going while its steady garbage is measured");
        var realtime = HeadlessSpeed(bot);
        run.Figures["longest_step_ms"] = Round(_longestStep, 2);
        run.Figures["gen2_in_play"] = _gen2InPlay ?? -1;
        run.Figures["realtime_factor"] = Round(realtime, 1);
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

        var (few, many) = HeapAfterMatches(bot, count);
        run.Figures["heap_after_10_mb"] = Round(few / 1e6, 1);
        run.Figures[$"heap_after_{count}_mb"] = Round(many / 1e6, 1);
        run.Figures["heap_growth_ratio"] = Round(many / few, 3);
    }

    private static TimeSpan Uptime => DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime();

    private static double Round(double value, int digits) => Math.Round(value, digits);

    private void DrawFrame()
    {
        window.Renderer.DrawFrame();
        window.Present();
    }

    private void Step() => _host.Step();

    private void Steps(int count) => _host.Step(count);

    /// <summary>
    /// Frames as the program runs them, the game's step and then drawing and presenting it, each followed by a reference
    /// frame of the same moment; the bot acts now and then.
    /// </summary>
    private Phase Drawn(RoadBot? bot, Func<bool> isStill)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            DrawFrame();
            _reference.Enter();
            DrawFrame();
            _reference.Leave();
        }

        var phase = new Phase();
        for (var i = 0; i < frames && isStill(); i++)
        {
            if (bot is not null && i % FramesBetweenActs == 0)
                bot.Act();
            var (start, cpu) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
            Step();
            var drawing = Stopwatch.GetTimestamp();
            DrawFrame();
            var end = Stopwatch.GetTimestamp();
            phase.MainThread.Add(ThreadClock.Milliseconds - cpu);
            phase.Frames.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
            phase.Drawings.Add(Stopwatch.GetElapsedTime(drawing, end).TotalMilliseconds);

            _reference.Enter();
            var reference = Stopwatch.GetTimestamp();
            DrawFrame();
            phase.References.Add(Stopwatch.GetElapsedTime(reference).TotalMilliseconds);
            _reference.Leave();
        }
        return phase;
    }

    /// <summary>The frames of one phase of play, in milliseconds.</summary>
    private sealed class Phase
    {
        /// <summary>The step, drawing and presenting, in wall time.</summary>
        public FrameTimes Frames { get; } = new();

        /// <summary>Drawing and presenting.</summary>
        public FrameTimes Drawings { get; } = new();

        /// <summary>Drawing and presenting the reference frame after each.</summary>
        public FrameTimes References { get; } = new();

        /// <summary>The step, drawing and presenting, in the main thread's processor time.</summary>
        public FrameTimes MainThread { get; } = new();

        public double FillRatio => References.Median > 0 ? Drawings.Median / References.Median : 0;

        public double HitchRatio => Frames.Median > 0 ? Frames.Percentile(0.99) / Frames.Median : 0;
    }

    // The bot may have started a fight of its own, once it could afford no more; it plays that out, and the bench waits
    // in training, touching nothing but an interstitial's close, until the fight button may be tapped.
    private void BackToTraining(RoadBot bot, Component fight)
    {
        bool IsReady() => GameStateManager.Instance.StateIs(TrainingManager.Instance) && _host.CanTap(fight);
        for (var i = 0; i < 2400 && !IsReady(); i++)
        {
            if (
                !GameStateManager.Instance.StateIs(TrainingManager.Instance)
                || HouseAdScreen.Current is { IsPlaying: true }
            )
                bot.Act();
            Steps(FramesInTap);
        }
        if (!IsReady())
            throw new TimeoutException("The bench found no way back to the fight button in training.");
    }

    /// <summary>What a frame allocates on average, how many frames allocate at all, and the most that one does.</summary>
    private readonly record struct Garbage(long BytesPerFrame, int AllocatingFrames, long LargestFrame);

    // After the last punch's coins and texts have settled, frame by frame: a spread or a spike tell apart.
    private Garbage SteadyBytes(float settleSeconds, int count)
    {
        Steps((int)MathF.Round(settleSeconds / run.HostOptions.FrameSeconds));
        var (total, allocating, most) = (0L, 0, 0L);
        for (var i = 0; i < count; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            (total, allocating, most) = (total + bytes, bytes > 0 ? allocating + 1 : allocating, Math.Max(most, bytes));
        }
        return new(total / count, allocating, most);
    }

    // Game seconds over the main thread's processor seconds in the game's steps, while the bot fights undrawn: the rest
    // of this match and the whole of the next. The bot's own thinking is left out, and so is the way between the two.
    private double HeadlessSpeed(RoadBot bot)
    {
        var (gameSeconds, cpuMilliseconds, matches, total) = (0.0, 0.0, 0, Stopwatch.StartNew());
        MatchManager.Instance.OnMatchEnd += CountMatch;
        while (matches < 2 && total.Elapsed.TotalSeconds < 60)
        {
            bot.Act();
            for (var i = 0; i < FramesInTap; i++)
            {
                var (before, start, isPlaying) = (
                    Clock.RealTime,
                    ThreadClock.Milliseconds,
                    MatchManager.Instance.IsPlaying
                );
                Step();
                if (isPlaying)
                    (gameSeconds, cpuMilliseconds) = (
                        gameSeconds + Clock.RealTime - before,
                        cpuMilliseconds + ThreadClock.Milliseconds - start
                    );
            }
        }
        MatchManager.Instance.OnMatchEnd -= CountMatch;
        return cpuMilliseconds > 0 ? gameSeconds / (cpuMilliseconds / 1e3) : 0;

        void CountMatch()
        {
            if (++matches == 1)
                _gen2InPlay = GC.CollectionCount(2) - _gen2AtStart;
        }
    }

    // A shorter run, for trying a change, compares the heap after fewer matches.
    private (double Few, double Many) HeapAfterMatches(RoadBot bot, int manyMatches)
    {
        var (few, matches) = (0.0, 0);
        MatchManager.Instance.OnMatchEnd += () => matches++;
        while (matches < manyMatches)
        {
            bot.Act();
            _host.Run(FramesInTap * run.HostOptions.FrameSeconds);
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
