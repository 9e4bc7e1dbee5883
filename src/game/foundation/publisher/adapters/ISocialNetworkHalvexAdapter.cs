namespace HalvexSDK;

/// <summary>The social network's app events.</summary>
public interface ISocialNetworkHalvexAdapter : IHalvexAdapter
{
    void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
