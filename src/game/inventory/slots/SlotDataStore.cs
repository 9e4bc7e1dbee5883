using _game.Scripts.Utility.DataStore;

namespace _game.ZorvInventory;

/// <summary>Builds the slots from their shipped definitions and what each has saved.</summary>
public sealed class SlotDataStore
{
    public const string SLOT_DATA_PATH = "DataJson/slot_data";

    private UserInventoryManager _userInventoryManager = null!;
    private SlotSaveManager _slotSaveManager = null!;

    public OrderedDictionary<string, Slot> Initialize(
        SlotSaveManager slotSaveManager,
        UserInventoryManager userInventoryManager
    )
    {
        _slotSaveManager = slotSaveManager;
        _userInventoryManager = userInventoryManager;
        return LoadSlotData();
    }

    /// <exception cref="FileNotFoundException">The game ships no slot definitions.</exception>
    public SlotDataSerializable LocateSlotData() => DataManager.InitSerializable<SlotDataSerializable>(SLOT_DATA_PATH);

    /// <summary>A slot whose saved item is no longer owned starts empty. Nothing is saved.</summary>
    public OrderedDictionary<string, Slot> LoadSlotData()
    {
        var slots = new OrderedDictionary<string, Slot>();
        foreach (var definition in LocateSlotData().slotList)
        {
            var worn = _slotSaveManager.LoadSlot(definition.slotId) is { } saved
                ? _userInventoryManager.GetUserItem(saved.userItemId)
                : null;
            slots[definition.slotId] = new(
                definition.slotId,
                definition.accepts,
                worn,
                _slotSaveManager,
                _userInventoryManager
            );
        }
        return slots;
    }
}
