namespace _game.ZorvInventory;

/// <summary>The slot definitions as they ship, in slot order.</summary>
public sealed class SlotDataSerializable
{
    public List<SlotSerializable> slotList = [];
}

/// <summary>A slot and the item tags it accepts.</summary>
public sealed class SlotSerializable
{
    public string slotId = "";
    public List<string> accepts = [];
}
