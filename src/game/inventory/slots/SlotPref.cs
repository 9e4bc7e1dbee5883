namespace _game.ZorvInventory;

/// <summary>What a slot wears, as saved: the owned item's id, or the empty text.</summary>
public sealed class SlotPref
{
    public string slotId = "";
    public string userItemId = "";
}
