namespace _game.InventoryView;

/// <summary>The colours and labels of the rarity looks, and the labels of a tile's states.</summary>
public static class ViewConstants
{
    public const string COMMON_COLOR_HEX = "#A5BBDB";
    public const string RARE_COLOR_HEX = "#00BDA6";
    public const string EPIC_COLOR_HEX = "#C82CFF";
    public const string LEGENDARY_COLOR_HEX = "#FFC83C";
    public const string ULTIMATE_COLOR_HEX = "#F8203A";

    public const string COMMON_TEXT = "Common";
    public const string RARE_TEXT = "Rare";
    public const string EPIC_TEXT = "Epic";
    public const string LEGENDARY_TEXT = "Legendary";
    public const string ULTIMATE_TEXT = "Ultimate";

    public const string FORGE_ITEM_TEXT = "forge item";
    public const string EQUIPPED_TEXT = "equipped";
}
