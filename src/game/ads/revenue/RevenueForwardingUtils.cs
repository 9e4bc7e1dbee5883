using HalvexSDK;
using PellamGames.Advertisements;
using Ringside.Engine.Storage;

namespace PellamGames.Utils;

/// <summary>
/// Gathers ad revenue and hands it to the social network as a purchase once it reaches a threshold: the first time
/// only within a day of the first start, and from then on at a tenth of it (by default), at any age.
/// </summary>
public sealed class RevenueForwardingUtils
{
    private const string Tag = "RevenueForwardingUtils";
    private const string LifetimeKey = "ltv_storage_key";
    private const string ToSendKey = "revenue_to_send_key";
    private const string LockKey = "revenue_forwarding_lock_key";
    private const string FirstForwardKey = "first_forward_key";

    /// <summary>The social network's abbreviation begins the event's name.</summary>
    private const string ForwardingEvent = "ct_revenue_forwarding";

    private static RevenueForwardingUtils? _instance;

    private readonly double _frequency;
    private double _threshold;
    private double _revenueToSend;
    private double _lifeTimeRevenue;
    private bool _isRevenueForwardingUnlocked;
    private bool _firstForwarding;

    static RevenueForwardingUtils() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    public RevenueForwardingUtils(double threshold, int frequencyPercentage)
    {
        _threshold = threshold;
        _frequency = frequencyPercentage * threshold / 100;
        _lifeTimeRevenue = Preferences.GetFloat(LifetimeKey);
        _revenueToSend = Preferences.GetFloat(ToSendKey);
        _isRevenueForwardingUnlocked = ReadFlag(LockKey);
        _firstForwarding = ReadFlag(FirstForwardKey);
        if (_firstForwarding)
            _threshold = _frequency;
        HalvexLog.Log(Tag, "_isRevenueForwardingUnlocked value = " + (_isRevenueForwardingUnlocked ? "True" : "False"));
    }

    /// <summary>The amount that the next forwarding waits for.</summary>
    public double Threshold => _threshold;

    public double RevenueToSend => _revenueToSend;

    /// <summary>Makes the one instance, unless there is one, whose values then stay.</summary>
    public static RevenueForwardingUtils GetInstance(double threshold, int frequencyPercentage) =>
        _instance ??= new(threshold, frequencyPercentage);

    /// <summary>Whether less than a day has passed since the very first start.</summary>
    public static bool IsInFirst24Hours()
    {
        var text = HalvexSDK.Utils.ReadFromFile(HalvexCore.FirstOpenFile).Trim();
        if (
            text.Length == 0
            || !long.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var firstOpen)
        )
            return false;
        return HalvexSDK.Utils.Timestamp() - firstOpen < TimeSpan.MillisecondsPerDay;
    }

    public void UpdateRevenue(AdInfo adInfo) => UpdateRevenue(adInfo.Revenue);

    public void UpdateRevenue(float revenue) => UpdateRevenue((double)revenue);

    public void SetLock(bool value)
    {
        _isRevenueForwardingUnlocked = value;
        WriteFlag(LockKey, value);
    }

    public void ForwardRevenue(double revenueToSend)
    {
        if (!_isRevenueForwardingUnlocked)
            return;
        HalvexCore.Instance?.SocialNetworkAdapter?.LogPurchase((float)revenueToSend, "USD");
        var parameters = Params
            .New()
            .Set("lifetime_revenue", _lifeTimeRevenue)
            .Set("revenue_to_send", revenueToSend)
            .Set("frequency", _frequency)
            .Set("threshold", _threshold);
        Halvex.Event(ForwardingEvent, MonitoringUtils.GetInstance().GetCurrentLevel().level, parameters);

        _revenueToSend = 0;
        Preferences.SetFloat(ToSendKey, 0f);
        Preferences.Save();
        (_firstForwarding, _threshold) = (true, _frequency);
        WriteFlag(FirstForwardKey, true);
        SetLock(false);
    }

    private void UpdateRevenue(double revenue)
    {
        _lifeTimeRevenue += revenue;
        _revenueToSend += revenue;
        Preferences.SetFloat(LifetimeKey, (float)_lifeTimeRevenue);
        Preferences.Save();
        Preferences.SetFloat(ToSendKey, (float)_revenueToSend);
        Preferences.Save();
        SetLock((IsInFirst24Hours() || _firstForwarding) && _revenueToSend >= _threshold);
        ForwardRevenue(_revenueToSend);
    }

    private static bool ReadFlag(string key) =>
        bool.TryParse(Preferences.GetString(key, "false").Trim(), out var value) && value;

    private static void WriteFlag(string key, bool value)
    {
        Preferences.SetString(key, value ? "True" : "False");
        Preferences.Save();
    }
}
