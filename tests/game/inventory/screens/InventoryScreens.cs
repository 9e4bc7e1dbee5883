using _game.InventoryView;
using _game.Scripts.Fight;
using _game.Scripts.Ui;
using _game.ZorvInventory;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.Inventory.Screens;

/// <summary>The inventory's screens in the shipped game, and what they show.</summary>
internal static class InventoryScreens
{
    public static InventoryCanvas Screen => SimpleUiFactory.Get<InventoryCanvas>();

    public static ItemInfoViewController Card => SimpleUiFactory.Get<ItemInfoViewController>();

    public static ItemInfoView CardView => Card.m_itemInfoView;

    public static ItemInfoCardForgeView Forge => SimpleUiFactory.Get<ItemInfoCardForgeView>();

    public static CharItemUpgradeViewController Upgrade => SimpleUiFactory.Get<CharItemUpgradeViewController>();

    public static ZorvScroller Grid => Screen.m_customizationHolder.m_gridView.m_zorvScroller;

    public static ZorvScroller SalvageGrid => Upgrade.m_gridView.m_zorvScroller;

    public static void Open(this HeadlessHost host)
    {
        var button = Scene.Find<InventoryButtonController>()!.m_inventoryButton;
        host.RunUntil(() => host.CanTap(button));
        host.Tap(button);
        host.Run(0.4f);
    }

    /// <summary>The live tiles of a grid, from the top left, with the items they show.</summary>
    public static List<GridUserItemViewController> Tiles(this ZorvScroller grid) =>
        [
            .. grid
                .ScrollList.ActiveCells.Cast<GridUserItemViewGroupController>()
                .SelectMany(row => row.m_controllerList)
                .Where(tile => tile.SceneObject.Active),
        ];

    public static List<string> Shown(this ZorvScroller grid) =>
        [.. grid.Tiles().Select(tile => tile.UserItem!.GetItemId())];

    public static GridUserItemViewController TileOf(this ZorvScroller grid, UserItem item) =>
        grid.Tiles().Single(tile => ReferenceEquals(tile.UserItem, item));

    public static void Tap(this HeadlessHost host, ZorvScroller grid, UserItem item)
    {
        host.Tap(grid.TileOf(item).m_userItemView.m_zorvButton);
        host.Run(0.4f);
    }

    public static void ShowTab(this HeadlessHost host, string tag)
    {
        host.Tap(Screen.m_customizationHolder.m_tabManager.m_viewList.Single(tab => tab.m_tabViewType == tag));
        host.Step();
    }

    /// <summary>
    /// A player past the first boss and the whole onboarding, whose training screen shows every button, with the
    /// update gift that lies over it already claimed.
    /// </summary>
    public static void Veteran()
    {
        Preferences.SetInt("level", 25);
        Preferences.SetInt("DauUpdateRewardClaimed", 1);
        Preferences.SetInt("first_played_match", 1);
        Preferences.SetInt("power_upgrade_level", 6);
    }

    /// <summary>Marks an onboarding step as done, as the onboarding does once the player is past it.</summary>
    public static void Complete(FlowId id)
    {
        foreach (var step in FlowManager.Instance._flowSteps.Where(step => step.FlowId == id))
            step.SetFlowCompleted();
    }
}
