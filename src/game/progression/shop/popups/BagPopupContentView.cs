/*
 * Fills a bag's popup from one loot pool: the title, the item count, and then a line for each loot
 * entry with its rarity's look and its share of the total weight. The look comes from a table set
 * on the component, or from the rarity id itself when the table lacks it. Lines are only added, so
 * a view is filled once, as ShopPopupContentController does with each one it builds.
 */
using System.Globalization;
using _game.InventoryView;
using _game.Scripts.Progression;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Shop;

/// <summary>What one opening of a bag gives: how many items, and the chance of each rarity.</summary>
public sealed class BagPopupContentView : Component
{
    public const string DESCRIPTION_FORMAT = "{0} items";

    /// <summary>How one rarity id is shown.</summary>
    public sealed class ItemDropInfo
    {
        public string m_rarity = "";
        public UserItemView.ViewType m_viewType = UserItemView.ViewType.Common;
        public bool m_isBlueprint;

        public string Rarity => m_rarity;

        public UserItemView.ViewType ViewType => m_viewType;

        public bool IsBlueprint => m_isBlueprint;
    }

    /// <summary>
    /// Searched in order, so the first of two entries with the same rarity is used.
    /// </summary>
    public ItemDropInfo[] m_dropInfoList = [];
    public required ZorvText m_titleText;
    public required ZorvText m_descriptionText;
    public required Template<ItemDropView> m_itemDropViewTemplate;
    public required Template<ItemDropView> m_blueprintDropViewTemplate;
    public required Transform m_itemDropViewParent;

    public void SetBagInfo(string title, Color titleColor, LootPool lootPool)
    {
        m_titleText.Text = title;
        m_titleText.Color = titleColor;
        m_descriptionText.Text = string.Format(CultureInfo.InvariantCulture, DESCRIPTION_FORMAT, lootPool.RollCount);

        // Weights are relative: entries of 6, 3 and 1 add up to 10 and show 60%, 30% and 10%.
        var total = lootPool.LootEntries.Sum(entry => entry.Weight);
        foreach (var entry in lootPool.LootEntries)
        {
            // The entry's loot data serves as the rarity id by which the table is searched.
            var info = FindDropInfo(entry.Loot.LootData);
            var template = info.IsBlueprint ? m_blueprintDropViewTemplate : m_itemDropViewTemplate;
            var line = template.Instantiate(m_itemDropViewParent);
            line.m_rarityText.Text = ViewUtility.GetRarityText(info.ViewType);
            line.m_frameView.SetFrameColor(ViewUtility.GetThemeColor(info.ViewType));
            // When the weights add up to 0, each line shows 0% instead of the result of a division
            // by zero.
            line.SetDropChance(total > 0f ? entry.Weight / total : 0f);
        }
    }

    // A rarity that the table does not list still shows, in the look its id gives.
    private ItemDropInfo FindDropInfo(string rarity) =>
        Array.Find(m_dropInfoList, each => each.Rarity == rarity)
        ?? new ItemDropInfo
        {
            m_rarity = rarity,
            m_viewType = ViewUtility.GetRarityViewType(rarity),
            m_isBlueprint = rarity.EndsWith("_blueprint", StringComparison.Ordinal),
        };
}
