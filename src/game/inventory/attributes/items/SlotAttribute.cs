namespace _game.ZorvInventory.Attributes.ItemAttributes;

/// <summary>The slot tags that the item fits. The first is also the kind of item it can be salvaged with.</summary>
public sealed class SlotAttribute : ItemAttribute
{
    public List<string> tagList = [];
}
