/*
 * Checks the steps that open the game to a new player one by one: the upgrades, the fight button,
 * the bag and the first interstitial. A test begins with Start, which boots the shipped game from
 * a save given as JSON, so the save decides how far the player has come. It then raises the events
 * the flows listen to, or switches the game state, and looks at which flows are complete and which
 * canvases are shown. The interstitial test uses a game with an advertising double instead and
 * leaves the host field empty.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using EventSystemManager = _game.WyrPackages.EventSystem.EventSystemManager;

namespace Ringside.Game.Tests.Fight;

public sealed class FlowTests : IDisposable
{
    /// <summary>
    /// Stays null in the test that brings its own game with ads, so Dispose has to allow for that.
    /// </summary>
    private HeadlessHost? _host;

    private static FlowManager Flows => FlowManager.Instance;

    public void Dispose() => _host?.Dispose();

    [Fact]
    public void A_new_player_sees_only_the_bag_until_a_punch_brings_the_first_upgrade_within_reach()
    {
        Start("""{"ints":{},"floats":{},"strings":{}}""");
        // The range skips the first value of the enum and checks the rest.
        Assert.All(Enum.GetValues<FlowId>()[1..], id => Assert.False(Flows.IsFlowCompleted(id)));
        Assert.True(SimpleUiFactory.IsShown<IntroCanvasController>());
        Assert.True(SimpleUiFactory.IsShown<TopBarCanvasController>());
        Assert.True(SimpleUiFactory.IsShown<MatchCanvasController>());
        // The canvas itself is shown from the start; only the button on it is held back, so both
        // have to be looked at.
        Assert.False(SimpleUiFactory.Get<MatchCanvasController>().MatchButton.SceneObject.Active);
        Assert.False(SimpleUiFactory.IsShown<UpgradeCanvasController>());
        Assert.False(SimpleUiFactory.IsShown<SurvivalCanvasController>());

        // This hit comes while the upgrade is still out of reach, so it must not complete the
        // flow. The one below comes after the exact price was added, and does.
        EventSystemManager.InvokeEvent(EventId.player_hit);
        Assert.False(Flows.IsFlowCompleted(FlowId.UpgradeFlow));
        var price = UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Power)!.GetCost();
        ResourceManager.Instance.AddResource((ulong)price, ResourceType.Soft, SourceType.Default);
        EventSystemManager.InvokeEvent(EventId.player_hit);

        Assert.True(Flows.IsFlowCompleted(FlowId.UpgradeFlow));
        Assert.True(SimpleUiFactory.IsShown<UpgradeCanvasController>());
    }

    [Fact]
    public void A_returning_player_far_up_the_ladder_has_every_step_behind_him()
    {
        // The flows must count as done from the saved level, first match and upgrades alone, since
        // no event is raised after the start.
        Start("""{"ints":{"level":25,"first_played_match":1,"power_upgrade_level":6},"floats":{},"strings":{}}""");
        Assert.All(
            new[]
            {
                FlowId.UpgradeFlow,
                FlowId.FightButton,
                FlowId.FirstFightEnd,
                FlowId.BagOpen,
                FlowId.Shop,
                FlowId.Survival,
            },
            id => Assert.True(Flows.IsFlowCompleted(id), id.ToString())
        );
        Assert.True(SimpleUiFactory.Get<MatchCanvasController>().MatchButton.SceneObject.Active);
    }

    [Fact]
    public void The_fifth_upgrade_reveals_the_fight_button()
    {
        Start("""{"ints":{"power_upgrade_level":4},"floats":{},"strings":{}}""");
        var button = SimpleUiFactory.Get<MatchCanvasController>().MatchButton.SceneObject;
        // Four upgrades are one short, so the event alone must not reveal the button.
        EventSystemManager.InvokeEvent(EventId.player_upgrade);
        Assert.False(button.Active);

        // The levels of different upgrades are added up: four of power and one of stamina make the
        // five that are needed.
        UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Stamina)!.SetLevel(1);
        EventSystemManager.InvokeEvent(EventId.player_upgrade);

        Assert.True(Flows.IsFlowCompleted(FlowId.FightButton));
        Assert.True(button.Active);
    }

    [Fact]
    public void The_bag_step_waits_for_a_training_entry_past_the_first_boss()
    {
        Start("""{"ints":{"level":4,"first_played_match":1},"floats":{},"strings":{}}""");
        var started = new List<int>();
        // A tutorial either starts, which raises this event, or waits in the manager's list for
        // its button. Asked joins the two, so the test sees a request whichever way it went.
        EventSystemManager.ListenEvent(
            EventId.tutorial_started,
            args =>
                started.Add(
                    (int)((_game.WyrPackages.EventSystem.EventArgumentsImp.TutorialEventArguments)args!).TutorialType
                )
        );
        // This player holds no bag and has no upgrade panel, so the tutorials wait for their buttons.
        int[] Asked() => [.. started, .. TutorialManager.Instance.Waiting.Select(type => (int)type)];

        // Level 4 is still the boss fight, so entering training here must ask for nothing.
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        Assert.Empty(Asked());
        MatchManager.Instance.SaveLevel(5);
        // Training is already the current state, yet switching to it runs its entry again, and
        // that entry is what notices the new level.
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        Assert.Equal([2], Asked());

        // One bag closes while the player keeps opening the next: the pointer to the inventory waits for the last.
        var bags = SimpleUiFactory.Get<BoxUnlockView>();
        // The view stays open while the event reports one bag as finished, which stands for a
        // player who goes on to the next. Tutorial 3 may be asked for only after Hide.
        bags.Show(null, null);
        EventSystemManager.InvokeEvent(EventId.box_open_complate);
        _host!.Run(0.5f);
        Assert.Equal([2], Asked());
        bags.Hide();
        _host.Run(0.1f);
        Assert.Equal([2, 3], Asked());
        // Asking for the inventory tutorial does not complete the flow; equipping an item does.
        Assert.False(Flows.IsFlowCompleted(FlowId.BagOpen));
        EventSystemManager.InvokeEvent(EventId.inventory_user_item_equipped);

        Assert.True(Flows.IsFlowCompleted(FlowId.BagOpen));
    }

    [Fact]
    public void The_first_fight_ends_with_one_forced_interstitial_on_the_way_back_to_training()
    {
        using var game = new GameWithAds(() => Preferences.SetInt("power_upgrade_level", 5));
        var states = GameStateManager.Instance;
        var characters = CharacterManager.Instance;
        states.SwitchState(MatchManager.Instance);
        game.Host.Run(0.5f);
        KnockOutManager.Instance.OnKnockedOut(characters.BoxerPlayer!, characters.BoxerEnemy!);
        game.Host.RunUntil(() => SimpleUiFactory.IsShown<SuccessCanvasController>(), limitSeconds: 5f);
        // No ad may appear with the win screen; it belongs to the return to training.
        Assert.Equal(0, game.Sdk.Interstitial.Shows);

        // The first switch shows the interstitial and Close dismisses it. The second switch must
        // go through without another, so the count stays at 1.
        states.SwitchState(TrainingManager.Instance);
        game.Sdk.Interstitial.Close();
        states.SwitchState(TrainingManager.Instance);

        Assert.Equal(1, game.Sdk.Interstitial.Shows);
    }

    /// <summary>
    /// Puts the save on an in-memory disk under the name the game reads its preferences from. It
    /// must be called before any manager is used, because starting the game is what sets them up.
    /// </summary>
    private void Start(string save) =>
        _host = ShippedGame.Start(options: new() { Disk = new MemoryDisk { ["preferences.json"] = save } });
}
