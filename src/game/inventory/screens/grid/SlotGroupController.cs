using _game.ZorvInventory;

namespace _game.InventoryView;

/// <summary>The equipment slots of the inventory screen. A slot that the game does not have is not shown.</summary>
public sealed class SlotGroupController : Component
{
    public List<SlotViewController> m_slotViewControllerList = [];

    public void Initialize()
    {
        foreach (var view in m_slotViewControllerList)
        {
            if (InventoryFactory.Instance.SM?.GetSlot(view.GetSlotId()) is { } slot)
                view.Initialize(slot);
            else
                view.SceneObject.Active = false;
        }
    }
}
