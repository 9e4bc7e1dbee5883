using HalvexSDK;

namespace PellamGames.Advertisements;

/// <summary>The ad package as the publisher SDK sees it: it starts the ad manager and passes events to mediation.</summary>
public sealed class HalvexAdsManager : IHalvexAdsAdapter
{
    public void StartAdManager() => PLAdvertisementManager.Instance.InitInternal("", false);

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        PLAdvertisementManager.Instance.TrackEvent(eventName, parameters);
}
