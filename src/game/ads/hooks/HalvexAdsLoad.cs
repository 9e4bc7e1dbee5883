using HalvexSDK;

namespace PellamGames.Advertisements;

/// <summary>Registers the ad package's ads adapter once the first scene has loaded.</summary>
public static class HalvexAdsLoad
{
    public static void FirstSceneLoading()
    {
        if (HalvexCore.Instance is not { } core)
        {
            Log.Warning("Halvex-Ads failed to load due to uninitialized HalvexCore. Check scene loading order.");
            return;
        }
        core.AddAdapters(new HalvexAdsManager());
    }
}
