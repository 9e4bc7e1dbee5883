/*
 * Fills an inventory with a fixed set of items, then presses through its screens in one running
 * game: the grid, total boosts, item card, upgrade, forge and reveal. Taps are used where a
 * control is to be proven, and controllers are called directly where a state would take long to
 * reach. The state carries through from start to end, so the upgrade can use up items that the
 * forge needs, and those are put back before use. Save waits for a screen to settle, while moments
 * in mid-show are saved directly.
 */
using _game.InventoryView;
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using _game.ZorvInventory;
using Ringside.Content.Inventory;
using Ringside.Engine.Hosting;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

/// <summary>The gallery's pictures of the inventory's screens, pressed through in the running game.</summary>
internal static class InventoryGallery
{
    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// The item ids added before the first picture. Ids that later steps ask for by name must be
    /// here or be added before use, and the red bomber stands twice to give the inventory a
    /// duplicate.
    /// </summary>
    private static readonly string[] Owned =
    [
        "gloves_red_bomber",
        "gloves_red_bomber",
        "gloves_viper_fang",
        "gloves_golden_champion",
        "gloves_titan_crusher",
        "gloves_dragon_fist",
        "gloves_thunder_strike",
        "gloves_leather_mitts",
        "gloves_sparring_gloves",
        "gloves_steel_knuckle",
        "gloves_phoenix_flame",
        "helmet_storm_guard",
        "helmet_royal_crown",
    ];

    public static void Show(Playthrough run, HeadlessHost host)
    {
        var inventory = InventoryFactory.Instance.UIM!;
        foreach (var id in Owned)
            inventory.AddItem(id);
        // Drop puts an item into its slot, so these two are worn from the start and count in the
        // total boosts.
        InventoryFactory.Instance.SM!.Drop(inventory.GetItem("gloves_golden_champion")!);
        InventoryFactory.Instance.SM!.Drop(inventory.GetItem("helmet_royal_crown")!);

        // As a player past the first boss sees it.
        SimpleUiFactory.Get<IntroCanvasController>().Hide();
        var panel = SimpleUiFactory.Get<UpgradeCanvasController>();
        panel.Show();
        panel.SetInventoryActivity(true);
        var button = Scene.Find<InventoryButtonController>()!;
        // Waits until the button can really be tapped, as a tap while something still covers it
        // would not open the inventory.
        host.RunUntil(() => host.CanTap(button.m_inventoryButton));
        run.Shots.Save("inventory-button");
        host.Tap(button.m_inventoryButton);
        Save("inventory");
        run.Expect(SimpleUiFactory.IsShown<InventoryCanvas>(), "the inventory button opens the inventory");

        host.Tap("BOOSTS");
        Save("total-boosts");
        host.Tap(SimpleUiFactory.Get<CharacterMainInfoView>().m_button);
        host.Run(SettleSeconds);

        // With nothing worn, the popup holds the total alone.
        var slots = InventoryFactory.Instance.SM!;
        // ToList takes the worn items before the slots are emptied; a lazy query would run
        // afterwards and find nothing. OfType leaves out slots that were already empty.
        var worn = slots.GetSlotList().Select(slot => slot.GetUserItem()).OfType<UserItem>().ToList();
        foreach (var slot in slots.GetSlotList())
            slot.UpdateUserItem(null);
        host.Tap("BOOSTS");
        Save("total-boosts-none");
        host.Tap(SimpleUiFactory.Get<CharacterMainInfoView>().m_button);
        host.Run(SettleSeconds);
        // Dresses the boxer again, so that the later pictures show the same items as the first.
        foreach (var item in worn)
            slots.Drop(item);
        host.Run(SettleSeconds);

        var grid = Scene.Find<CustomizationHolder>()!.m_gridView.m_zorvScroller;
        // Takes whichever item the grid sorts first, so the card's item depends on that order.
        host.Tap(Tile(grid, 0, 0));
        Save("item-card-first-bag");
        var card = SimpleUiFactory.Get<ItemInfoViewController>();

        // Past the first bag's onboarding the card can be closed and offers Upgrade.
        foreach (var step in FlowManager.Instance._flowSteps.Where(step => step.FlowId == FlowId.BagOpen))
            step.SetFlowCompleted();
        card.Show(card.ShownItem!, buttonGroup: true, onRefresh: null, showAgain: false);
        Save("item-card");
        // Showing another item replaces ShownItem, so the first is kept here to return to for the
        // upgrade.
        var shown = card.ShownItem!;
        card.Show(inventory.GetItem("gloves_titan_crusher")!, buttonGroup: true, onRefresh: null, showAgain: false);
        Save("item-card-ultimate");
        card.Show(shown, buttonGroup: true, onRefresh: null, showAgain: false);
        // Until the first bag's onboarding is over, the card leaves Upgrade out.
        card.m_upgradeViewController.Initialize(card.ShownItem!, card.OnRefresh, showAgain: true);
        Save("upgrade");
        var salvage = SimpleUiFactory.Get<CharItemUpgradeViewController>().m_gridView.m_zorvScroller;
        // Ticks the second and third tiles of the first row, which the upgrade may then use up.
        host.Tap(Tile(salvage, 0, 1));
        host.Tap(Tile(salvage, 0, 2));
        Save("upgrade-ticked");

        // Upgrade celebrates the levels gained, until a tap anywhere ends the show.
        var area = SimpleUiFactory.Get<CharItemUpgradeViewController>().m_upgradeAreaView;
        host.Tap(area.m_upgradeButton);
        host.Run(0.8f);
        run.Shots.Save("upgrade-level-up");
        var show = Scene.Find<LevelUpShow>()!;
        run.Expect(show.IsPlaying, "Upgrade plays its level-up");
        // Aims at the middle of a plain text, not at a button, to prove that the tap works
        // anywhere.
        host.Tap(((RectTransform)area.m_salvageText.Transform).WorldBounds.Center);
        run.Expect(!show.IsPlaying, "a tap ends the level-up");
        Save("upgrade-levelled");
        host.Tap(area.m_exitButton);
        host.Run(SettleSeconds);
        card.Hide();
        host.Run(SettleSeconds);

        // The upgrade may have salvaged the blueprint.
        if (inventory.GetItem("gloves_dragon_fist") is null)
            inventory.AddItem("gloves_dragon_fist");
        // Looked up only now, after the item has been put back if need be, and used again for the
        // reveal further down.
        var blueprint = inventory.GetItem("gloves_dragon_fist")!;
        Scene.Find<ItemInfoCardForgeViewController>()!.Initialize(blueprint);
        Save("forge");
        SimpleUiFactory.Get<ItemInfoCardForgeView>().Hide();
        host.Run(SettleSeconds);
        // An ultimate blueprint's name is in a red that all but vanishes on the card's blue, and must still read.
        if (inventory.GetItem("gloves_phoenix_flame") is null)
            inventory.AddItem("gloves_phoenix_flame");
        Scene.Find<ItemInfoCardForgeViewController>()!.Initialize(inventory.GetItem("gloves_phoenix_flame")!);
        Save("forge-ultimate");
        SimpleUiFactory.Get<ItemInfoCardForgeView>().Hide();
        host.Run(SettleSeconds);

        // With the recipe's last copy in hand, Forge shows off what it makes.
        foreach (
            var (copy, count) in (ReadOnlySpan<(string, int)>)[("gloves_thunder_strike", 2), ("gloves_viper_fang", 1)]
        )
        {
            // Tops up to the count the recipe needs from what the upgrade left: with one thunder
            // strike still there, one is added; with none, two are.
            while (inventory.GetItemCount(copy) < count)
                inventory.AddItem(copy);
        }
        // Opened again now that the copies are in the inventory, so that the view takes them into
        // account.
        Scene.Find<ItemInfoCardForgeViewController>()!.Initialize(blueprint);
        host.Run(SettleSeconds);
        host.Tap(SimpleUiFactory.Get<ItemInfoCardForgeView>().m_forgeButton);
        host.Run(0.3f);
        run.Shots.Save("forge-reveal-flash");
        var reveal = Scene.Find<ForgeReveal>()!;
        run.Expect(reveal.IsPlaying, "Forge plays its reveal");
        // The same tap area does two things in turn: the first tap cuts the show short, and the
        // second, after the picture, closes the reveal.
        host.Tap(reveal.TapArea);
        run.Expect(!reveal.IsPlaying && reveal.IsShowing, "a tap ends the reveal's show and leaves the item on view");
        Save("forge-reveal");
        host.Tap(reveal.TapArea);
        host.Run(SettleSeconds);
        run.Expect(!reveal.IsShowing, "a tap after the show closes the reveal");

        void Save(string name)
        {
            host.Run(SettleSeconds);
            run.Shots.Save(name);
        }
    }

    /// <summary>
    /// Finds a tile by its row in the data and its place in that row, both counted from 0. The
    /// scroller must hold a cell for that row at the time, so this suits rows in view.
    /// </summary>
    private static GridUserItemViewController Tile(ZorvScroller grid, int row, int index) =>
        ((GridUserItemViewGroupController)grid.GetCellViewAtDataIndex(row)!).m_controllerList[index];
}
