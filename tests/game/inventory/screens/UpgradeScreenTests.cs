/*
 * Checks the upgrade screen, where ticked items are salvaged to raise the level of another. The
 * private Open shows the item's card and then the upgrade screen over it; the tests tick tiles in
 * the salvage grid, read the previewed jump from the progress bar, and tap Upgrade. The item, the
 * owned items, the event and the card are then compared with the preview. The level changes at
 * once, while the figures on the screen count up to it afterwards.
 */
using _game.InventoryView;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.PrefAttributes;
using Ringside.Content.Inventory;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;
using static Ringside.Game.Tests.Inventory.Screens.InventoryScreens;

namespace Ringside.Game.Tests.Inventory.Screens;

public class UpgradeScreenTests
{
    private static ItemUpgradeAreaView Area => Upgrade.m_upgradeAreaView;

    private static ItemProgressView Bar => Area.m_itemProgressView;

    /// <summary>
    /// A preview replaces the plain progress bar with the jump text and the attribute holder.
    /// Unticking the only item must undo all of that, including the salvage text, and leave no part
    /// of the preview behind.
    /// </summary>
    [Fact]
    public void Ticking_previews_the_levels_and_unticking_takes_the_preview_back()
    {
        using var host = ShippedGame.Start();
        var item = Add("gloves_red_bomber");
        var fodder = Add("gloves_golden_champion");
        Open(host, item);

        Assert.Equal(("Select items to salvage", false), (Area.m_salvageText.Text, Area.m_activeUpgradeButton.Active));
        host.Tap(SalvageGrid.TileOf(fodder).m_userItemView.m_zorvButton);

        Assert.Equal(("1 items will be salvaged", true), (Area.m_salvageText.Text, Area.m_activeUpgradeButton.Active));
        Assert.Equal("+3", Bar.m_levelJumpText.Text);
        Assert.False(Bar.m_baseProgressionImage.SceneObject.Active);
        Assert.True(Bar.m_upgradeAttributeHolder.Active);
        Assert.True(SalvageGrid.TileOf(fodder).m_userItemView.m_checkHolder.Active);

        host.Tap(SalvageGrid.TileOf(fodder).m_userItemView.m_zorvButton);
        Assert.Equal("Select items to salvage", Area.m_salvageText.Text);
        Assert.False(Bar.m_levelJumpText.SceneObject.Active);
        Assert.True(Bar.m_baseProgressionImage.SceneObject.Active);
        Assert.False(Bar.m_upgradeProgressionImage.SceneObject.Active);
        Assert.False(Bar.m_upgradeAttributeHolder.Active);
    }

    [Fact]
    public void Upgrade_salvages_the_ticked_items_raises_the_level_and_tells_the_card_and_the_bus()
    {
        using var host = ShippedGame.Start();
        var item = Add("gloves_red_bomber");
        var first = Add("gloves_leather_mitts");
        var second = Add("gloves_viper_fang");
        var kept = Add("gloves_sparring_gloves");
        Add("helmet_iron_visor");
        Open(host, item);
        // Five items are owned, but the grid offers three: the item being upgraded is left out,
        // and so is the helmet, which is of another kind.
        Assert.Equal(3, SalvageGrid.Tiles().Count);

        UserItemUpgradeEventArguments? told = null;
        EventSystemManager.ListenEvent(
            EventId.inventory_user_item_upgrade,
            args => told = (UserItemUpgradeEventArguments)args!
        );
        host.Tap(SalvageGrid.TileOf(second).m_userItemView.m_zorvButton);
        host.Tap(SalvageGrid.TileOf(first).m_userItemView.m_zorvButton);
        // The combined salvage worth of the two ticked items, 190 in all.
        var worth = 160f + 30f;
        // Worked out before the upgrade, while the item still has its old level and xp. The result
        // counts levels gained, so the starting level of 1 is added to get the level expected.
        var expected = item.GetPrefAtr<UpgradePrefAttribute>().GetUpgradeViewData(worth).jumpLevel + 1;
        host.Tap(Area.m_upgradeButton);
        host.Step();

        Assert.Equal(
            [item, kept],
            Owned
                .GetUserItemAtrDict<_game.ZorvInventory.Attributes.ItemAttributes.SlotAttribute>()
                .Keys.Where(owned => owned.GetItemId().StartsWith("gloves"))
        );
        Assert.Equal(expected, item.GetPrefAtr<UpgradePrefAttribute>().level);
        // The event carries the level reached, not the number of levels gained, together with how
        // many items were salvaged.
        Assert.Equal((expected, 2), (told!.Level, told.SalvagedItemCount));
        Assert.Equal(["gloves_sparring_gloves"], SalvageGrid.Shown());
        Assert.Equal("Select items to salvage", Area.m_salvageText.Text);
        // The card under the upgrade screen is brought up to date through the refresh callback
        // that Open passes on.
        Assert.Equal(expected.ToString(), CardView.m_levelText.Text);
    }

    /// <summary>
    /// The slot tile is read from the open inventory before and after, with no reopening in
    /// between, so the upgrade itself has to refresh it.
    /// </summary>
    [Fact]
    public void Upgrading_a_worn_item_shows_its_new_level_on_its_slot_at_once()
    {
        using var host = ShippedGame.Start(Veteran);
        var item = Add("gloves_red_bomber");
        var fodder = Add("gloves_golden_champion");
        Slots.Drop(item);
        host.Open();
        var slotTile = Screen
            .m_slotGroupController.m_slotViewControllerList.Single(slot => slot.m_slotId == "glove")
            .m_userItemViewController.m_userItemView;
        Assert.Equal("1", slotTile.m_levelText.Text);

        Open(host, item);
        host.Tap(SalvageGrid.TileOf(fodder).m_userItemView.m_zorvButton);
        host.Tap(Area.m_upgradeButton);
        host.Step();

        var level = item.GetPrefAtr<UpgradePrefAttribute>().level;
        Assert.True(level > 1);
        Assert.Equal(level.ToString(), slotTile.m_levelText.Text);
    }

    [Fact]
    public void A_jump_past_the_top_level_stops_there_and_then_no_more_can_be_salvaged()
    {
        using var host = ShippedGame.Start();
        var item = Add("gloves_red_bomber");
        // One level below the top and with a large store of xp, so that the salvage would carry
        // the item past level 20. The preview must be capped at +1.
        item.GetPrefAtr<UpgradePrefAttribute>().SetLevel(19);
        item.GetPrefAtr<UpgradePrefAttribute>().SetXp(10000f);
        var fodder = Add("gloves_titan_crusher");
        Open(host, item);

        host.Tap(SalvageGrid.TileOf(fodder).m_userItemView.m_zorvButton);
        Assert.Equal("+1", Bar.m_levelJumpText.Text);
        // There is no level above 20 to make progress towards, so no partial bar is previewed.
        Assert.False(Bar.m_upgradeProgressionImage.SceneObject.Active);

        host.Tap(Area.m_upgradeButton);
        host.Step();
        Assert.Equal(20, item.GetPrefAtr<UpgradePrefAttribute>().level);
        // At the top level the message replaces the usual invitation to select items, and the
        // screen stays open instead of closing itself.
        Assert.Equal("Max upgrade level reached", Area.m_salvageText.Text);
        Assert.True(Upgrade.IsShown);
    }

    [Fact]
    public void Worn_items_are_locked_in_the_salvage_grid_a_forged_blueprint_too()
    {
        using var host = ShippedGame.Start();
        var item = Add("gloves_red_bomber");
        var worn = Add("gloves_viper_fang");
        var forged = Add("gloves_dragon_fist");
        var blueprint = Add("gloves_phoenix_flame");
        forged.GetPrefAtr<CommonPrefAttribute>().SetForge(true);
        Slots.Drop(forged);
        // Both are gloves and share one slot, so this puts the viper fang in the place of the
        // forged blueprint. The first checks therefore expect the viper blocked and the blueprint
        // free.
        Slots.Drop(worn);
        Open(host, item);

        Assert.True(SalvageGrid.TileOf(worn).m_userItemView.IsBlocked);
        Assert.False(SalvageGrid.TileOf(forged).m_userItemView.IsBlocked);
        // Puts the blueprint on again while the grid is open, so its tile has to become blocked
        // without the screen being opened anew.
        Slots.Drop(forged);
        Assert.True(SalvageGrid.TileOf(forged).m_userItemView.IsBlocked);
        Assert.Equal(UserItemView.ViewState.Equipped, SalvageGrid.TileOf(forged).m_userItemView.CurrentViewState);
        Assert.False(SalvageGrid.TileOf(blueprint).m_userItemView.IsBlocked);
        Assert.False(host.CanTap(SalvageGrid.TileOf(forged).m_userItemView.m_zorvButton));
    }

    /// <summary>
    /// Both ways of ending the count must leave the same figures on the screen, so the checks after
    /// the branch are shared.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Upgrade_counts_up_from_the_old_figures_and_ends_on_the_new_by_itself_or_at_a_tap(bool tap)
    {
        using var host = ShippedGame.Start();
        var item = Add("gloves_red_bomber");
        var fodder = Add("gloves_golden_champion");
        Open(host, item);
        var show = Scene.Find<LevelUpShow>()!;
        var tile = Area.m_userItemViewController.m_userItemView.m_levelText;
        // Taken before any tile is ticked, so that these are the true old figures and not ones
        // already changed by a preview.
        var (profitBefore, barBefore) = (Area.m_gearAttributeText.Text, Bar.m_baseProgressionImage.SizeDelta.X);
        host.Tap(SalvageGrid.TileOf(fodder).m_userItemView.m_zorvButton);

        host.Tap(Area.m_upgradeButton);
        host.Step();
        Assert.True(show.IsPlaying && show.Cheer.SceneObject.IsActiveInScene);
        // One step after the tap the screen still shows the old figures, as the count has only
        // begun; the bar may have started to move, but stays between its old width and its
        // maximum.
        Assert.Equal(("Level 1", "1", profitBefore), (Bar.m_levelText.Text, tile.Text, Area.m_gearAttributeText.Text));
        Assert.InRange(Bar.m_baseProgressionImage.SizeDelta.X, barBefore, Bar.m_progressBarMinMax.Y);

        // The tap lands 300 units away from the exit button, so it ends the show without closing
        // the screen, which the last check confirms. Without a tap, two seconds are enough for the
        // show to finish.
        if (tap)
            host.Tap(host.TapPointOf(Area.m_exitButton) + new Vector2(0f, -300f));
        else
            host.Run(2f);

        Assert.False(show.IsPlaying || show.Cheer.SceneObject.Active || show.Burst.SceneObject.Active);
        var pref = item.GetPrefAtr<UpgradePrefAttribute>();
        // The bar's share is the xp held divided by the xp needed for the next level. Its width
        // runs from the minimum to the maximum: with limits of 10 and 110, a half-full bar would
        // be 10 + 0.5 * 100 = 60 wide.
        var full = pref.currentXp / pref.GetRequiredXp(pref.level + 1);
        var (empty, width) = (Bar.m_progressBarMinMax.X, Bar.m_progressBarMinMax.Y - Bar.m_progressBarMinMax.X);
        Assert.Equal(("Level 4", "4"), (Bar.m_levelText.Text, tile.Text));
        // The leveled value is cut to a whole number, as the text shows no fraction.
        var profit = (int)
            item.GetItemAtr<_game.ZorvInventory.Attributes.ItemAttributes.GearAttribute>()!.GetLeveledValue(item, 0);
        Assert.Equal($"Profit increased %{profit}", Area.m_gearAttributeText.Text);
        Assert.NotEqual(profitBefore, Area.m_gearAttributeText.Text);
        Assert.Equal(empty + full * width, Bar.m_baseProgressionImage.SizeDelta.X, 0.01f);
        Assert.True(Upgrade.IsShown);
    }

    /// <summary>
    /// Unlike host.Open, which opens the inventory, this goes straight to the upgrade screen. The
    /// card is shown first because the upgrade screen reports back to it through Card.OnRefresh,
    /// and the wait lets both settle before a tile is tapped.
    /// </summary>
    private static void Open(HeadlessHost host, UserItem item)
    {
        Card.Show(item, buttonGroup: true, onRefresh: null, showAgain: true);
        Upgrade.Initialize(item, Card.OnRefresh, showAgain: true);
        host.Run(0.4f);
    }
}
