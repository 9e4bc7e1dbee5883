namespace HalvexSDK;

/// <summary>Ad mediation.</summary>
public interface IHalvexAdsAdapter : IHalvexAdapter
{
    void StartAdManager();

    void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
}
