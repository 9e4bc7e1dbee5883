/*
 * Reads the shop document and the loot tables from the resources and cross-checks every offer
 * against them, the category list and the bag popups. Findings go into _problems and are asserted
 * together at the end, so one failing run names all the broken offers. CheckCost handles the rules
 * for a single price.
 */
using System.Globalization;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using Ringside.Content.Shop;
using Ringside.Engine.Assets;
using Ringside.Engine.Json;

namespace Ringside.Game.Tests.Progression.Shop;

/// <summary>Walks the shipped shop document and names every offer that points nowhere or sells as it should not.</summary>
public sealed class ShopDataLintTests : IDisposable
{
    /// <summary>
    /// In seconds, the unit in which the cooldowns are compared: 86400.
    /// </summary>
    private const int Day = 24 * 60 * 60;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _problems = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_offer_is_listed_grants_a_known_bag_or_gems_and_costs_gems_or_an_ad_with_a_cooldown_under_a_day()
    {
        var shop = RecordJson.Read<ShopSerializable>(Resources.LoadText(ShopManager.SHOP_CONFIG_RESOURCE))!;
        var bags = RecordJson.Read<LootTableDictionary>(Resources.LoadText(LootTableDatabase.LOOT_TABLE_RESOURCE))!;
        // The popup looks come from the built content and not from the document, so a bag can have
        // a loot table and still lack a look.
        var bagPopups = ShopPopups.NewContentController().m_boxTypeInfos.Select(info => info.BagType).ToList();
        foreach (var offer in shop.ShopElementList)
        {
            var name = offer.OfferID;
            // Relies on a miss giving a default category with a null id, not a null reference. The
            // checks then go on, and its ItemCount of 0 keeps CheckCost from adding a complaint
            // about offer cells.
            var category = shop.CategoryList.FirstOrDefault(each => each.CategoryId == offer.View.CategoryId);
            if (category.CategoryId is null)
                _problems.Add($"{name}: no category \"{offer.View.CategoryId}\"");
            if (offer.ItemList.Count == 0)
                _problems.Add($"{name}: grants nothing");
            foreach (var item in offer.ItemList.Where(item => item.ItemType == ShopItemType.Box))
            {
                // For a box, the item data is the key of its loot table; a key with no table would
                // leave the bag without loot.
                if (bags.GetLootTable(item.ItemData) is null)
                    _problems.Add($"{name}: no bag \"{item.ItemData}\"");
            }
            if (offer.InfoType == InfoType.Box && !bagPopups.Contains(offer.InfoData))
                _problems.Add($"{name}: no popup look for \"{offer.InfoData}\"");
            if (offer.CostList.Count == 0)
                _problems.Add($"{name}: has no price");
            foreach (var cost in offer.CostList)
                CheckCost(name, cost, category);
        }
        // The shop screen refers to this category by a constant, so renaming it in the document
        // alone would break that link.
        Assert.Contains(
            shop.CategoryList,
            category => category.CategoryId == Ringside.Content.Screens.ShopScreen.OnboardingCategory
        );
        Assert.Empty(_problems);
    }

    private void CheckCost(string name, CostSerializable cost, ShopCategorySerializable category)
    {
        // A gem price that parses matches no case and passes. Parsing as ulong also turns down
        // negative prices.
        switch (cost.CostType)
        {
            case CostType.HardCurrency when !ulong.TryParse(cost.CostData, CultureInfo.InvariantCulture, out _):
                _problems.Add($"{name}: price \"{cost.CostData}\" is no number");
                break;
            case CostType.Rewarded:
                // Accepts 1 to 86399: text that is no whole number, 0 and a full day of 86400 are
                // all reported.
                if (
                    !int.TryParse(cost.LimitData, CultureInfo.InvariantCulture, out var cooldown)
                    || cooldown is <= 0 or >= Day
                )
                    _problems.Add($"{name}: cooldown \"{cost.LimitData}\" is not under a day");
                // An offer cell goes once bought, so what can be bought again stands in a row.
                if (category.ItemCount == 1)
                    _problems.Add($"{name}: repeatable, but in a category of offer cells");
                break;
            case CostType.None:
                _problems.Add($"{name}: a price that buys nothing");
                break;
        }
    }
}
