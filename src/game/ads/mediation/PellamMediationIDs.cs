namespace PellamGames.Advertisements;

/// <summary>The ad units that this build asks the mediation SDK for.</summary>
public static class PellamMediationIDs
{
    public const string BannerAdUnitAndroid = "3b8e51c7a90d264f";
    public const string InterstitialAdUnitAndroid = "d47a0e92c16b85f3";
    public const string RewardedAdUnitAndroid = "86f2c9b04e7a1d35";
}
