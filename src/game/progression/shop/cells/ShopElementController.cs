/*
 * Carries a shop cell from a pressed price button to the granted goods. Derived cells pass an
 * offer to TryPurchase, which caches it and then either settles a gem price at once or shows a
 * rewarded ad and waits for its callbacks. Both routes meet in CompletePurchase, which runs before
 * the success callback. A failure drops the cached items and reports the offer's id.
 */
using System.Globalization;
using _game.Scripts.Interfaces.DateTIme;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using CommonPackageFiles;
using Ringside.Engine.Ui;

namespace _game.Scripts.Shop;

/// <summary>
/// A cell of the shop's list, and the owner of the purchase path: it takes the price in gems or by a rewarded ad,
/// grants the offer's items into the store, records the time of the purchase, and reports the result.
/// </summary>
public abstract class ShopElementController : ScrollCell, IResourceUser, IDateTimeUser
{
    public Action<string, CostSerializable>? PurchaseSuccess;
    public Action<string>? OnPurchaseFail;

    private IResourceController? _resourceController;
    private IDateTimeProvider? _dateTimeProvider;
    /// <summary>
    /// TryPurchase sets these three together, because the ad callbacks carry no offer. Only the
    /// item list is cleared afterwards: the id and cost are still read by the callbacks invoked
    /// after CompletePurchase.
    /// </summary>
    private string _offerIdCache = "";
    private IReadOnlyList<ShopItemSerializable>? _itemSerializableListCache;
    private CostSerializable _costSerializableCache;

    public void Initialize(Action<string, CostSerializable>? purchaseSuccess, Action<string>? purchaseFail) =>
        (PurchaseSuccess, OnPurchaseFail) = (purchaseSuccess, purchaseFail);

    /// <summary>Its own rectangle's height, which the list asks of the template.</summary>
    public float GetHeight() => RectTransform.SizeDelta.Y;

    public virtual void InitializeResourceController(IResourceController resourceController) =>
        _resourceController = resourceController;

    public virtual void InitializeDateTimeProvider(IDateTimeProvider dateTimeProvider) =>
        _dateTimeProvider = dateTimeProvider;

    public abstract void SetData(ShopElementData shopElementData);

    public abstract void RefreshCostButtons(string offerId);

    public void TryPurchase(
        string offerId,
        IReadOnlyList<ShopItemSerializable> itemSerializableList,
        CostSerializable costSerializable
    )
    {
        (_offerIdCache, _itemSerializableListCache, _costSerializableCache) = (
            offerId,
            itemSerializableList,
            costSerializable
        );
        switch (costSerializable.CostType)
        {
            case CostType.HardCurrency:
                PayWithHardCurrency(offerId, costSerializable);
                break;
            case CostType.Rewarded:
                // A skipped ad ends like a failed one: nothing is granted and no purchase time is
                // written, so no cooldown starts.
                AdUtility.Instance.DisplayRewarded(
                    RewardType.ShopPurchase,
                    onAdFailedAction: OnRewardedFail,
                    onSkippedAction: OnRewardedFail,
                    onSuccessAction: OnRewardedSuccess
                );
                break;
        }
    }

    public void CompletePurchase()
    {
        // Granting needs the cached items, so it precedes the clearing below; the time is stored
        // before the buttons are set again, so that they can reflect it.
        GiveItems();
        var now = (_dateTimeProvider ?? SystemDateTime.Instance).Now;
        // The key joins offer id and cost type, so paying with gems leaves the same offer's
        // Rewarded time untouched.
        OfferTimerController.Instance.SetLastPurchaseTime(_offerIdCache, _costSerializableCache.CostType, now);
        RefreshCostButtons(_offerIdCache);
        _itemSerializableListCache = null;
    }

    /// <summary>From the last item to the first; each bag or gem grant queues its animation.</summary>
    public void GiveItems()
    {
        // A cleared cache reads as an empty list, so calling this again after CompletePurchase
        // grants nothing.
        var items = _itemSerializableListCache ?? [];
        var animations = ShopPurchaseAnimationController.Instance;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            // A negative amount becomes 0; cast directly in an unchecked context, -1 would wrap to
            // 18446744073709551615.
            var amount = (ulong)Math.Max(0, item.Amount);
            switch (item.ItemType)
            {
                case ShopItemType.Box:
                    Store.AddResource(amount, item.ItemData, SourceType.Shop);
                    animations?.CacheAnimation(new BagAnimation());
                    break;
                case ShopItemType.HardCurrency:
                    Store.AddResource(amount, ResourceType.Hard, SourceType.Shop);
                    // Gem items merge through Stack while they wait: items of 50 and 100 become
                    // one burst of 150.
                    animations?.CacheAnimation(new HardCurrencyAnimation(item.Amount));
                    break;
            }
        }
    }

    public void OnRewardedSuccess()
    {
        CompletePurchase();
        // Comes after the grants have queued their animations, since TryPlayAnimations returns at
        // once on an empty queue.
        PurchaseSuccess?.Invoke(_offerIdCache, _costSerializableCache);
    }

    public void OnRewardedFail()
    {
        _itemSerializableListCache = null;
        OnPurchaseFail?.Invoke(_offerIdCache);
    }

    public void OnHardCurrencySuccess()
    {
        CompletePurchase();
        PurchaseSuccess?.Invoke(_offerIdCache, _costSerializableCache);
    }

    public void OnHardCurrencyFail()
    {
        _itemSerializableListCache = null;
        OnPurchaseFail?.Invoke(_offerIdCache);
    }

    public void OnPurchaseFinished() => _itemSerializableListCache = null;

    private IResourceController Store => _resourceController ?? ResourceManager.Instance;

    private void PayWithHardCurrency(string offerId, CostSerializable cost)
    {
        // NumberStyles.None accepts digits alone: "250" parses, while "-5", "1,000" and blank text
        // fail.
        if (!ulong.TryParse(cost.CostData, NumberStyles.None, CultureInfo.InvariantCulture, out var price))
        {
            // A price that is not a number sells nothing rather than everything for free.
            Log.Error($"[Shop] The price \"{cost.CostData}\" of {offerId} is not a whole number.");
            OnHardCurrencyFail();
            return;
        }
        // A balance equal to the price is enough: 100 gems pay a price of 100, 99 do not.
        if (Store.GetAmount(ResourceType.Hard) < price)
        {
            OnHardCurrencyFail();
            return;
        }
        Store.ConsumeResource(price, ResourceType.Hard, SourceType.Shop);
        OnHardCurrencySuccess();
    }
}
