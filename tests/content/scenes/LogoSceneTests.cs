/*
 * Runs the start of the game without a screen: how long the logo stays, what bad configuration
 * files do, whether the core survives a reload, and what the warm-up does behind the logo. Tests
 * of the whole start use the game's definition, often with a memory disk or extra assets, and many
 * run until the scene is called "game". The later warm-up tests add a WarmUp to a bare host and
 * call Finish, which blocks until its jobs are done. PreparingRenderer records what it is asked to
 * prepare, and Refusal plays a consent service that says no.
 */
using System.Collections.Concurrent;
using HalvexSDK;
using Ringside.Content.Scenes;
using Ringside.Engine.Assets;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Tests.Scenes;

public sealed class LogoSceneTests
{
    /// <summary>
    /// Time spent before the start is taken off the minimum: 4 seconds with 3 already gone leave 1,
    /// and the default 2.5 with 1 gone leaves 1.5. "Infinity" is not accepted as a minimum, so the
    /// default holds.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 2.5)]
    [InlineData("4", 0, 4)]
    [InlineData("Infinity", 0, 2.5)]
    [InlineData(null, 1, 1.5)]
    [InlineData("4", 3, 1)]
    public void The_logo_shows_for_the_remote_minimum_counted_from_the_programs_start(
        string? remote,
        double secondsBeforeStart,
        double seconds
    )
    {
        // With three dollar signs only triple braces insert a value, so the single and double ones
        // stay as JSON. Without a remote value the text goes unused and the disk gets null for the
        // file.
        var json = $$$"""{"data":{"keys":["{{{HalvexSceneLoader.MinimumSecondsKey}}}"],"values":["{{{remote}}}"]}}""";
        using var host = new HeadlessHost(
            RingsideGame.Definition,
            new()
            {
                Disk = new MemoryDisk { [HalvexCore.RemoteConfigFile] = remote is null ? null : json },
                TimeBeforeStart = TimeSpan.FromSeconds(secondsBeforeStart),
            }
        );

        host.RunUntil(() => Scene.Name == "game");

        Assert.InRange(Clock.RealTime, seconds, seconds + 0.1);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_game_loads_in_the_frame_in_which_the_logos_time_is_up_and_not_one_later()
    {
        using var host = new HeadlessHost(RingsideGame.Definition);
        var frame = 1.0 / 60;

        host.RunUntil(() => Scene.Name == "game");

        // Stricter than the theory above: the window is a single frame, so loading one frame late
        // already fails.
        Assert.InRange(
            Clock.RealTime,
            HalvexSceneLoader.DefaultMinimumSeconds,
            HalvexSceneLoader.DefaultMinimumSeconds + frame
        );
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(HalvexCore.SettingsFile)]
    [InlineData(HalvexCore.RemoteConfigFile)]
    [InlineData(HalvexCore.OpenResponseFile)]
    public void Garbage_in_a_configuration_file_is_logged_by_name_and_the_game_runs(string file)
    {
        // Valid JSON with numbers in the place of whole sections, which gets past the parser and
        // fails only when it is read into types.
        const string WrongTypes = """{"hosts":7,"data":7,"ad_config":7}""";
        foreach (var garbage in new[] { "\0\u00ff<junk>", "{\"a\":", "[1]", "", "null", WrongTypes })
        {
            using var host = Start(new() { [file] = garbage });

            host.RunUntil(() => Scene.Name == "game");
            host.Run(0.5f);
            // An ad event after the start also exercises the code that may need the configuration
            // later on. Single then demands exactly one error for the whole run, so a second
            // complaint about the same file fails.
            Halvex.AdEventV2("loaded", "{}");

            Assert.StartsWith(file, Assert.Single(host.Errors).Message);
        }
    }

    [Fact]
    public void Loading_the_first_scene_again_keeps_the_one_core_and_reaches_the_game()
    {
        using var host = Start(new());
        host.RunUntil(() => Scene.Name == "game");
        var core = HalvexCore.Require();
        var session = core.GetCurrentSession();

        // The first scene is loaded a second time in the same run. Inactive objects are searched
        // as well, so a duplicate core that was merely switched off would be found, and the
        // session must be the very same object.
        Scene.LoadFirst();
        host.Step();
        Assert.Equal("logo", Scene.Name);
        host.RunUntil(() => Scene.Name == "game");

        Assert.Same(core, Assert.Single(Scene.FindAll<HalvexCore>(includeInactive: true)));
        Assert.Same(session, HalvexCore.Require().GetCurrentSession());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Listed_adapters_are_in_place_before_the_game_wakes()
    {
        // The with expression makes a changed copy, so the definition that other tests use keeps
        // its own assets.
        var game = RingsideGame.Definition with
        {
            Assets = [.. RingsideGame.Definition.Assets, new Asset<IHalvexAdapter>("consent", () => new Refusal())],
        };
        using var host = new HeadlessHost(game);

        // One step is enough: the logo still shows then, and the adapter must already be in place.
        host.Step();

        Assert.IsType<Refusal>(HalvexCore.Require().ConsentAdapter);
        Assert.Equal("denied", HalvexCore.Require().GetCurrentSession().consent_status);
    }

    [Fact]
    public void Behind_the_logo_the_code_of_the_services_that_the_program_adds_is_compiled_but_not_the_runtimes()
    {
        // Refusal lives in the test assembly and string in the runtime's, so the two extra assets
        // stand for code to be compiled and code to be left out.
        var game = RingsideGame.Definition with
        {
            Assets =
            [
                .. RingsideGame.Definition.Assets,
                new Asset<Refusal>("consent", () => new Refusal()),
                new Asset<string>("note", () => "runtime's own"),
            ],
        };
        using var host = new HeadlessHost(game);

        host.Step();

        var code = Assert.Single(Scene.FindAll<WarmUp>(includeInactive: true)).Code;
        Assert.Contains(typeof(Refusal).Assembly, code);
        Assert.Contains(typeof(LogoScene).Assembly, code);
        Assert.DoesNotContain(typeof(string).Assembly, code);
        // Several assets can come from one assembly, which must still be listed only once.
        Assert.Equal(code.Distinct(), code);
    }

    [Fact]
    public void The_warm_up_waits_for_slow_jobs_and_survives_failing_ones()
    {
        using var host = new HeadlessHost();
        var isBuilt = false;
        Action slow = () =>
        {
            Thread.Sleep(200);
            isBuilt = true;
        };

        // The failing job comes first, to show that its exception is logged and does not keep the
        // slow one from running. Finish has to block for the 200 ms of the slow job, or isBuilt
        // would still be false.
        host.Add(new WarmUp { Jobs = [() => throw new InvalidOperationException("no mesh"), slow] }).Finish();

        Assert.True(isBuilt);
        Assert.Equal("no mesh", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void The_warm_up_reads_every_shipped_sprite_before_the_game_loads_and_leaves_the_main_thread_free()
    {
        var renderer = new PreparingRenderer();
        using var host = new HeadlessHost(new() { Renderer = renderer });
        var (mainThread, sprites) = (Environment.CurrentManagedThreadId, Resources.ListSprites().Count());

        var warmUp = host.Add(new WarmUp { Jobs = [] });
        host.Step(2);
        // The result of the wait is ignored on purpose of the check below: after 20 seconds
        // without all sprites, the comparison of the counts fails and shows how many arrived.
        SpinWait.SpinUntil(() => renderer.Textures.Count == sprites, TimeSpan.FromSeconds(20));
        warmUp.Finish();

        Assert.Equal(sprites, renderer.Textures.Count);
        Assert.DoesNotContain(mainThread, renderer.Threads);
    }

    /// <summary>
    /// With 3 pieces the renderer runs out just as the job is satisfied, so exactly 3 are done.
    /// With int.MaxValue it never runs out, and Finish must stop asking once the job is done.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void While_the_warm_up_waits_for_its_jobs_the_renderer_prepares_what_it_has_left_and_no_longer(int pieces)
    {
        var renderer = new PreparingRenderer { PiecesLeft = pieces };
        using var host = new HeadlessHost(new() { Renderer = renderer });
        // The job ends only after three pieces, so Finish has to call the renderer while it waits.
        // The time limit keeps a failure from hanging the run.
        Action waiting = () => SpinWait.SpinUntil(() => renderer.PiecesDone >= 3, TimeSpan.FromSeconds(20));

        // It returns, however much the renderer has left, once the jobs are done.
        host.Add(new WarmUp { Jobs = [waiting] }).Finish();

        Assert.InRange(renderer.PiecesDone, 3, pieces);
    }

    private static HeadlessHost Start(MemoryDisk disk) => new(RingsideGame.Definition, new() { Disk = disk });

    /// <summary>
    /// Prepare is called away from the main thread, hence the concurrent bags; the thread ids let a
    /// test prove where the calls came from.
    /// </summary>
    private sealed class PreparingRenderer : IRenderer
    {
        public PixelSize OutputSize => new(540, 960);

        public ConcurrentBag<Texture> Textures { get; } = [];

        public ConcurrentBag<int> Threads { get; } = [];

        public void DrawFrame() { }

        public void Prepare(Texture texture)
        {
            Textures.Add(texture);
            Threads.Add(Environment.CurrentManagedThreadId);
        }

        public int PiecesLeft { get; init; }

        public int PiecesDone => _piecesDone;

        /// <summary>
        /// Counted up by PrepareNext while a waiting job reads it, hence the interlocked increment.
        /// </summary>
        private int _piecesDone;

        /// <summary>
        /// Does one piece per call and returns false once PiecesLeft is reached, which tells the
        /// caller that nothing remains. The short sleep gives each piece a cost.
        /// </summary>
        public bool PrepareNext()
        {
            if (_piecesDone >= PiecesLeft)
                return false;
            Interlocked.Increment(ref _piecesDone);
            Thread.Sleep(1);
            return true;
        }

        public PixelTexture ReadPixels(RenderTexture texture) => new(1, 1, [0]);
    }

    /// <summary>
    /// Consent counts as asked for and refused: the status is set but false, which the session
    /// reports as "denied".
    /// </summary>
    private sealed class Refusal : IConsentHalvexAdapter
    {
        public bool DidAnalyticsConsentSet() => true;

        public bool GetAnalyticsConsentStatus() => false;

        public bool DidCrashReportingConsentSet() => true;

        public bool GetCrashReportingConsentStatus() => false;
    }
}
