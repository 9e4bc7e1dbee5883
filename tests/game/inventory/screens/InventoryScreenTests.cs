/*
 * Drives the inventory screen in the running game: opening and closing it, what it hides and gives
 * back on the training screen, the item grid with its tabs and order, the badge, the onboarding
 * targets and the stored player name. Most tests start from the Veteran preferences, add items
 * through the fixture and then act by taps, running the clock on so that screens can finish
 * appearing or leaving. The level tests change preferences in the start callback, because the
 * values have to be in place as the game starts.
 */
using _game.InventoryView;
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using _game.Scripts.Ui.IdSystem;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.WyrPackages.EventSystem;
using _game.ZorvInventory.Attributes.PrefAttributes;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Content.Inventory;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;
using static Ringside.Game.Tests.Inventory.Screens.InventoryScreens;

namespace Ringside.Game.Tests.Inventory.Screens;

public class InventoryScreenTests
{
    [Fact]
    public void Opening_pauses_training_and_hides_the_button_and_closing_gives_both_back()
    {
        using var host = ShippedGame.Start(Veteran);
        var button = Scene.Find<InventoryButtonController>()!.m_inventoryButton;
        // Listening begins before the screen opens, so the recorded list proves both events and
        // their order.
        var heard = Listen(EventId.inventory_open, EventId.inventory_close);

        var fightButton = SimpleUiFactory.Get<MatchCanvasController>().m_matchButtonHolder;
        host.Open();
        Assert.True(Screen.IsShown);
        Assert.True(MatchManager.Instance.IsTrainingPaused());
        Assert.False(button.SceneObject.IsActiveInScene);
        Assert.False(SimpleUiFactory.IsShown<UpgradeCanvasController>() || fightButton.Active);
        Assert.True(Screen.m_characterViewCreator.CreatedBoxer.Exists());

        host.Tap(Screen.m_exitButton);
        host.Run(0.4f);
        Assert.False(Screen.IsShown);
        Assert.False(MatchManager.Instance.IsTrainingPaused());
        Assert.True(button.SceneObject.IsActiveInScene);
        Assert.True(SimpleUiFactory.IsShown<UpgradeCanvasController>() && fightButton.Active);
        // Closing releases what opening built: the boxer model is gone, and the grid holds neither
        // cells nor live rows.
        Assert.Null(Screen.m_characterViewCreator.CreatedBoxer);
        Assert.Equal(["inventory_open", "inventory_close"], heard);
        Assert.Equal((0, 0), (Grid.ScrollList.CellCount, Grid.ScrollList.ActiveCells.Count));
    }

    /// <summary>
    /// The level alone separates the cases: at 25 the survival onboarding counts as completed, at
    /// 10 it does not. In both the panel is up beforehand and is hidden by the inventory, but only
    /// the completed case gets it back on closing.
    /// </summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(10, false)]
    public void The_survival_panel_is_put_away_while_the_inventory_is_open_and_back_after_only_past_its_onboarding(
        int level,
        bool onboarded
    )
    {
        using var host = ShippedGame.Start(() =>
        {
            Veteran();
            // Has to follow Veteran, which writes 25 to the same key and would otherwise overwrite
            // the level under test.
            Preferences.SetInt("level", level);
        });
        // Confirms the precondition that the rest of the test rests on, so a change to the
        // onboarding levels fails here and not at the panel.
        Assert.Equal(onboarded, FlowManager.Instance.IsFlowCompleted(FlowId.Survival));
        var panel = SimpleUiFactory.Get<SurvivalCanvasController>();
        // Before its onboarding is done, only the survival step puts the panel up.
        if (!panel.IsShown)
            panel.ForceShow();
        host.Run(0.4f);

        Screen.Show();
        host.Run(0.4f);
        Assert.False(panel.IsShown);
        Screen.Hide();
        host.Run(0.4f);
        Assert.Equal(onboarded, panel.IsShown);
    }

    [Fact]
    public void The_shop_opens_from_the_inventory_with_the_top_bar_over_it()
    {
        using var host = ShippedGame.Start(Veteran);
        host.Open();

        host.Tap(Screen.SceneObject.GetInChildren<ShopButtonController>()!.m_shopButton);
        host.Run(0.4f);

        Assert.True(SimpleUiFactory.IsShown<ShopCanvasController>());
        Assert.True(SimpleUiFactory.IsShown<TopBarCanvasController>());
        Assert.True(Screen.IsShown);
    }

    /// <summary>
    /// The remote value may carry a fraction and the limit is inclusive: level 3 meets "3", while
    /// level 2 falls short of "2.5" and level 3 passes it. Cutting 2.5 down to 2 would wrongly show
    /// the button at level 2.
    /// </summary>
    [Theory]
    [InlineData("3", 2, false)]
    [InlineData("3", 3, true)]
    [InlineData("2.5", 2, false)]
    [InlineData("2.5", 3, true)]
    public void The_button_shows_from_the_remote_level_on(string remote, int level, bool shown)
    {
        using var host = ShippedGame.Start(() =>
        {
            ShippedGame.SetRemote(RemoteKey.INVENTORY_BUTTON_LEVEL, remote);
            Preferences.SetInt("level", level);
        });
        host.Step(2);
        var button = Scene.Find<InventoryButtonController>()!.m_inventoryButton;
        Assert.Equal(shown, button.SceneObject.Active);

        // Below the level, closing the inventory still turns the button on, because the close
        // gives it back without applying the level limit again.
        if (!shown)
        {
            Screen.Show();
            host.Run(0.4f);
            Screen.Hide();
            Assert.True(button.SceneObject.Active);
        }
    }

    /// <summary>
    /// The worn common mitts lead although they are the least rare, then legendary comes before
    /// rare. After the red bomber is put on, it moves to the front and the mitts drop behind the
    /// legendary pair. The helmet appears only under its own tab.
    /// </summary>
    [Fact]
    public void The_grid_lists_the_tab_s_items_worn_first_then_rarer_and_an_equip_rebuilds_it()
    {
        using var host = ShippedGame.Start(Veteran);
        var common = Add("gloves_leather_mitts");
        var legendary = Add("gloves_golden_champion");
        var rare = Add("gloves_red_bomber");
        Add("helmet_iron_visor");
        Slots.Drop(common);

        host.Open();
        Assert.Equal(["gloves_leather_mitts", "gloves_golden_champion", "gloves_red_bomber"], Grid.Shown());
        Assert.Equal(UserItemView.ViewState.Equipped, Grid.TileOf(common).m_userItemView.CurrentViewState);

        host.ShowTab("helmet");
        Assert.Equal(["helmet_iron_visor"], Grid.Shown());

        host.ShowTab("gloves");
        host.Tap(Grid, rare);
        Assert.True(Card.IsShown);
        Complete(FlowId.BagOpen);
        host.Tap(CardView.m_wearButton);
        host.Run(0.4f);
        Assert.False(Card.IsShown);
        Assert.Equal(["gloves_red_bomber", "gloves_golden_champion", "gloves_leather_mitts"], Grid.Shown());
    }

    [Fact]
    public void A_tap_opens_the_card_and_clears_the_tile_s_badge_and_a_blueprint_opens_its_recipe_until_forged()
    {
        using var host = ShippedGame.Start(Veteran);
        var item = Add("gloves_viper_fang");
        var blueprint = Add("gloves_dragon_fist");
        host.Open();
        Assert.True(Grid.TileOf(item).m_userItemView.m_notificationView.Active);

        host.Tap(Grid, item);
        Assert.Same(item, Card.ShownItem);
        // The tile is looked up again after the tap, so the check holds for whichever tile shows
        // the item by then.
        Assert.False(Grid.TileOf(item).m_userItemView.m_notificationView.Active);
        Card.Hide();
        host.Run(0.4f);

        host.Tap(Grid, blueprint);
        Assert.True(Forge.IsShown);
        Assert.False(Card.IsShown);
        Assert.Equal(UserItemView.ViewState.BluePrint, Grid.TileOf(blueprint).m_userItemView.CurrentViewState);
        Forge.Hide();
        host.Run(0.4f);

        // With the flag set and the inventory told of the change, a tap on the same item opens the
        // ordinary card in place of the recipe.
        blueprint.GetPrefAtr<CommonPrefAttribute>().SetForge(true);
        Owned.OnUserItemUpdated(blueprint);
        host.Tap(Grid, blueprint);
        Assert.Same(blueprint, Card.ShownItem);
    }

    /// <summary>
    /// Follows the targets in the order a new player meets them, tapping what the provider returns
    /// instead of known buttons. The item ending up in the glove slot proves that the targets are
    /// the working controls.
    /// </summary>
    [Fact]
    public void The_onboarding_finds_the_button_the_first_item_and_Wear()
    {
        using var host = ShippedGame.Start(Veteran);
        var item = Add("gloves_red_bomber");
        var targets = UiTargetProvider.Instance;
        Assert.Same(
            Scene.Find<InventoryButtonController>()!.m_inventoryButton.RectTransform,
            targets.GetUiObject(UiObjectId.InventoryButton)
        );

        host.Open();
        // The item target is looked up only once the inventory is open, since it has to be the
        // live tile of the grid.
        Assert.Same(Grid.TileOf(item).SceneObject, targets.GetUiObject(UiObjectId.InventoryItemCard)!.SceneObject);
        host.Tap(targets.GetUiObject(UiObjectId.InventoryItemCard)!.SceneObject.Get<ZorvButton>()!);
        host.Run(0.4f);
        host.Tap(targets.GetUiObject(UiObjectId.InventoryWearButton)!.SceneObject.Get<ZorvButton>()!);
        host.Run(0.4f);
        Assert.Same(item, Slots.GetSlot("glove")!.GetUserItem());
    }

    [Fact]
    public void An_inventory_of_two_thousand_items_opens_and_scrolls_on_a_few_live_rows()
    {
        using var host = ShippedGame.Start(Veteran);
        for (var i = 0; i < 2000; i++)
            Owned.AddItem("gloves_red_bomber");
        host.Open();

        var list = Grid.ScrollList;
        // The most rows that can be in view at once. A view 3.2 rows high rounds up to 4, and one
        // more is added because a scrolled list can cut a row at both the top and the bottom,
        // which touches 5.
        var view = (int)MathF.Ceiling(list.RectTransform.Rect.Height / ItemTiles.RowHeight) + 1;
        // Rows hold five tiles, so 2000 items make 400 cells.
        Assert.Equal(400, list.CellCount);
        for (var step = 0; step < 40; step++)
        {
            host.DragBy(list, new(0f, 600f));
            Assert.InRange(list.ActiveCells.Count, 1, view);
        }
        // Makes sure the drags really moved the list; the limit on live rows would also hold for a
        // list that stood still.
        Assert.True(list.NormalizedPosition > 0.05f);
        Assert.InRange(Grid.Tiles().Count, 5, view * 5);
    }

    /// <summary>
    /// A true notice adds one and a false one takes one away. Both true, true, false and false,
    /// true, true end one higher, so a decrease that arrives first is not lost.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, false }, 1, true)]
    [InlineData(new[] { false }, -1, false)]
    [InlineData(new[] { false, true, true }, 1, true)]
    public void A_badge_counts_new_items_up_and_seen_ones_down(bool[] notices, int count, bool shown)
    {
        using var host = ShippedGame.Start(Veteran);
        var badge = Scene.Find<InventoryButtonController>()!.SceneObject.GetInChildren<NotificationComponent>()!;
        // The start of the game may already have raised notices, so the change is measured from
        // the count found here.
        var before = badge.Count;
        foreach (var state in notices)
            EventSystemManager.InvokeEvent(
                EventId.notify_inventory_button,
                new _game.WyrPackages.EventSystem.EventArgumentsImp.NotifyEventArguments { State = state }
            );

        Assert.Equal(before + count, badge.Count);
        Assert.Equal(shown, badge.m_notificationView.SceneObject.Active);
    }

    [Fact]
    public void The_player_s_name_is_kept_as_typed_even_when_empty()
    {
        var options = new HostOptions();
        // Both hosts get the same options object, which carries the stored preferences from one
        // run to the next. The first host is disposed at the end of this block, before the second
        // one starts.
        using (var host = ShippedGame.Start(Veteran, options))
        {
            var field = Scene.Find<NameComponent>()!.m_inputField;
            Assert.Equal("Player", field.Text);
            host.Open();
            field.Text = "";
            Scene.Find<NameComponent>()!.SavePlayerName(field.Text);
        }
        // The saved name must come back as it was typed, and not be replaced by the default
        // "Player" seen in the first run.
        using (ShippedGame.Start(Veteran, options))
            Assert.Equal("", Scene.Find<NameComponent>()!.m_inputField.Text);
    }
}
