using _game.Scripts.Utility;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes;
using _game.ZorvInventory.Attributes.ItemAttributes;
using _game.ZorvInventory.Attributes.PrefAttributes;

namespace _game.Scripts.Progression;

/// <summary>Turns what the inventory's equipment slots hold into the player's gear records, one for each gear slot.</summary>
public sealed class GearManager : SceneSingleton<GearManager>
{
    /// <summary>The starter item of each gear slot, worn while its slot is empty.</summary>
    public InitialItemListSo m_initialItemList = new();

    private readonly List<GearSerializable> _equippedGears = [];

    // The owned item behind each record, and the level its income was read at, so that an upgrade rebuilds it.
    private readonly Dictionary<GearSlotType, (Slot Slot, UserItem Item, int Level)> _wornItems = [];

    private SlotManager? _slotManager;

    public event Action<GearSerializable>? OnGearEquipped;

    public event Action<GearSerializable>? OnGearUnEquipped;

    /// <summary>At most one record for each gear slot, in the order they were put on.</summary>
    public IReadOnlyList<GearSerializable> EquippedGears => _equippedGears;

    /// <summary>After the inventory, whose slots it reads and follows.</summary>
    public void Initialize()
    {
        _slotManager = InventoryFactory.Instance.SM;
        if (_slotManager is null)
        {
            Log.Error("[Gear] The inventory has no slots, so the player wears nothing.");
            return;
        }
        InitGears();
        _slotManager.AddSlotListener(OnSlotUpdate);
    }

    /// <summary>Takes the record off. Nothing in the game does.</summary>
    public void UnEquipGear(GearSerializable gear)
    {
        _equippedGears.Remove(gear);
        OnGearUnEquipped?.Invoke(gear);
    }

    /// <summary>For the debug console.</summary>
    public void UnEquipWithIndex_Dev(int index)
    {
        var gear = _equippedGears[index];
        OnGearUnEquipped?.Invoke(gear);
        _equippedGears.RemoveAt(index);
    }

    protected override void OnDestroyed()
    {
        _slotManager?.RemoveSlotListener(OnSlotUpdate);
        foreach (var (_, item, _) in _wornItems.Values)
            item.RemovePrefAttributeListener(OnWornItemChanged);
        _wornItems.Clear();
    }

    private void InitGears()
    {
        foreach (var slot in _slotManager!.GetSlotList())
            OnSlotUpdate(slot);
    }

    private void OnSlotUpdate(Slot slot)
    {
        if (slot.GetUserItem() is { } item)
        {
            if (GetGearSlot(item.GetItemAtr<SlotAttribute>()?.tagList ?? []) is not { } gearSlot)
                return;
            var buffs = GearBuffs.Of(item);
            Follow(gearSlot, slot, item);
            EquipGear(new GearSerializable(item.GetItemId(), gearSlot, buffs));
            return;
        }

        if (GetGearSlot(slot.GetSlotId()) is not { } emptySlot)
            return;
        Follow(emptySlot, slot, null);
        var starter = m_initialItemList.initialList.Find(entry => entry.slotType == emptySlot);
        EquipGear(new GearSerializable(starter?.itemId ?? "", emptySlot));
    }

    // The old record goes first, so that nothing that listens ever sees two in one slot.
    private void EquipGear(GearSerializable gear)
    {
        var index = _equippedGears.FindIndex(worn => worn.GearSlotType == gear.GearSlotType);
        if (index >= 0)
        {
            var old = _equippedGears[index];
            _equippedGears.RemoveAt(index);
            OnGearUnEquipped?.Invoke(old);
        }
        _equippedGears.Add(gear);
        OnGearEquipped?.Invoke(gear);
    }

    private void Follow(GearSlotType gearSlot, Slot slot, UserItem? item)
    {
        if (_wornItems.Remove(gearSlot, out var old))
            old.Item.RemovePrefAttributeListener(OnWornItemChanged);
        if (item is null)
            return;
        _wornItems[gearSlot] = (slot, item, item.GetPrefAtr<UpgradePrefAttribute>().level);
        item.AddPrefAttributeListener(OnWornItemChanged);
    }

    // Upgrading a worn item leaves its slot alone, so the slot's update is raised here: this rebuilds the record, to pay
    // the income the screens show, and the slot's tile shows the new level.
    private void OnWornItemChanged(PrefAttribute attribute)
    {
        if (attribute is not UpgradePrefAttribute upgrade || upgrade.GetUserItem() is not { } item)
            return;
        foreach (var (slot, worn, level) in _wornItems.Values)
        {
            if (ReferenceEquals(worn, item) && upgrade.level != level)
            {
                slot.OnSlotUpdate();
                return;
            }
        }
    }

    // Item tags are plural, with "clothes" a second name for shorts; the first that matches wins.
    private static GearSlotType? GetGearSlot(List<string> tags)
    {
        if (tags.Contains("gloves"))
            return GearSlotType.Gloves;
        if (tags.Contains("helmet"))
            return GearSlotType.Helmet;
        if (tags.Contains("short") || tags.Contains("clothes"))
            return GearSlotType.Short;
        if (tags.Contains("shoes"))
            return GearSlotType.Shoes;
        return null;
    }

    // Slot ids are singular.
    private static GearSlotType? GetGearSlot(string slotId) =>
        slotId switch
        {
            "helmet" => GearSlotType.Helmet,
            "glove" => GearSlotType.Gloves,
            "short" => GearSlotType.Short,
            "shoe" => GearSlotType.Shoes,
            _ => null,
        };
}
