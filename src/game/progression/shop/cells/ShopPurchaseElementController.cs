/*
 * Binds one offer to whichever IShopElementView sits on the cell's object, so different looks
 * share this logic. SetData stores the offer and fills the whole view; a clicked price goes
 * through ButtonClicked to the inherited TryPurchase, which calls back into RefreshCostButtons
 * once the purchase completes. OnCreated must run before either refresh, as both use the view
 * without a null check.
 */
using System.Globalization;

namespace _game.Scripts.Shop;

/// <summary>The cell of one offer: a single item, or a bundle, in the look of its template.</summary>
public sealed class ShopPurchaseElementController : ShopElementController
{
    private IShopElementView? _elementView;
    private ShopOfferSerializable _offerSerializable;

    public override void RefreshCellView()
    {
        var view = _elementView!;
        var offer = _offerSerializable;
        view.InitializeOffer(offer.OfferID);
        view.SetInfo(offer.View.InfoContent, offer.View.FrameColor);
        view.InitInfoButton(offer.InfoType, offer.InfoData);
        view.SetTag(offer.View.Tag);
        view.SetDescription(offer.View.Description);
        // Each picture carries its amount as text, so an item of 50 shows "50".
        view.SetContents([
            .. offer.ItemList.Select(item => new ContentSerializable(
                item.Amount.ToString(CultureInfo.InvariantCulture),
                item.ItemInfo.SpriteID
            )),
        ]);
        view.SetPurchaseButton(offer.CostList, ButtonClicked);
    }

    public override void SetData(ShopElementData shopElementData)
    {
        _offerSerializable = ((ShopPurchaseData)shopElementData).Element;
        RefreshCellView();
    }

    /// <summary>
    /// The id is ignored because the cell holds a single offer.
    /// </summary>
    public override void RefreshCostButtons(string offerId) =>
        _elementView!.SetPurchaseButton(_offerSerializable.CostList, ButtonClicked);

    public void ButtonClicked(CostSerializable cost) =>
        TryPurchase(_offerSerializable.OfferID, _offerSerializable.ItemList, cost);

    protected override void OnCreated() => _elementView = SceneObject.Require<IShopElementView>();
}
