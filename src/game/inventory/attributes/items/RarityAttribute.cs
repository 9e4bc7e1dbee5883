namespace _game.ZorvInventory.Attributes.ItemAttributes;

/// <summary>One of the <see cref="RarityId"/>s.</summary>
public sealed class RarityAttribute : ItemAttribute
{
    public string id = "";
}
