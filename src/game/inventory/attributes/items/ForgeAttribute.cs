namespace _game.ZorvInventory.Attributes.ItemAttributes;

/// <summary>Makes the item a blueprint, forged from the items of its recipe.</summary>
public sealed class ForgeAttribute : ItemAttribute
{
    public List<ForgeItemDefinition> ItemDefinitionList = [];
}

/// <summary>One input of a recipe: a catalogue item and how many of it.</summary>
public sealed class ForgeItemDefinition
{
    public string id = "";
    public int amount;
}
