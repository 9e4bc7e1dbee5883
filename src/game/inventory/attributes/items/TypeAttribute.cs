namespace _game.ZorvInventory.Attributes.ItemAttributes;

/// <summary>The item's display name and description.</summary>
public sealed class TypeAttribute : ItemAttribute
{
    public string name = "";
    public string description = "";
}
