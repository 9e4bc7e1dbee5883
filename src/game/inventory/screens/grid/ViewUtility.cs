using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using static _game.InventoryView.UserItemView;

namespace _game.InventoryView;

/// <summary>The rarity looks, and the order in which the inventory's grids list items.</summary>
public static class ViewUtility
{
    /// <summary>Every id but the four named rarities, blueprints included, looks common.</summary>
    public static ViewType GetRarityViewType(string? id) =>
        id switch
        {
            "ultimate" => ViewType.Ultimate,
            "legendary" => ViewType.Legendary,
            "epic" => ViewType.Epic,
            "rare" => ViewType.Rare,
            _ => ViewType.Common,
        };

    public static ViewType GetRarityViewType(UserItem item) =>
        GetRarityViewType(item.GetItemAtr<RarityAttribute>()?.id);

    public static string GetRarityText(ViewType viewType) =>
        viewType switch
        {
            ViewType.Ultimate => ViewConstants.ULTIMATE_TEXT,
            ViewType.Legendary => ViewConstants.LEGENDARY_TEXT,
            ViewType.Epic => ViewConstants.EPIC_TEXT,
            ViewType.Rare => ViewConstants.RARE_TEXT,
            ViewType.Common => ViewConstants.COMMON_TEXT,
            _ => "ERR",
        };

    public static Color GetThemeColor(ViewType viewType) =>
        ParseHtml(
            viewType switch
            {
                ViewType.Ultimate => ViewConstants.ULTIMATE_COLOR_HEX,
                ViewType.Legendary => ViewConstants.LEGENDARY_COLOR_HEX,
                ViewType.Epic => ViewConstants.EPIC_COLOR_HEX,
                ViewType.Rare => ViewConstants.RARE_COLOR_HEX,
                _ => ViewConstants.COMMON_COLOR_HEX,
            }
        );

    /// <summary>5 for the rarest look down to 1 for common.</summary>
    public static int GetRarityOrder(string? id) => 5 - (int)GetRarityViewType(id);

    /// <summary>Worn items first as they came, then rarer first, then by catalogue id in code-unit order.</summary>
    public static int GridViewComparisonFunction(UserItem a, UserItem b)
    {
        if (InventoryUtility.IsUserItemInSlot(a.m_userItemId))
            return -1;
        if (InventoryUtility.IsUserItemInSlot(b.m_userItemId))
            return 1;
        var orderA = GetRarityOrder(a.GetItemAtr<RarityAttribute>()?.id);
        var orderB = GetRarityOrder(b.GetItemAtr<RarityAttribute>()?.id);
        if (orderA != orderB)
            return orderA > orderB ? -1 : 1;
        return string.CompareOrdinal(a.m_item.m_itemId, b.m_item.m_itemId);
    }

    private static Color ParseHtml(string hex) =>
        Color.TryParseHtml(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour");
}
