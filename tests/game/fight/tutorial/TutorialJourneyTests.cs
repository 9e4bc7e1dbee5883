/*
 * Plays the shipped tutorials through the whole game, from a prepared save to the screen each lit
 * button opens. A test starts the game, changes a level or an upgrade and usually switches back to
 * training, which brings the tutorial up. PressHole then does the player's part: it waits for the
 * mask, checks that the hole lies over the expected button and taps it. Afterwards the tests look
 * at the saved step index, the active tutorial and whether mask and arrow have gone. Dispose fails
 * a test that left errors in the host.
 */
using _game.InventoryView;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.Scripts.Ui.IdSystem;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;
using Ringside.Engine.Ui;
using Ringside.Game.Tests.Foundation;
using static CommonPackageFiles.ZorvDebugConsole.ConsoleVariables;
using EventSystemManager = _game.WyrPackages.EventSystem.EventSystemManager;

namespace Ringside.Game.Tests.Fight;

/// <summary>The shipped tutorials, followed as a new player would: by tapping the lit holes.</summary>
public sealed class TutorialJourneyTests : IDisposable
{
    /// <summary>
    /// Stays unset until a test starts the game, because each test needs its own save or remote
    /// values; a test must therefore start the game before anything else, and Dispose relies on it
    /// too.
    /// </summary>
    private HeadlessHost _host = null!;

    private static MaskController Mask => SimpleUiFactory.Get<MaskController>();

    public void Dispose()
    {
        // The errors are fetched before the host goes and checked after it, so a failing check
        // cannot keep the host from being released.
        var errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void The_fifth_upgrade_lights_the_fight_button_and_its_press_starts_the_fight()
    {
        Start(
            """{"ints":{"power_upgrade_level":4,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},"strings":{}}"""
        );
        // The save holds a power level of 4 and this stamina level makes the fifth upgrade. No
        // upgrade button is pressed, so the event is raised by hand.
        UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Stamina)!.SetLevel(1);
        EventSystemManager.InvokeEvent(EventId.player_upgrade);

        PressHole(UiObjectId.FightButton);
        // The tap went to the hole, so a running match shows that it also reached the fight button
        // beneath.
        Assert.True(GameStateManager.Instance.StateIs(MatchManager.Instance));
        Assert.Equal(1, Preferences.GetInt("FightButtonTutorialIndex"));
        Assert.Equal(TutorialType.None, TutorialManager.Instance.GetActiveTutorialType());
        _host.Run(0.5f);
        Assert.False(Mask.IsShown);
    }

    [Fact]
    public void After_the_first_boss_the_tutorial_leads_to_the_bag_and_then_to_wearing_what_it_gave()
    {
        Start(
            """{"ints":{"level":4,"first_played_match":1,"power_upgrade_level":6,"DauUpdateRewardClaimed":1},"floats":{},"strings":{}}"""
        );
        // Moving the level from 4 to 5 and granting the bag gives the state after a won boss fight
        // without playing one; the switch to training then brings on the tutorial.
        MatchManager.Instance.SaveLevel(5);
        ResourceManager.Instance.AddResource(1, BoxType.TutorialBag, SourceType.Default);
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);

        var owned = InventoryFactory.Instance.UIM!.GetUserItemDict();
        // The keys are copied, while the dictionary itself is read again after the bag is opened
        // and must show the new item by then.
        var before = owned.Keys.ToHashSet();
        PressHole(UiObjectId.BagButton);
        var bag = SimpleUiFactory.Get<BoxUnlockView>();
        Assert.True(bag.IsShown);
        // The number of taps a bag needs is not fixed, so the loop taps whenever the button can be
        // reached and gives up after 40 rounds of 0.4 seconds, 16 in all. The check after it then
        // reports a bag that never closed.
        for (var taps = 0; bag.IsShown && taps < 40; taps++)
        {
            if (_host.CanTap(bag.m_fullscreenButton))
                _host.Tap(bag.m_fullscreenButton);
            _host.Run(0.4f);
        }
        Assert.False(bag.IsShown);
        var item = Assert.Single(owned.Values, item => !before.Contains(item.GetUserItemId()));

        PressHole(UiObjectId.InventoryButton);
        Assert.True(SimpleUiFactory.IsShown<InventoryCanvas>());
        PressHole(UiObjectId.InventoryItemCard);
        Assert.True(SimpleUiFactory.IsShown<ItemInfoViewController>());
        PressHole(UiObjectId.InventoryWearButton);

        Assert.NotNull(InventoryFactory.Instance.SM!.GetSlotByUserItemId(item.GetUserItemId()));
        Assert.True(FlowManager.Instance.IsFlowCompleted(FlowId.BagOpen));
        // The three presses since the bag closed, on the inventory button, the item card and the
        // wear button, are the three saved steps.
        Assert.Equal(3, Preferences.GetInt("InventoryButtonTutorialIndex"));
        _host.Run(0.5f);
        Assert.False(Mask.IsShown);
        Assert.False(SimpleUiFactory.IsShown<ArrowUIController>());
    }

    [Theory]
    [InlineData(7, UiObjectId.ShopButton)]
    [InlineData(19, UiObjectId.SurvivalButton)]
    public void A_button_at_the_screens_edge_keeps_its_ring_and_the_pointing_hand_whole_on_the_screen(
        int level,
        UiObjectId id
    )
    {
        // Three dollar signs make triple braces the placeholder, so the single and double braces
        // of the JSON stay as they are.
        Start(
            $$$"""{"ints":{"level":{{{level}}},"first_played_match":1,"power_upgrade_level":60,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},"strings":{}}"""
        );
        _host.Run(1f);
        // The level goes from 7 to 8 for the shop and from 19 to 20 for survival, and the return
        // to training then lights the button.
        MatchManager.Instance.SaveLevel(level + 1);
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        // The count is checked before the first target is read, since the mask may be shown before
        // it has any holes.
        _host.RunUntil(() => Mask.IsShown && Mask.InputTargets.Count > 0 && _host.CanTap(Mask.InputTargets[0]), 5f);
        _host.Run(0.1f);

        var screen = Screen.UiSpace;
        var ring = Mask.InputTargets[0].SceneObject.GetInChildren<Image>()!.RectTransform.WorldBounds;
        var hand = SimpleUiFactory.Get<ArrowUIController>().Arrow;
        // A rectangle cut to the screen equals itself only if no part of it lies outside; the hand
        // is checked the same way.
        Assert.Equal(ring, ring.Intersect(screen));
        Assert.Equal(hand.WorldBounds, hand.WorldBounds.Intersect(screen));
        var target = UiTargetProvider.Instance.GetUiObject(id)!.WorldBounds;
        Assert.True(target.Contains(hand.Position.XY()), "the fingertip stays on the button");
        PressHole(id);
    }

    [Fact]
    public void After_a_jump_to_level_25_and_a_lost_fight_the_tutorials_come_one_at_a_time_and_clear_of_every_popup()
    {
        // The console must be enabled by the setup callback, since the commands used below are
        // looked up in it.
        _host = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.DEBUG_CONSOLE_ENABLED, "true"));
        _host.Run(1f);
        var (started, running, mostAtOnce) = (new List<TutorialType>(), 0, 0);
        EventSystemManager.ListenEvent(
            EventId.tutorial_started,
            args =>
            {
                started.Add(((TutorialEventArguments)args!).TutorialType);
                // The counter goes up before the comparison, so a tutorial starting before the
                // last one has ended would give 2.
                mostAtOnce = Math.Max(mostAtOnce, ++running);
            }
        );
        EventSystemManager.ListenEvent(EventId.tutorial_complated, _ => running--);
        // The jump command takes no argument, so its target is set first.
        TargetLevel.Value = 25;
        RunCommand("Level- JumpToLevel");
        RunCommand("Add Box SmallBag");
        LoseTheFight();

        _host.Tap(SimpleUiFactory.Get<FailCanvasController>().m_returnButton);
        _host.Run(0.5f);
        // The jump makes several tutorials due at once, but only the bag's may have started by
        // now.
        Assert.Equal([TutorialType.BagButtonTutorial], started);
        PressHole(UiObjectId.BagButton);
        var bag = SimpleUiFactory.Get<BoxUnlockView>();
        for (var taps = 0; bag.IsShown && taps < 40; taps++)
        {
            // Checked in every round, because a waiting tutorial must not start while the bag is
            // still open.
            Assert.False(Mask.IsShown, "no mask lies over the bag opening");
            if (_host.CanTap(bag.m_fullscreenButton))
                _host.Tap(bag.m_fullscreenButton);
            _host.Run(0.4f);
        }

        // The survival button, lit once the bag has gone, opens its invitation with the mask out of its way.
        PressHole(UiObjectId.SurvivalButton);
        var invitation = SimpleUiFactory.Get<SurvivalModeOfferCanvasController>();
        // The invitation's button has to be tappable, which also shows that nothing lies over it.
        _host.RunUntil(() => _host.CanTap(invitation.m_rejectButton), 2f);
        Assert.False(Mask.IsShown);
        _host.Tap(invitation.m_rejectButton);
        _host.Run(1f);

        Assert.False(invitation.IsShown);
        Assert.True(GameStateManager.Instance.StateIs(TrainingManager.Instance));
        Assert.Equal([TutorialType.BagButtonTutorial, TutorialType.SurvivalButtonTutorial], started);
        Assert.Equal(1, mostAtOnce);
        // The shop and the inventory wait for the upgrade panel, which this player has not earned yet.
        Assert.Equal(
            [TutorialType.ShopButtonTutorial, TutorialType.InventoryButtonTutorial],
            TutorialManager.Instance.Waiting
        );
        Assert.False(Mask.IsShown);
        Assert.Equal(TutorialType.None, TutorialManager.Instance.GetActiveTutorialType());
    }

    [Fact]
    public void A_popup_that_comes_up_over_a_lit_button_takes_the_taps_and_the_tutorial_comes_back_after_it()
    {
        Start(
            """{"ints":{"level":7,"first_played_match":1,"power_upgrade_level":60,"DauUpdateRewardClaimed":1,"is_body_initialized":1},"floats":{},"strings":{}}"""
        );
        _host.Run(1f);
        MatchManager.Instance.SaveLevel(8);
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        _host.RunUntil(() => Mask.IsShown && _host.CanTap(Mask.InputTargets[0]), 5f);

        var settings = SimpleUiFactory.Get<SettingsUIController>();
        settings.Show();
        _host.Run(0.5f);
        // Mask and arrow leave the popup free, yet the tutorial stays the active one: it is
        // paused, not ended, and so can come back once the settings close.
        Assert.False(Mask.IsShown);
        Assert.False(SimpleUiFactory.IsShown<ArrowUIController>());
        Assert.Equal(TutorialType.ShopButtonTutorial, TutorialManager.Instance.GetActiveTutorialType());

        settings.Hide();
        PressHole(UiObjectId.ShopButton);
        Assert.True(SimpleUiFactory.IsShown<_game.Scripts.Shop.ShopCanvasController>());
        Assert.Equal(1, Preferences.GetInt("ShopButtonTutorialIndex"));
    }

    /// <summary>
    /// Gets into the match through the intro and then gives no input at all, so the boxer loses by
    /// himself. It returns when the fail screen's button can be tapped, with 120 seconds of game
    /// time allowed.
    /// </summary>
    private void LoseTheFight()
    {
        var intro = SimpleUiFactory.Get<IntroCanvasController>();
        _host.RunUntil(
            () =>
            {
                // The tap is part of the condition, so it is tried again at each check until the
                // match is playing.
                if (_host.CanTap(intro.ActionButton))
                    _host.Tap(intro.ActionButton);
                return MatchManager.Instance.IsPlaying;
            },
            20f
        );
        var fail = SimpleUiFactory.Get<FailCanvasController>();
        _host.RunUntil(() => fail.IsShown && _host.CanTap(fail.m_returnButton), 120f);
    }

    /// <summary>
    /// The label must match exactly one action; Single throws if it is missing or used twice.
    /// </summary>
    private static void RunCommand(string label) => DevConsole.Actions.Single(action => action.Label == label).Run();

    /// <summary>Waits for the hole to come up over the target, checks that nothing else reaches it, and taps it.</summary>
    private void PressHole(UiObjectId id)
    {
        _host.RunUntil(() => Mask.IsShown && Mask.InputTargets.Count > 0 && _host.CanTap(Mask.InputTargets[0]), 5f);
        var target = UiTargetProvider.Instance.GetUiObject(id)!;
        var hole = Mask.InputTargets[0].RectTransform.WorldBounds;
        // Only the centre of the target has to lie in the hole, so the padding around it can
        // change without breaking this.
        Assert.True(hole.Contains(target.WorldBounds.Center), $"the hole lies over {id}");
        Assert.True(SimpleUiFactory.IsShown<ArrowUIController>());
        _host.Tap(Mask.InputTargets[0]);
        // The pause lets the press take effect before the next hole is looked for.
        _host.Run(0.6f);
    }

    /// <summary>
    /// The save is on the memory disk before the game starts, so the game loads it as an existing
    /// player's.
    /// </summary>
    private void Start(string save) =>
        _host = ShippedGame.Start(options: new() { Disk = new MemoryDisk { ["preferences.json"] = save } });
}
