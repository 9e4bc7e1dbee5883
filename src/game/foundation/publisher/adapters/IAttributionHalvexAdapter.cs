namespace HalvexSDK;

/// <summary>The service that works out which advertising brought a player, and what that player is worth.</summary>
public interface IAttributionHalvexAdapter : IHalvexAdapter
{
    /// <summary>What the service calls the mediation platform as a source of revenue.</summary>
    string MediationRevenueSource { get; }

    /// <summary>Asks for the service's id of this device. The answer may come later.</summary>
    void GetAdid(Action<string> callback);

    void TrackAdRevenue(
        string source,
        double revenue,
        string currency,
        string network,
        string unit,
        string placement,
        string format,
        string adUnitId,
        IReadOnlyDictionary<string, string>? extraParams
    );

    void TrackAttributionEvent(string token);
}
