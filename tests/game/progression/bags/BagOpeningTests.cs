/*
 * Plays the opening of bags from the button on the training screen to the last card. Bags are
 * added to the store as resources, the button opens the scene, one tap opens the bag, and further
 * taps place the cards and leave. What a tap does depends on the stage reached, so the tests run
 * the host for set times between taps and then read the view, the store, the inventory and the
 * training pause. The helpers come from BagScene through the static using.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Ui.IdSystem;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.WyrPackages.EventSystem;
using _game.ZorvInventory;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Progression.Bags.BagScene;

namespace Ringside.Game.Tests.Progression.Bags;

public sealed class BagOpeningTests
{
    [Fact]
    public void The_button_shows_the_bag_collected_last_and_how_many_wait_and_only_in_training()
    {
        using var host = ShippedGame.Start();
        Assert.False(IsButtonOn);

        // Two small bags and one giant make the 3 on the badge, while the picture follows the
        // giant bag because it was added last.
        Store.AddResource(2, BoxType.SmallBag, SourceType.Shop);
        Store.AddResource(1, BoxType.GiantBag, SourceType.fight_loot);
        Assert.True(IsButtonOn);
        Assert.Same(
            Button.m_boxSpritePairList.Single(pair => pair.BoxType == BoxType.GiantBag).Sprite,
            Button.m_boxUnlockImage.Sprite
        );
        Assert.Equal("3", Button.m_notificationText.Text);

        // Entering the match hides the button although the three bags are still waiting.
        GameStateManager.Instance.SwitchState(MatchManager.Instance);
        host.Run(0.5f);
        Assert.False(IsButtonOn);

        // A bag won in the match switches the button on again, while its screen stays away.
        Store.AddResource(1, BoxType.SurvivalBag, SourceType.Survival);
        Assert.True(IsButtonOn);
        Assert.False(Button.IsShown);
    }

    [Fact]
    public void A_tutorial_bag_opens_with_one_tap_deals_its_gloves_and_the_last_tap_leaves()
    {
        using var host = ShippedGame.Start();
        var opened = 0;
        EventSystemManager.ListenEvent(EventId.box_open_complate, _ => opened++);
        Store.AddResource(1, BoxType.TutorialBag, SourceType.fight_loot);

        // The onboarding points at the button by its id.
        host.Run(0.4f);
        var target = UiTargetProvider.Instance.GetUiObject(UiObjectId.BagButton)!;
        host.Tap(target.SceneObject.Get<ZorvButton>()!);
        host.Run(0.3f);
        Assert.True(View.IsShown);
        Assert.Equal(["bag_button_pressed 0"], ShippedGame.Events("bag_button"));
        Assert.True(MatchManager.Instance.IsTrainingPaused());
        // The tutorial bag keeps the player in the scene: its exit appears only once the card lies
        // in the grid, whereas the shop bags in the next test show it from the start.
        Assert.False(View.m_exitButton.SceneObject.Active);
        Assert.False(View.m_tapToUnlockObject.Active);
        // The prompt comes later than the scene itself: still off 0.3 seconds after the tap, on
        // after another 0.6.
        host.Run(0.6f);
        Assert.True(View.m_tapToUnlockObject.Active);

        // The opening tap spends the bag and grants what it held, before any card shows.
        host.Tap(View.m_fullscreenButton);
        Assert.Equal(0ul, Store.GetAmount(BoxType.TutorialBag));
        Assert.NotNull(InventoryFactory.Instance.UIM!.GetItem("gloves_red_bomber"));
        Assert.False(View.m_tapToUnlockObject.Active);

        // A tap while the card comes out puts it in place at once, and the prompt follows.
        host.Run(0.85f);
        var card = Assert.IsType<UnlockGearView>(Assert.Single(View.ActiveItemViews));
        Assert.Equal("Rare", card.m_gearNameText.Text);
        Assert.False(View.m_continueObject.Active);
        host.Tap(View.m_fullscreenButton);
        Assert.True(View.m_continueObject.Active);
        Assert.Equal(View.m_unlockItemAnimator.m_displayPosition.Position, card.Rect.Position);

        // The next tap sends the card from the display position to the first grid cell. Only X and
        // Y are compared with the cell.
        host.TapOn();
        Assert.Equal(View.m_gridRect.GetPosition(0), new(card.Rect.Position.X, card.Rect.Position.Y));
        Assert.True(View.m_exitButton.SceneObject.Active);
        Assert.False(View.m_keepUnlockingObject.Active);
        // The event waits for the scene to end: still 0 with the bag spent and its card in place,
        // and 1 after the closing tap.
        Assert.Equal(0, opened);

        host.TapOn(0.5f);
        Assert.False(View.IsShown);
        Assert.False(BoxUnlockController.Instance.IsInitialized);
        Assert.False(MatchManager.Instance.IsTrainingPaused());
        Assert.Empty(View.ActiveItemViews);
        // Leaving destroys the card as well as emptying the list of views.
        Assert.False(card.Exists());
        Assert.Equal(1, opened);
        Assert.False(IsButtonOn);
    }

    [Fact]
    public void With_bags_left_the_end_offers_the_next_and_leaving_before_the_opening_tap_spends_nothing()
    {
        using var host = ShippedGame.Start();
        var opened = 0;
        EventSystemManager.ListenEvent(EventId.box_open_complate, _ => opened++);
        Store.AddResource(1, BoxType.SmallBag, SourceType.Shop);
        Store.AddResource(1, BoxType.GiantBag, SourceType.Shop);
        // Counted beforehand, so that the check at the end measures only what the bags gave.
        var owned = InventoryFactory.Instance.UIM!.GetUserItemDict().Count;

        host.OpenScene();
        Assert.True(View.m_exitButton.SceneObject.Active);
        // The bag collected last is opened first.
        Assert.EndsWith(BoxType.GiantBag, View.m_boxUnlockAnimator.CurrentBox!.SceneObject.Name);
        Assert.Equal(0, LitCells());
        host.OpenBag();
        Assert.Equal(4, View.ActiveLootList.Count);
        Assert.Equal(4, View.ActiveItemViews.Count);
        Assert.Equal(4, LitCells());
        Assert.True(View.m_keepUnlockingObject.Active);
        Assert.Equal(BoxUnlockView.KeepOpeningText, View.m_keepUnlockingButtonView.m_text!.Text);

        // One tap both finishes the giant bag, which fires the event, and brings up the small one
        // with its prompt.
        host.TapOn();
        Assert.Equal(1, opened);
        Assert.Empty(View.ActiveItemViews);
        Assert.EndsWith(BoxType.SmallBag, View.m_boxUnlockAnimator.CurrentBox!.SceneObject.Name);
        Assert.True(View.m_tapToUnlockObject.Active);
        // Until the next opening tells how many cards come, no cell waits for one.
        Assert.Equal(0, LitCells());

        host.Tap(View.m_exitButton);
        host.Run(0.5f);
        Assert.False(View.IsShown);
        // The event fires on leaving too, although the small bag was not opened: the store still
        // holds it, and the inventory grew only by the giant bag's four items.
        Assert.Equal(2, opened);
        Assert.Equal(1ul, Store.GetAmount(BoxType.SmallBag));
        Assert.Equal(owned + 4, InventoryFactory.Instance.UIM!.GetUserItemDict().Count);
        Assert.Equal("1", Button.m_notificationText.Text);
    }

    [Fact]
    public void Only_gear_gets_a_card_and_a_cell_while_the_rest_is_paid_all_the_same()
    {
        // Every pool has one entry and a fixed amount, so nothing is left to chance: 7 gems, a
        // pair of gloves, 3 gems.
        const string remote = """
            {"m_keyLootTablePairs":[{"m_id":"small_bag","m_lootTable":{"m_lootPools":[
              {"m_rollCount":1,"m_lootEntries":[{"m_weight":1,"m_loot":{"m_lootType":"hard_currency","m_amount":{"x":7,"y":7}}}]},
              {"m_rollCount":1,"m_lootEntries":[{"m_weight":1,"m_loot":{"m_lootType":"gear","m_lootData":"gloves_red_bomber","m_amount":{"x":1,"y":1}}}]},
              {"m_rollCount":1,"m_lootEntries":[{"m_weight":1,"m_loot":{"m_lootType":"hard_currency","m_amount":{"x":3,"y":3}}}]}]}}]}
            """;
        using var host = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.LOOT_TABLE_JSON, remote));
        Store.AddResource(1, BoxType.SmallBag, SourceType.Shop);
        var gems = Store.GetAmount(ResourceType.Hard);

        host.OpenScene();
        host.OpenBag();
        // The two gem pools pay 7 + 3 without a card, so the loot list, the views and the grid
        // each hold only the gloves.
        Assert.Equal(gems + 10, Store.GetAmount(ResourceType.Hard));
        Assert.Equal(LootType.Gear, Assert.Single(View.ActiveLootList).LootType);
        Assert.Single(View.ActiveItemViews);
        var rows = View.m_gridRect.m_rows;
        Assert.Equal([true, false, false], rows.Select(row => row.SceneObject.Active));
        Assert.Equal(1, rows[0].Children.Count(cell => cell.SceneObject.Active));
        Assert.True(View.m_exitButton.SceneObject.Active);
    }

    [Fact]
    public void Leaving_calls_off_what_was_scheduled_and_with_no_bag_left_the_end_comes_at_once()
    {
        using var host = ShippedGame.Start();
        Store.AddResource(1, BoxType.SmallBag, SourceType.Shop);

        host.Run(0.4f);
        host.Tap(Button.m_boxUnlockButton);
        // Leaves before the prompt is due, then runs past its time: the scheduled prompt must not
        // appear in the closed scene.
        host.Run(0.4f);
        host.Tap(View.m_exitButton);
        host.Run(1f);
        Assert.False(View.m_tapToUnlockObject.Active);

        // Opened again while the zipper plays: the bag that was opening deals nothing into the new scene.
        host.OpenScene();
        // This tap spends the only bag. The scene is then set up anew 0.3 seconds into the
        // opening, so it finds no bag, shows the exit and closes at the next tap.
        host.Tap(View.m_fullscreenButton);
        host.Run(0.3f);
        BoxUnlockController.Instance.InitializeScene();
        host.Run(2f);
        Assert.Empty(View.ActiveItemViews);
        Assert.Null(View.m_boxUnlockAnimator.CurrentBox);
        Assert.True(View.m_exitButton.SceneObject.Active);
        host.TapOn(0.5f);
        Assert.False(View.IsShown);
        Assert.False(MatchManager.Instance.IsTrainingPaused());
    }

    [Fact]
    public void Quitting_while_a_bag_deals_loses_and_doubles_nothing_and_the_next_start_is_free()
    {
        // Both starts are given the same options, which is how the second game finds what the
        // first one saved.
        var options = new HostOptions();
        using (var host = ShippedGame.Start(options: options))
        {
            Store.AddResource(1, BoxType.TutorialBag, SourceType.fight_loot);
            host.OpenScene();
            // The bag has been opened and its card is out but not yet dismissed when the game
            // loses focus and ends.
            host.TapOn(1f);
            Assert.Single(View.ActiveItemViews);
            host.SetFocus(false);
        }

        using (var host = ShippedGame.Start(options: options))
        {
            host.Run(0.5f);
            // The bag stays spent and its gloves are there exactly once, so the restart neither
            // deals again nor drops the reward.
            Assert.Equal(0ul, Store.GetAmount(BoxType.TutorialBag));
            Assert.Equal(0, BoxOrderController.Instance.BoxCount);
            Assert.Equal(1, InventoryFactory.Instance.UIM!.GetItemCount("gloves_red_bomber"));
            Assert.False(View.IsShown);
            Assert.False(IsButtonOn);
            Assert.False(MatchManager.Instance.IsTrainingPaused());
        }
    }

    [Fact]
    public void The_opening_hand_taps_the_bag_and_the_grid_draws_nothing_until_cards_land_in_it()
    {
        using var host = ShippedGame.Start();
        Store.AddResource(1, BoxType.TutorialBag, SourceType.fight_loot);
        host.OpenScene();

        var bag = ((Ringside.Engine.Ui.RectTransform)View.m_unlockItemAnimator.m_initialPosition.Parent!).WorldBounds;
        // Single fails if the prompt shows no hand or more than one.
        var hand = View
            .m_tapToUnlockObject.GetAllInChildren<Ringside.Engine.Ui.Image>()
            .Single(image => image.Sprite == Ringside.Content.Theme.Icons.Hand);
        // The hand may sit off the bag's centre by up to 30 percent of the bag's width: 60 units
        // for a bag 200 wide.
        Assert.InRange(Vector2.Distance(hand.RectTransform.WorldBounds.Center, bag.Center), 0f, bag.Width * 0.3f);

        host.TapOn();
        Assert.True(View.m_continueObject.Active);
        // The card is still at its display position here, so any visible graphic in the rows would
        // be an empty cell showing through.
        Assert.DoesNotContain(
            View.m_gridRect.m_rows.SelectMany(row => row.SceneObject.GetAllInChildren<Ringside.Engine.Ui.Graphic>()),
            graphic => graphic.Alpha > 0f
        );
    }

    /// <summary>
    /// Counts the cells switched on, leaving out those in a row that is off whatever their own
    /// state. A bag with four cards gives 4.
    /// </summary>
    private static int LitCells() =>
        View
            .m_gridRect.m_rows.Where(row => row.SceneObject.Active)
            .Sum(row => row.Children.Count(cell => cell.SceneObject.Active));
}
