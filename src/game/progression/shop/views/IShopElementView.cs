/*
 * Lists the parts of an offer's look that are filled one by one from shop data, so that a caller
 * need not know how a view draws them.
 */
namespace _game.Scripts.Shop;

/// <summary>The look of one offer.</summary>
public interface IShopElementView
{
    string OfferID { get; }

    void InitializeOffer(string offerId);

    void SetInfo(ContentSerializable content, Color frameColor);

    void InitInfoButton(InfoType infoType, string infoData);

    void SetContents(IReadOnlyList<ContentSerializable> contents);

    void SetTimer(TimeSpan timer);

    /// <summary>
    /// The callback receives the cost that was clicked, which tells the caller which of several
    /// prices the player chose.
    /// </summary>
    void SetPurchaseButton(IReadOnlyList<CostSerializable> costSerializable, Action<CostSerializable> onClicked);

    void SetTag(ShopTagSerializable tagSerializable);

    void SetDescription(ContentSerializable viewDescription);
}
