namespace HalvexSDK;

/// <summary>The social network's app events.</summary>
public interface ISocialNetworkHalvexAdapter : IHalvexAdapter
{
    void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object> parameters);

    /// <summary>A purchase without parameters, as the ad revenue that is handed on counts.</summary>
    void LogPurchase(float amount, string currency);
}
