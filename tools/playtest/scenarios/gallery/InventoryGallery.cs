using _game.InventoryView;
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using _game.ZorvInventory;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest;

/// <summary>The gallery's pictures of the inventory's screens, pressed through in the running game.</summary>
internal static class InventoryGallery
{
    private const float SettleSeconds = 0.6f;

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
        InventoryFactory.Instance.SM!.Drop(inventory.GetItem("gloves_golden_champion")!);
        InventoryFactory.Instance.SM!.Drop(inventory.GetItem("helmet_royal_crown")!);

        // As a player past the first boss sees it.
        SimpleUiFactory.Get<IntroCanvasController>().Hide();
        var panel = SimpleUiFactory.Get<UpgradeCanvasController>();
        panel.Show();
        panel.SetInventoryActivity(true);
        var button = Scene.Find<InventoryButtonController>()!;
        host.RunUntil(() => host.CanTap(button.m_inventoryButton));
        run.Shots.Save("inventory-button");
        host.Tap(button.m_inventoryButton);
        Save("inventory");
        run.Expect(SimpleUiFactory.IsShown<InventoryCanvas>(), "the inventory button opens the inventory");

        host.Tap("BOOSTS");
        Save("total-boosts");
        host.Tap(SimpleUiFactory.Get<CharacterMainInfoView>().m_button);
        host.Run(SettleSeconds);

        var grid = Scene.Find<CustomizationHolder>()!.m_gridView.m_zorvScroller;
        host.Tap(Tile(grid, 0, 0));
        Save("item-card-first-bag");
        var card = SimpleUiFactory.Get<ItemInfoViewController>();

        // Past the first bag's onboarding the card can be closed and offers Upgrade.
        foreach (var step in FlowManager.Instance._flowSteps.Where(step => step.FlowId == FlowId.BagOpen))
            step.SetFlowCompleted();
        card.Show(card.ShownItem!, buttonGroup: true, onRefresh: null, showAgain: false);
        Save("item-card");
        var shown = card.ShownItem!;
        card.Show(inventory.GetItem("gloves_titan_crusher")!, buttonGroup: true, onRefresh: null, showAgain: false);
        Save("item-card-ultimate");
        card.Show(shown, buttonGroup: true, onRefresh: null, showAgain: false);
        // Until the first bag's onboarding is over, the card leaves Upgrade out.
        card.m_upgradeViewController.Initialize(card.ShownItem!, card.OnRefresh, showAgain: true);
        Save("upgrade");
        var salvage = SimpleUiFactory.Get<CharItemUpgradeViewController>().m_gridView.m_zorvScroller;
        host.Tap(Tile(salvage, 0, 1));
        host.Tap(Tile(salvage, 0, 2));
        Save("upgrade-ticked");
        host.Tap(SimpleUiFactory.Get<CharItemUpgradeViewController>().m_upgradeAreaView.m_exitButton);
        host.Run(SettleSeconds);
        card.Hide();
        host.Run(SettleSeconds);

        var blueprint = inventory.GetItem("gloves_dragon_fist")!;
        Scene.Find<ItemInfoCardForgeViewController>()!.Initialize(blueprint);
        Save("forge");
        SimpleUiFactory.Get<ItemInfoCardForgeView>().Hide();
        host.Run(SettleSeconds);

        void Save(string name)
        {
            host.Run(SettleSeconds);
            run.Shots.Save(name);
        }
    }

    private static GridUserItemViewController Tile(ZorvScroller grid, int row, int index) =>
        ((GridUserItemViewGroupController)grid.GetCellViewAtDataIndex(row)!).m_controllerList[index];
}
