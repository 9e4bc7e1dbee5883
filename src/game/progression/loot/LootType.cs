namespace _game.Scripts.Progression;

/// <summary>What a loot entry gives.</summary>
public static class LootType
{
    public const string HardCurrency = "hard_currency";
    public const string Gear = "gear";

    /// <summary>A random catalogue item of a rarity; rolled, it becomes a <see cref="Gear"/> drop.</summary>
    public const string GearRarity = "gear_rarity";
    public const string Box = "box";
}
