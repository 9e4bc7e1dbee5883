namespace _game.Scripts.Shop;

/// <summary>The shop's list models, in display order.</summary>
public interface IShopDataProvider
{
    IReadOnlyList<ShopElementData> ShopElementDataList { get; }
}
