namespace PellamGames.Advertisements;

/// <summary>The version of the ad package.</summary>
public static class Version
{
    public static readonly string SDK_VERSION = "2026.05.1";
}
