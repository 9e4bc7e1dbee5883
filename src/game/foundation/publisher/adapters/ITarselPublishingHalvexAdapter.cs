namespace HalvexSDK;

public enum TPAdFormat
{
    Unknown = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}

/// <summary>The publishing partner, who hears of every transaction and of each step in an ad's life.</summary>
public interface ITarselPublishingHalvexAdapter : IHalvexAdapter
{
    void LogEconomyEvent(string action, string currency, long amount, long startingBalance, long endingBalance);

    void LogAdLoadEvent(string impressionId);

    // A banner has no placement record, and so no impression id.

    void LogAdLoadedEvent(string? impressionId, string creativeId, long loadMs);

    void LogAdLoadedDetailsEvent(
        string adUnitId,
        string? impressionId,
        string networkName,
        TPAdFormat adFormat,
        double revenue
    );

    void LogAdLoadFailedEvent(string? impressionId, long loadMs, string errorCode, string errorMessage);

    void LogAdImpressionEvent(
        string adUnitId,
        string? impressionId,
        TPAdFormat adFormat,
        string networkAdaptor,
        string networkPlacementId,
        double revenue,
        string revenueAccuracy
    );

    void LogAdClickEvent(string? impressionId, string creativeId, long loadMs);

    void LogAdFailedEvent(string impressionId, string creativeId, long loadMs, string errorCode, string errorMessage);
}
