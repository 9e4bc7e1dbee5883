using System.Globalization;
using _game.Scripts.Interfaces.DateTIme;
using _game.Scripts.Utility;

namespace _game.Scripts.Shop;

/// <summary>
/// Keeps the time of the last purchase of each offer and way of paying, which gives the rewarded offers their
/// cooldown. The times are the device's local clock, stored as invariant text to the second.
/// </summary>
public sealed class OfferTimerController : Singleton<OfferTimerController>
{
    public const string OFFER_PREF_KEY_FORMAT = "ShopOfferTimer - [{0}-{1}]";

    public IDateTimeProvider _dateTimeProvider = SystemDateTime.Instance;

    public static string GetOfferPrefKey(string offerId, CostType costType) =>
        string.Format(CultureInfo.InvariantCulture, OFFER_PREF_KEY_FORMAT, offerId, costType);

    public void Initialize(IDateTimeProvider dateTimeProvider) => _dateTimeProvider = dateTimeProvider;

    /// <summary>The minimum date-time when it was never bought, or when its record cannot be read.</summary>
    public DateTime GetLastPurchaseTime(string offerId, CostType costType)
    {
        var key = GetOfferPrefKey(offerId, costType);
        var text = ZorvPrefAdapter.Instance.GetString(key, "");
        if (string.IsNullOrWhiteSpace(text))
            return DateTime.MinValue;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
            return time;

        // A damaged record must not cost the player the offer, nor the shop its list.
        Log.Error($"[Shop] The purchase time \"{text}\" of {key} cannot be read; the offer counts as never bought.");
        return DateTime.MinValue;
    }

    public void SetLastPurchaseTime(string offerId, CostType costType, DateTime purchaseTime) =>
        ZorvPrefAdapter.Instance.SetString(GetOfferPrefKey(offerId, costType), AsString(purchaseTime));

    /// <summary>Whole seconds of the cooldown left: 0 when never bought, negative once it has run out.</summary>
    public int GetRemainingTime(string offerId, CostType costType, int durationInSeconds)
    {
        var last = GetLastPurchaseTime(offerId, costType);
        if (last == DateTime.MinValue)
            return 0;
        return durationInSeconds - (int)(_dateTimeProvider.Now - last).TotalSeconds;
    }

    public bool DurationElapsed(string offerId, CostType costType, int durationInSeconds)
    {
        var last = GetLastPurchaseTime(offerId, costType);
        return last == DateTime.MinValue || (_dateTimeProvider.Now - last).TotalSeconds >= durationInSeconds;
    }

    /// <summary>Whether the last purchase, if any, lies before the timer's start.</summary>
    public bool LimitedOfferActive(string offerId, CostType costType, TimerSerializable limitedOffer)
    {
        var now = _dateTimeProvider.Now;
        var sincePurchase = now - GetLastPurchaseTime(offerId, costType);
        return sincePurchase > now - AsDateTime(limitedOffer.StartTime);
    }

    /// <summary>The minimum date-time for a text that is blank or not a date.</summary>
    public DateTime AsDateTime(string dateTimeString) =>
        DateTime.TryParse(dateTimeString, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : DateTime.MinValue;

    public string AsString(DateTime dateTime) => dateTime.ToString(CultureInfo.InvariantCulture);

    public TimeSpan AsTimeSpan(int seconds) => TimeSpan.FromSeconds(seconds);
}
