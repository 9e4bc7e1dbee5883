using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Ui;
using Ringside.Content;
using Ringside.Engine.Hosting;
using Ringside.Engine.Storage;

namespace Ringside.Playtest;

/// <summary>
/// The gallery's pictures of the road through a fight, from a save that stands before the first boss with a strong
/// boxer: the training screen, the boss intro, the tap to start, the win, and a loss.
/// </summary>
internal static class RoadScreensGallery
{
    private const float SettleSeconds = 0.6f;

    /// <summary>Level 5 is the first boss; the upgrades make the player strong enough to beat him quickly.</summary>
    private const string BossSave =
        """{"ints":{"level":4,"first_played_match":1,"power_upgrade_level":40,"stamina_upgrade_level":40,"income_upgrade_level":5},"floats":{},"strings":{}}""";

    public static void Show(Playthrough run)
    {
        var host = StartGame(run, BossSave);
        Save(run, host, "training");

        host.Tap(SimpleUiFactory.Get<MatchCanvasController>().MatchButton);
        host.RunUntil(() => SimpleUiFactory.IsShown<MatchIntroCanvasController>());
        Save(run, host, "boss-intro");

        host.RunUntil(() => SimpleUiFactory.IsShown<IntroCanvasController>());
        Save(run, host, "tap-to-start");
        host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);

        var punch = new Vector2(540f, 1040f);
        host.RunUntil(
            () =>
            {
                if (MatchManager.Instance.IsPlaying)
                    host.Tap(punch);
                host.Run(0.2f);
                return SimpleUiFactory.IsShown<SuccessCanvasController>()
                    || SimpleUiFactory.IsShown<FailCanvasController>();
            },
            limitSeconds: 120f
        );
        host.Run(3.5f);
        Save(run, host, SimpleUiFactory.IsShown<SuccessCanvasController>() ? "win" : "fail");
    }

    private static void Save(Playthrough run, HeadlessHost host, string name)
    {
        host.Run(SettleSeconds);
        run.Shots.Save(name);
    }

    private static HeadlessHost StartGame(Playthrough run, string save)
    {
        var disk = new MemoryDisk { ["preferences.json"] = save };
        run.HostOptions = run.HostOptions with { Disk = disk };
        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(() => GameStateManager.Instance is { CurrentState: TrainingManager });
        return host;
    }
}
