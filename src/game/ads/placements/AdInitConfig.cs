namespace PellamGames.Model;

/// <summary>Which formats the ad manager loads as soon as the mediation SDK has started.</summary>
public sealed class AdInitConfig
{
    public bool loadInterstitial = true;
    public bool loadRewarded = true;
    public bool loadBanner;
}
