/*
 * Turns a category and its offers into list elements, choosing the cell template by the category's
 * item count and by how many items an offer holds. The manager asks for the header first and the
 * offers second, and both calls append to the list they are given, so the order of calls is the
 * order on screen.
 */
using _game.Scripts.Utility.Runtime.Extensions;

namespace _game.Scripts.Shop;

/// <summary>Holds the shop's four cell templates and picks one for each model.</summary>
public sealed class ShopModelFactory : Component, IShopModelFactory
{
    public required Template<ShopElementController> m_categoryCategoryHeaderElementController;
    public required Template<ShopElementController> m_horizontalElementController;

    /// <summary>For an offer of exactly one item.</summary>
    public required Template<ShopElementController> m_shopPurchaseElementController;
    public required Template<ShopElementController> m_bundleElementController;

    public void AddHeaderModel(List<ShopElementData> list, ShopCategorySerializable categorySerializable)
    {
        if (categorySerializable.HeaderVisible)
            list.Add(new ShopCategoryData(categorySerializable, m_categoryCategoryHeaderElementController));
    }

    public void AddElementModels(
        List<ShopElementData> list,
        ShopCategorySerializable categorySerializable,
        IEnumerable<ShopOfferSerializable> categoryElements
    )
    {
        // Offers of a category with any other count go into rows, which
        // ShopManager.RemovePurchasedElement passes over after a purchase.
        if (categorySerializable.ItemCount != 1)
        {
            foreach (var row in categoryElements.Batch(categorySerializable.ItemCount))
                list.Add(new ShopPurchaseGroupData(row, m_horizontalElementController));
            return;
        }
        foreach (var offer in categoryElements)
        {
            // An offer with no items takes the bundle template, as one with two or more does.
            var template = offer.ItemList.Count == 1 ? m_shopPurchaseElementController : m_bundleElementController;
            list.Add(new ShopPurchaseData(offer, template));
        }
    }
}
