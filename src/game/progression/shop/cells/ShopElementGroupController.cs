/*
 * Shows several offers in one list cell by making a view from the template for each. SetData
 * stores the row's offers and rebuilds the views, and each view's price buttons lead through
 * ButtonClicked into the inherited TryPurchase. After a purchase, the base class calls
 * RefreshCostButtons to renew the buttons of that offer alone. The instantiator must be supplied
 * before a row with offers is set.
 */
namespace _game.Scripts.Shop;

/// <summary>The cell of a row of offers side by side, each in a view of its own.</summary>
public sealed class ShopElementGroupController : ShopElementController, IInstantiateUser
{
    public required Template<ShopElementView> m_shopElementViewTemplate;
    public required Transform m_shopElementViewParent;

    private readonly List<ShopElementView> _activeElementViewList = [];
    private IReadOnlyList<ShopOfferSerializable> _offerSerializableList = [];
    private IInstantiator? _instantiator;

    public override void RefreshCellView()
    {
        // The old views are destroyed before the list is cleared, as this list is what the cell
        // uses to find them; otherwise a reused cell would keep the previous row's offers.
        foreach (var view in _activeElementViewList)
            view.SceneObject.Destroy();
        _activeElementViewList.Clear();
        foreach (var offer in _offerSerializableList)
        {
            var view = _instantiator!.Instantiate(m_shopElementViewTemplate, m_shopElementViewParent);
            // The id must be set before InitializeElementView, because SetButtons passes it on and
            // RefreshCostButtons later finds the view by it.
            view.OfferID = offer.OfferID;
            InitializeElementView(view, offer);
            _activeElementViewList.Add(view);
        }
    }

    public override void SetData(ShopElementData shopElementData)
    {
        _offerSerializableList = ((ShopPurchaseGroupData)shopElementData).ElementList;
        RefreshCellView();
    }

    /// <summary>Only the bought offer's view; the others keep their buttons.</summary>
    public override void RefreshCostButtons(string offerId)
    {
        // Offer and view are both matched by id, and an id that is not in this row changes
        // nothing.
        var index = _offerSerializableList.ToList().FindIndex(offer => offer.OfferID == offerId);
        var view = _activeElementViewList.Find(each => each.OfferID == offerId);
        if (index < 0 || view is null)
            return;
        SetButtons(view, _offerSerializableList[index]);
    }

    public void InitializeElementView(ShopElementView elementView, ShopOfferSerializable offer)
    {
        elementView.SetInfo(offer.View.InfoContent, offer.View.FrameColor);
        elementView.SetDescription(offer.View.Description);
        elementView.InitInfoButton(offer.InfoType, offer.InfoData);
        elementView.SetTag(offer.View.Tag);
        elementView.SetContents([
            .. offer.ItemList.Select(item => new ContentSerializable("", item.ItemInfo.SpriteID)),
        ]);
        SetButtons(elementView, offer);
    }

    public void ButtonClicked(ShopOfferSerializable offer, CostSerializable cost) =>
        TryPurchase(offer.OfferID, offer.ItemList, cost);

    public void InitializeInstantiator(IInstantiator instantiator) => _instantiator = instantiator;

    /// <summary>
    /// The lambda captures the offer along with the clicked cost, since one cell serves several
    /// offers.
    /// </summary>
    private void SetButtons(ShopElementView view, ShopOfferSerializable offer) =>
        view.m_costButtonView.SetButtons(view.OfferID, offer.CostList, cost => ButtonClicked(offer, cost));
}
