/*
 * Runs four games in turn, each from its own saved preferences, and presses what the tutorial mask
 * lights, with a picture taken before each such press. StartGame puts the save on a disk in the
 * run's options and starts the game; ReachLevel builds on it by raising the level and going back
 * to training. PressHole then waits for the mask, takes the shot and taps. A new start gives a new
 * host, so PressHole must get the host of the latest start.
 */
using _game.InventoryView;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.Scripts.States;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using Ringside.Content;
using Ringside.Engine.Hosting;
using EventSystemManager = _game.WyrPackages.EventSystem.EventSystemManager;

namespace Ringside.Playtest;

/// <summary>The gallery's pictures of the tutorials, followed through the lit holes as a new player would.</summary>
internal static class TutorialGallery
{
    private const float SettleSeconds = 0.8f;

    public static void Show(Playthrough run)
    {
        var host = StartGame(
            run,
            """{"ints":{"power_upgrade_level":4,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},"strings":{}}"""
        );
        // The save holds four power levels and this adds one of stamina, five in all. No upgrade
        // button is pressed here, so the event is raised by hand after the level is set.
        UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Stamina)!.SetLevel(1);
        EventSystemManager.InvokeEvent(EventId.player_upgrade);
        PressHole(run, host, "tutorial-fight");
        run.Expect(GameStateManager.Instance.StateIs(MatchManager.Instance), "the lit fight button starts a fight");

        host = StartGame(
            run,
            """{"ints":{"level":4,"first_played_match":1,"power_upgrade_level":6,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},"strings":{}}"""
        );
        // The game starts at level 4 and is raised to 5 only once it runs, since a game that
        // starts past the boss counts the onboarding as done.
        MatchManager.Instance.SaveLevel(5);
        ResourceManager.Instance.AddResource(1, BoxType.TutorialBag, SourceType.Default);
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        PressHole(run, host, "tutorial-bag");
        var bag = SimpleUiFactory.Get<BoxUnlockView>();
        // Turns are counted even when the button can't be tapped yet, so the loop ends after 40
        // turns of 0.4 seconds, 16 seconds of play, at the latest.
        for (var taps = 0; bag.IsShown && taps < 40; taps++)
        {
            if (host.CanTap(bag.m_fullscreenButton))
                host.Tap(bag.m_fullscreenButton);
            host.Run(0.4f);
        }
        PressHole(run, host, "tutorial-inventory");
        PressHole(run, host, "tutorial-item");
        PressHole(run, host, "tutorial-wear");
        run.Expect(FlowManager.Instance.IsFlowCompleted(FlowId.BagOpen), "wearing the first item ends the onboarding");
        run.Expect(!SimpleUiFactory.IsShown<MaskController>(), "no tutorial is left over the screen");

        // The shop's and the survival mode's come back in training after the win that reaches their levels.
        PressHole(run, ReachLevel(run, 7, 8), "tutorial-shop");
        run.Expect(SimpleUiFactory.IsShown<ShopCanvasController>(), "the lit shop button opens the shop");

        PressHole(run, ReachLevel(run, 19, 20), "tutorial-survival");
        run.Expect(!SimpleUiFactory.IsShown<MaskController>(), "the lit survival button ends its tutorial");
    }

    private static HeadlessHost ReachLevel(Playthrough run, int saved, int reached)
    {
        // Three dollar signs make three braces the mark of an inserted value, so the JSON's own
        // closing pair of braces stays plain text.
        var host = StartGame(
            run,
            $$$"""{"ints":{"level":{{{saved}}},"first_played_match":1,"power_upgrade_level":60,"stamina_upgrade_level":30,"income_upgrade_level":20,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},"strings":{}}"""
        );
        MatchManager.Instance.SaveLevel(reached);
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        return host;
    }

    private static void PressHole(Playthrough run, HeadlessHost host, string shot)
    {
        var mask = SimpleUiFactory.Get<MaskController>();
        // A shown mask may have no target yet; waiting for one that can be tapped comes before
        // index 0 is used below.
        host.RunUntil(() => mask.IsShown && mask.InputTargets.Count > 0 && host.CanTap(mask.InputTargets[0]), 10f);
        host.Run(SettleSeconds);
        run.Shots.Save(shot);
        host.Tap(mask.InputTargets[0]);
        host.Run(SettleSeconds);
    }

    private static HeadlessHost StartGame(Playthrough run, string save)
    {
        run.HostOptions = run.HostOptions with { Disk = GalleryScenario.NewDisk(run, save) };
        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(() => Scene.Find<TopBarCanvasController>() is { IsShown: true });
        host.Run(SettleSeconds);
        return host;
    }
}
