using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Ui;
using Ringside.Content;
using Ringside.Engine.Hosting;
using Ringside.Engine.Storage;

namespace Ringside.Playtest;

/// <summary>
/// The gallery's pictures of the road through a fight: a new player's first look, then, from a save with a strong
/// boxer before the second boss, the training screen, the boss intro, the tap to start and the win; and a loss.
/// </summary>
internal static class RoadScreensGallery
{
    private const float SettleSeconds = 0.6f;

    /// <summary>Level 10 is the second boss, after the shop has opened; the upgrades make the player strong enough.</summary>
    private const string BossSave =
        """{"ints":{"level":9,"first_played_match":1,"DauUpdateRewardClaimed":1,"power_upgrade_level":40,"stamina_upgrade_level":40,"income_upgrade_level":5},"floats":{},"strings":{}}""";

    /// <summary>The fight button is there, and the second opponent waits.</summary>
    private const string RematchSave =
        """{"ints":{"level":1,"first_played_match":1,"DauUpdateRewardClaimed":1,"power_upgrade_level":5},"floats":{},"strings":{}}""";

    private static readonly Vector2 Punch = new(540f, 1040f);

    public static void Show(Playthrough run)
    {
        var host = StartGame(run, """{"ints":{},"floats":{},"strings":{}}""");
        Save(run, host, "first-training");
        // Nothing in the game opens the swipe variant, so the gallery does.
        host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        var swipe = SimpleUiFactory.Get<IntroSwipeToPlayCanvasController>();
        swipe.Show(null, null);
        Save(run, host, "swipe-intro");
        host.Tap(swipe.ActionButton);
        host.Run(SettleSeconds);
        run.Expect(!swipe.IsShown, "a tap ends the swipe intro");

        host = StartGame(run, BossSave);
        Save(run, host, "training");
        host.Tap(SimpleUiFactory.Get<MatchCanvasController>().MatchButton);
        host.RunUntil(() => SimpleUiFactory.IsShown<MatchIntroCanvasController>());
        Save(run, host, "boss-intro");
        host.RunUntil(() => SimpleUiFactory.IsShown<IntroCanvasController>());
        Save(run, host, "tap-to-start");
        Fight(host, punches: true, whenInCombo: () => ShowCombo(run, host));
        run.Expect(SimpleUiFactory.IsShown<SuccessCanvasController>(), "the strong boxer beats the boss");
        Save(run, host, "win");
        host.Tap(SimpleUiFactory.Get<SuccessCanvasController>().m_getButton);
        Save(run, host, "win-next");
        run.Expect(
            host.CanTap(SimpleUiFactory.Get<SuccessCanvasController>().m_nextFight),
            "a win offers the next fight"
        );

        // A boxer who does not punch back loses.
        host = StartGame(run, RematchSave);
        host.Tap(SimpleUiFactory.Get<MatchCanvasController>().MatchButton);
        host.RunUntil(() => SimpleUiFactory.IsShown<IntroCanvasController>());
        Fight(host, punches: false);
        run.Expect(SimpleUiFactory.IsShown<FailCanvasController>(), "a boxer who does not punch loses");
        Save(run, host, "fail");
    }

    /// <summary>The counter a few hits into a combo, and at a long one, over the boxers and their bars.</summary>
    private static void ShowCombo(Playthrough run, HeadlessHost host)
    {
        host.Run(0.4f);
        run.Shots.Save("match-combo");
        var combo = ComboManager.Instance;
        combo.ComboCount = 19;
        combo.IncrementCombo(isPerfect: false);
        host.Run(0.4f);
        run.Shots.Save("match-combo-20");
    }

    /// <param name="whenInCombo">Called once, when the third punch in a row has landed.</param>
    private static void Fight(HeadlessHost host, bool punches, Action? whenInCombo = null)
    {
        host.Run(SettleSeconds);
        host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        host.RunUntil(
            () =>
            {
                if (whenInCombo is not null && ComboManager.Instance.ComboCount >= 3)
                {
                    whenInCombo();
                    whenInCombo = null;
                }
                if (punches && MatchManager.Instance.IsPlaying)
                    host.Tap(Punch);
                host.Run(0.2f);
                return SimpleUiFactory.IsShown<SuccessCanvasController>()
                    || SimpleUiFactory.IsShown<FailCanvasController>();
            },
            limitSeconds: 180f
        );
        host.Run(3.5f);
    }

    private static void Save(Playthrough run, HeadlessHost host, string name)
    {
        host.Run(SettleSeconds);
        run.Shots.Save(name);
    }

    private static HeadlessHost StartGame(Playthrough run, string save)
    {
        run.HostOptions = run.HostOptions with { Disk = GalleryScenario.NewDisk(run, save) };
        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(() => GameStateManager.Instance is { CurrentState: TrainingManager });
        host.Run(SettleSeconds);
        return host;
    }
}
