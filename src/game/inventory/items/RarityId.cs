namespace _game.ZorvInventory;

/// <summary>
/// The rarities, which inventory, loot and shop data share. Items carry the five plain ones; the two blueprint ids name
/// the salvage worth of a blueprint that is not yet forged.
/// </summary>
public static class RarityId
{
    public const string COMMON = "common";
    public const string RARE = "rare";
    public const string EPIC = "epic";
    public const string LEGENDARY = "legendary";
    public const string LEGENDARY_BLUEPRINT = "legendary_blueprint";
    public const string ULTIMATE = "ultimate";
    public const string ULTIMATE_BLUEPRINT = "ultimate_blueprint";
}
