namespace PellamGames.Model;

/// <summary>The names of the three formats in ad events, revenue reports and placement records.</summary>
public static class PLAdFormat
{
    public const string Interstitial = "Fullscreen";
    public const string RewardedAd = "Rewarded Video";
    public const string Banner = "Banner";
}
