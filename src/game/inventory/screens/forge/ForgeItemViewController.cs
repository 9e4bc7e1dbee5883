/*
 * Draws a required copy from its catalogue item, since the player may not own one yet, and leaves
 * the count of owned copies to the caller.
 */
using _game.Scripts.Progression;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using static _game.InventoryView.UserItemView;

namespace _game.InventoryView;

/// <summary>One copy that a recipe asks for, marked when the player has it.</summary>
public sealed class ForgeItemViewController : Component
{
    public required UserItemView m_userItemView;
    public required SceneObject m_collectedView;

    public void Initialize(Item item, bool isCollected)
    {
        var look = ViewUtility.GetRarityViewType(item.GetAtr<RarityAttribute>()?.id);
        var icon = GearViewDatabaseSo.Instance.GetGearSoData(item.GetItemId())?.GearIcon;
        // No owned copy stands behind this tile, so it gets no state, level 1 and no badge.
        m_userItemView.Initialize(look, ViewState.None, icon, 1, false);
        m_collectedView.Active = isCollected;
    }
}
