using HalvexSDK;

namespace PellamGames.Advertisements;

/// <summary>Registers the ad package's lifetime-value adapter once the first scene has loaded.</summary>
public static class PellamAdsLoad
{
    public static void FirstSceneLoading()
    {
        if (HalvexCore.Instance is not { } core)
        {
            Log.Warning("PellamAds failed to load due to uninitialized HalvexCore. Check scene loading order.");
            return;
        }
        core.AddAdapters(new PellamHalvexManager());
    }
}
