using HalvexSDK;
using PellamGames.Utils;

namespace PellamGames.Advertisements;

/// <summary>The lifetime value of the player, as the ad package offers it to the publisher SDK.</summary>
public sealed class PellamHalvexManager : IHalvexAdapter
{
    public float GetLifetimeRevenue() => LtvManager.GetInstance().LifeTimeRevenue;

    public bool IsBuyer() => LtvManager.GetInstance().IsBuyer;
}
