namespace _game.ZorvInventory.Attributes.ItemAttributes;

/// <summary>The perks that the gear gives.</summary>
public sealed class PerkAttribute : ItemAttribute
{
    public List<PerkDefinition> perkDefinitionList = [];

    /// <summary>The first perk of that id, or null.</summary>
    public PerkDefinition? GetPerk(string id) => perkDefinitionList.Find(perk => perk.id == id);
}

/// <summary>A perk and its strength in percent.</summary>
public sealed class PerkDefinition
{
    public string id = "";
    public float value;
}
