using System.Text;
using System.Text.Json;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Engine.Hosting;
using Ringside.Playtest.FirstFight;

namespace Ringside.Playtest.Monkey;

/// <summary>
/// Random presses, drags, double taps, focus changes, ad results and restarts from early, middle and late saves,
/// over twenty seeds, most of which first jump through the developer's console to another level, more currency or
/// more bags. Nothing may throw, no balance may move without a notification or change over a restart, and
/// afterwards a player must always find the way back to training and land a punch that pays. Then the game starts
/// with each stored preference and each remote key in turn set to junk.
/// </summary>
internal sealed class MonkeyScenario : IScenario
{
    private const int Seeds = 20;
    private const int Frames = 1_000_000;
    private const float RestartChance = 0.002f;
    private const float RecoverySeconds = 180f;
    private const float RunSeconds = 30f * 60f;

    private int _exceptions;
    private Playthrough _run = null!;

    /// <summary>What the game was doing, for the report of an exception.</summary>
    public static string Context { get; set; } = "";

    /// <summary>The preference that a junk start has spoilt, if any.</summary>
    public static string? JunkKey { get; set; }

    public string Name => "monkey";

    public string Summary =>
        "presses at random for a million frames (or --goal N), starts on junk settings (--part K/N for a share of the seeds)";

    public void Play(Playthrough run)
    {
        _run = run;
        Log.Written += CountExceptions;
        var framesPerSeed = (run.Options.Goal ?? Frames) / Seeds;
        var (frames, stuck, restarts, unexplained, jumped) = (0L, 0, 0, 0, 0);
        var (runsPlayedOut, longestWayBack) = (0, 0.0);
        var (part, parts) = run.Options.Part;
        for (var seed = part; seed < Seeds; seed += parts)
        {
            var (name, level, cash, gems) = Saves.All[seed % Saves.All.Count];
            var random = new Random((int)run.Options.Seed * 1000 + seed);
            var disk = Saves.Disk(level, cash, gems);
            disk.Write("remote_config.json", Encoding.UTF8.GetBytes(ConsoleJumps.RemoteConfig));
            run.HostOptions = run.HostOptions with { Disk = disk, Seed = (ulong)seed + 1 };
            var host = StartGame(run);
            var ledger = new Ledger();
            ledger.Follow();
            Context = $"seed {seed}, {name} save";
            var jumps = new ConsoleJumps(random).Play(host, out var hasJumped);
            jumped += hasJumped ? 1 : 0;
            Context = $"seed {seed}, {name} save, {jumps}";
            var monkey = new Monkey(random);
            // The clock's frame count starts again with each restart, so the seed's frames are added up here.
            var seedFrames = 0L;
            while (seedFrames < framesPerSeed)
            {
                if (random.NextSingle() < RestartChance)
                {
                    var before = Ledger.Holdings();
                    host = StartGame(run);
                    ledger.Follow();
                    restarts++;
                    run.Expect(Ledger.Holdings() == before, $"a restart keeps {before} ({Context})");
                    continue;
                }
                var frameBefore = Clock.Frame;
                monkey.Act(host);
                seedFrames += Clock.Frame - frameBefore;
                foreach (var change in ledger.Unexplained())
                {
                    unexplained++;
                    run.Expect(false, $"{change} ({Context}, frame {seedFrames})");
                }
            }
            frames += seedFrames;
            var (hasPaid, hasPlayedOutRun, seconds) = FindPayingPunch(run, host);
            runsPlayedOut += hasPlayedOutRun ? 1 : 0;
            longestWayBack = Math.Max(longestWayBack, seconds);
            if (!hasPaid)
            {
                stuck++;
                run.Expect(false, $"a player finds the way back to a paying punch ({Context}): {Where()}");
            }
        }
        run.Figures["frames"] = frames;
        run.Figures["exceptions"] = _exceptions;
        run.Figures["stuck"] = stuck;
        run.Figures["restarts"] = restarts;
        run.Figures["seeds_through_the_console"] = jumped;
        run.Figures["survival_runs_played_out"] = runsPlayedOut;
        run.Figures["longest_way_back_seconds"] = Math.Round(longestWayBack);
        run.Figures["unexplained_changes"] = unexplained;

        var junk = new JunkStarts(run, thorough: run.Options.Goal is null, run.Options.Part);
        junk.Play();
        run.Figures["junk_starts"] = junk.Starts;
        run.Figures["junk_exceptions"] = _exceptions - (int)run.Figures["exceptions"];
        Log.Written -= CountExceptions;
    }

    public static HeadlessHost StartGame(Playthrough run)
    {
        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(
            () => Scene.Name == GameScene.Name && GameStateManager.Instance.CurrentState is not null,
            limitSeconds: 60f
        );
        return host;
    }

    // The player sits down where the monkey left the game, and plays as usual until a punch on the bag pays.
    private static (bool HasPaid, bool HasPlayedOutRun, double Seconds) FindPayingPunch(
        Playthrough run,
        HeadlessHost host
    )
    {
        var hasPaid = false;
        ResourceManager.Instance.OnResourceAdded += change =>
            hasPaid |= change.SourceType == SourceType.punch_bag_hit && change.ResourceType == ResourceType.Soft;
        var bot = new RoadBot(run, keepsUpgrading: true);
        bot.Attach(host);
        // A survival run that the monkey has begun is played to its end first: up to half an hour in it is not counted.
        var (startedAt, inRun) = (Clock.RealTime, 0.0);
        var isInRun = GameStateManager.Instance.StateIs(SurvivalManager.Instance);
        while (!hasPaid && Clock.RealTime - startedAt - inRun < RecoverySeconds && inRun < RunSeconds)
        {
            var before = Clock.RealTime;
            bot.Act();
            host.Run(0.25f);
            if (GameStateManager.Instance.StateIs(SurvivalManager.Instance))
                inRun += Clock.RealTime - before;
        }
        var hasLeftRun = isInRun && !GameStateManager.Instance.StateIs(SurvivalManager.Instance);
        return (hasPaid, hasLeftRun, Clock.RealTime - startedAt);
    }

    // The state, the screens shown and the tutorial, for the report of a player who is stuck.
    private static string Where()
    {
        var screens = Scene
            .FindAll<UiController>()
            .Where(screen => screen.IsShown)
            .Select(screen => screen.GetType().Name);
        var state = GameStateManager.Instance.CurrentState?.GetType().Name ?? "no state";
        return $"{state}, showing {string.Join(", ", screens)}, tutorial {TutorialManager.Instance.GetActiveTutorialType()}";
    }

    private void CountExceptions(LogEntry entry)
    {
        if (entry.Exception is not { } exception)
            return;
        Interlocked.Increment(ref _exceptions);
        // Junk that does not parse is logged as the exception of its parser, and the built-in value stands.
        if (_run.ToleratesErrors && exception is FormatException or JsonException or OverflowException)
            return;
        // The last online time is kept as a tick count, and a negative one is no date: the booster area logs what
        // the date throws and counts the player as offline for good, so that no booster starts again.
        if (
            _run.ToleratesErrors
            && JunkKey == BoosterAreaController.LAST_ONLINE_TIME_PREF
            && exception is ArgumentOutOfRangeException
        )
            return;
        // The first lines of our own code say most; the rest of the trace lies in the libraries beneath them.
        var ours = (exception.StackTrace?.Split('\n') ?? []).Where(line =>
            line.Contains(" in ", StringComparison.Ordinal)
        );
        var place = string.Join(" < ", ours.Take(2).Select(line => line.Trim()));
        _run.Expect(false, $"no exception ({Context}): {exception.GetType().Name}: {exception.Message} {place}");
    }
}
