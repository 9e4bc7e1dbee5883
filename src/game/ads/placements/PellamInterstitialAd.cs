namespace PellamGames.Model;

/// <summary>One placement of an interstitial.</summary>
public sealed class PellamInterstitialAd
{
    /// <summary>Where in the game it is shown.</summary>
    public enum InterstitialAdSource
    {
        InLevel = 0,
        LevelComplete = 1,
        LevelFail = 2,
        Restart = 3,
        InMeta = 4,
        InSideLoop = 5,
        Other = 6,
    }
}
