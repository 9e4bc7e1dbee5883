namespace _game.ZorvInventory;

/// <summary>Holds the equipment slots, and passes on every change of any of them.</summary>
public sealed class SlotManager
{
    /// <summary>In the order of the slot definitions.</summary>
    public OrderedDictionary<string, Slot> m_slotDict = [];

    /// <summary>Raised with the slot that changed.</summary>
    public event Action<Slot>? OnSlotUpdateEvent;

    public void Initialize(
        SlotDataStore slotDataStore,
        SlotSaveManager slotSaveManager,
        UserInventoryManager userInventoryManager
    )
    {
        m_slotDict = slotDataStore.Initialize(slotSaveManager, userInventoryManager);
        foreach (var slot in m_slotDict.Values)
        {
            slot.RemoveListener(OnSlotUpdate);
            slot.AddListener(OnSlotUpdate);
        }
    }

    public Slot? GetSlot(string? slotId) =>
        string.IsNullOrWhiteSpace(slotId) ? null : m_slotDict.GetValueOrDefault(slotId);

    /// <summary>The slot that wears that owned item, or null.</summary>
    public Slot? GetSlotByUserItemId(string userItemId)
    {
        foreach (var slot in m_slotDict.Values)
        {
            if (slot.GetUserItem()?.GetUserItemId() == userItemId)
                return slot;
        }
        return null;
    }

    /// <summary>Wears the item in the first slot that takes it; false when none does.</summary>
    public bool Drop(UserItem userItem)
    {
        foreach (var slot in m_slotDict.Values)
        {
            if (slot.Drop(userItem))
                return true;
        }
        return false;
    }

    public bool Drop(string userItemId) =>
        InventoryFactory.Instance.UIM?.GetUserItem(userItemId) is { } userItem && Drop(userItem);

    public IEnumerable<Slot> GetSlotList() => m_slotDict.Values;

    public void AddSlotListener(Action<Slot> listener) => OnSlotUpdateEvent += listener;

    public void RemoveSlotListener(Action<Slot> listener) => OnSlotUpdateEvent -= listener;

    private void OnSlotUpdate(Slot slot) => OnSlotUpdateEvent?.Invoke(slot);
}
