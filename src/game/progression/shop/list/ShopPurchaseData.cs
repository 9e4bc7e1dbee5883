namespace _game.Scripts.Shop;

/// <summary>One offer in a cell of its own.</summary>
public sealed class ShopPurchaseData(ShopOfferSerializable offer, Template<ShopElementController> controller)
    : ShopElementData(controller)
{
    public ShopOfferSerializable Element { get; } = offer;
}
