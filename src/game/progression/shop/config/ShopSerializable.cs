namespace _game.Scripts.Shop;

/// <summary>The whole shop: its categories in display order, and every offer, each listed under its category's id.</summary>
public sealed class ShopSerializable
{
    public List<ShopCategorySerializable> m_categoryList = [];
    public List<ShopOfferSerializable> m_shopElementList = [];

    public ShopSerializable() { }

    public ShopSerializable(IEnumerable<ShopCategorySerializable> categories, IEnumerable<ShopOfferSerializable> offers)
    {
        m_categoryList = [.. categories];
        m_shopElementList = [.. offers];
    }

    public IReadOnlyList<ShopCategorySerializable> CategoryList => m_categoryList;

    public IReadOnlyList<ShopOfferSerializable> ShopElementList => m_shopElementList;
}
