namespace _game.Scripts.Shop;

/// <summary>Turns the shop's categories into list models with their cell templates.</summary>
public interface IShopModelFactory
{
    void AddHeaderModel(List<ShopElementData> list, ShopCategorySerializable categorySerializable);

    void AddElementModels(
        List<ShopElementData> list,
        ShopCategorySerializable categorySerializable,
        IEnumerable<ShopOfferSerializable> categoryElements
    );
}
