using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>Turns what the inventory's equipment slots hold into the player's gear records, one for each gear slot.</summary>
public sealed class GearManager : SceneSingleton<GearManager>
{
    private readonly List<GearSerializable> _equippedGears = [];

    public event Action<GearSerializable>? OnGearEquipped;

    public event Action<GearSerializable>? OnGearUnEquipped;

    /// <summary>At most one record for each gear slot, in the order they were put on.</summary>
    public IReadOnlyList<GearSerializable> EquippedGears => _equippedGears;

    public void Initialize() { }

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
}
