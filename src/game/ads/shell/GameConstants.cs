namespace CommonPackageFiles.Scripts.Utility;

/// <summary>What is fixed for this build of the game.</summary>
public static class GameConstants
{
    public const float ButtonAnimDuration = 0.5f;

    public static readonly List<string> BannerAdUnits = ["c91e7f20d3b85a46"];
    public static readonly List<string> InterstitialAdUnits = ["5f0a3c19b7e4d862"];
    public static readonly List<string> RewardedVideoAdUnits = ["e38b6d05a2f7c914"];
    public static readonly List<string> RewardedRichMediaAdUnits = [];

    // The keys of four other ad networks, which this build does not use.
    public const string FirstNetworkKeyAndroid = "";
    public const string FirstNetworkKeyIos = "";
    public const string SecondNetworkKeyAndroid = "";
    public const string SecondNetworkKeyIos = "";
    public const string ThirdNetworkKeyAndroid = "";
    public const string ThirdNetworkKeyIos = "";
    public const string FourthNetworkKeyAndroid = "";
    public const string FourthNetworkKeyIos = "";

    public enum AdType
    {
        Banner = 0,
        Interstitial = 1,
        Rewarded = 2,
    }

    public static List<string> GetCredential(AdType adType) =>
        adType switch
        {
            AdType.Banner => BannerAdUnits,
            AdType.Interstitial => InterstitialAdUnits,
            AdType.Rewarded => RewardedVideoAdUnits,
            _ => throw new ArgumentOutOfRangeException(nameof(adType), adType, null),
        };

    /// <summary>A setting, which ships with the game.</summary>
    public static string GetAttributionAppToken() => ShippedKeys.Get(ShippedKeys.AttributionAppToken);

    /// <inheritdoc cref="GetAttributionAppToken"/>
    public static string GetLegacyAdNetworkKey() => ShippedKeys.Get(ShippedKeys.LegacyAdNetwork);

    public static string GetFirstNetworkKey() => "";

    public static string GetSecondNetworkKey() => "";

    public static string GetThirdNetworkKey() => "";

    public static string GetProductName() => IsChineseBuild ? "" : "!";

    public static bool IsIpad() => false;

    /// <summary>Whether survival runs show interstitials between waves.</summary>
    public static bool IsSurvivalInterEnabled() =>
        RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.IS_SURVIVAL_INTER_ENABLED, false);

    /// <summary>That market's edition shows no banner.</summary>
    public static readonly bool IsChineseBuild = false;

    /// <summary>How many levels one rewarded ad grants on an upgrade button.</summary>
    public static int GetUpgradeLevelIncrementValue() =>
        (int)RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.REWARDED_UPGRADE_LEVEL_INCREMENT_COUNT, 3f);
}
