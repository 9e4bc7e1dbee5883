/*
 * Keeps the tile of one equipment slot in step with what the slot holds. Initialize draws once by
 * calling the slot handler itself, then subscribes it for later changes.
 */
using _game.ZorvInventory;

namespace _game.InventoryView;

/// <summary>One equipment slot of the inventory screen: the worn item's tile, which opens its card.</summary>
public sealed class SlotViewController : Component
{
    /// <summary>One of "helmet", "glove", "short", "shoe".</summary>
    public required string m_slotId;
    public required SlotView m_slotView;
    public required GridUserItemViewController m_userItemViewController;
    public required ItemInfoViewController m_itemInfoView;

    private Slot? _slot;

    public string GetSlotId() => m_slotId;

    public void Initialize(Slot slot)
    {
        // Leaves the former slot first, so that a repeated Initialize does not subscribe twice.
        _slot?.RemoveListener(OnSlotUpdate);
        _slot = slot;
        OnSlotUpdate(slot);
        slot.AddListener(OnSlotUpdate);
    }

    public void OnSlotUpdate(Slot slot)
    {
        if (slot.GetUserItem() is not { } item)
        {
            m_userItemViewController.SceneObject.Active = false;
            return;
        }
        m_userItemViewController.SceneObject.Active = true;
        m_userItemViewController.Init(item);
        m_userItemViewController.AddListener(OnUserItemView);
    }

    public void OnUserItemView()
    {
        // Asks the slot at the time of the tap, so the card shows the item worn now; an empty slot
        // opens nothing.
        if (_slot?.GetUserItem() is { } item)
            m_itemInfoView.Show(item, buttonGroup: true, onRefresh: null, showAgain: true);
    }

    /// <summary>
    /// Otherwise the slot would go on calling a destroyed view.
    /// </summary>
    protected override void OnDestroyed() => _slot?.RemoveListener(OnSlotUpdate);
}
