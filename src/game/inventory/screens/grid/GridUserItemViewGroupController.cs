/*
 * Binds a row of grid entries to its tiles and handles their taps. Init shows, fills and hooks a
 * tile per entry; a tap then goes to OnTap, which either flips the entry's selection or selects it
 * and raises an event carrying the item.
 */
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory;

namespace _game.InventoryView;

/// <summary>A row of five item tiles. With flip-flop, a tap ticks or unticks an item instead of opening it.</summary>
public sealed class GridUserItemViewGroupController : ZorvScrollerCellView
{
    public const int ITEMS_PER_ROW = 5;

    public List<GridUserItemViewController> m_controllerList = [];
    public bool m_flipFlopSelection;

    public override int GetCellViewItemCount() => ITEMS_PER_ROW;

    public override void Init(List<IZorvScrollerData> data)
    {
        for (var i = 0; i < m_controllerList.Count; i++)
        {
            var tile = m_controllerList[i];
            // A short last row hides its spare tiles: with seven entries, the second row shows
            // two.
            if (i >= data.Count)
            {
                tile.SceneObject.Active = false;
                continue;
            }
            tile.SceneObject.Active = true;
            var entry = (GridViewScrollData)data[i];
            if (m_flipFlopSelection)
                tile.SetSelection(entry.IsSelectedScroller());
            var item = entry.GetData()!;
            tile.Init(item);
            // The captured variables are declared inside the loop, so each tile's handler keeps
            // its own entry.
            tile.AddListener(() => OnTap(entry, tile, item));
        }
    }

    private void OnTap(GridViewScrollData entry, GridUserItemViewController tile, UserItem item)
    {
        if (m_flipFlopSelection)
        {
            // The entry holds the selection and the tile copies it, so Init can restore the tick.
            entry.Toggle();
            tile.SetSelection(entry.IsSelectedScroller());
            return;
        }
        entry.SelectScroller(true);
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_interact,
            new UserItemEventArguments { UserItem = item }
        );
        tile.Init(item);
    }
}
