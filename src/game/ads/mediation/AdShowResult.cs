namespace HalvexSDK;

/// <summary>Whether a display rule lets an ad show, and if not, why. The member name is what is reported.</summary>
public enum AdShowResult
{
    Allowed = 0,
    AdFreePeriod = 1,
    TimerCooldown = 2,
    LevelNotReached = 3,
    LevelFrequency = 4,
    FirstDelayLock = 5,
    BannerDelayLock = 6,
    InterstitialDisabled = 7,
    BannerDisabled = 8,
}
