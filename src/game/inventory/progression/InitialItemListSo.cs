using _game.Scripts.Progression;

namespace _game.ZorvInventory;

/// <summary>The starter item of each gear slot, worn while the slot is empty.</summary>
public sealed class InitialItemListSo
{
    public List<GearSlotInitial> initialList = [];
}

public sealed class GearSlotInitial
{
    public GearSlotType slotType;
    public string itemId = "";
}
