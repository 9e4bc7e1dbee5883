namespace PellamGames.Advertisements;

/// <summary>The bridge of the other mobile platform, which has nothing to do on this one.</summary>
public static class PellamAdsIos;
