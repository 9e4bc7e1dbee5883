namespace _game.Scripts.Shop;

/// <summary>A row of offers side by side.</summary>
public sealed class ShopPurchaseGroupData(
    IEnumerable<ShopOfferSerializable> offers,
    Template<ShopElementController> controller
) : ShopElementData(controller)
{
    public IReadOnlyList<ShopOfferSerializable> ElementList { get; } = [.. offers];
}
