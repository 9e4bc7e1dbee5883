using _game.Scripts.Fight;
using _game.Scripts.Sound;
using HalvexSDK;
using PellamGames.Advertisements;

namespace CommonPackageFiles;

/// <summary>
/// The game's only way to the ads: it decides when one may show, reports it, and mutes the game meanwhile. What it
/// knows of the ads lasts for the run, as the mediation manager does; its listeners go with the scene.
/// </summary>
public sealed partial class AdManager : Component
{
    private static bool _isInitialized;

    private PLAdvertisementManager _mediation = null!;

    static AdManager()
    {
        StaticState.OnEnd(
            Lifetime.Scene,
            () =>
                (InterShowed, OnRewardedAdCallback, OnBannerLoadedEvent, OnBannerFailedEvent) = (null, null, null, null)
        );
        StaticState.OnEnd(
            Lifetime.Run,
            () =>
            {
                (_isInitialized, BannerLoaded, _lastAdDisplayedAt) = (false, false, null);
                CurrentRequestRewardedType = RewardType.None;
            }
        );
    }

    private static PLAdvertisementManager Mediation => PLAdvertisementManager.Instance;

    private static RemoteConfig Remote => RemoteConfig.GetInstance();

    private static int Level => MatchManager.Instance.GetLevel();

    public static bool IsAdSdkInitialized() => _isInitialized;

    /// <summary>The remote switch over ads of every kind.</summary>
    public static bool GetMasterCheck() => Remote.GetBool("enable_ads", true);

    /// <summary>Has no effect: only the remote configuration switches ads off.</summary>
    public static void ToggleAds() { }

    /// <summary>Passes an impression of the older ad network on to product analytics.</summary>
    public static void OnImpressionTrackedEvent(AdNetworkImpressionData impression)
    {
        Dictionary<string, object> parameters = new()
        {
            ["ad_platform"] = "legacy_ad_network",
            ["ad_source"] = impression.adNetwork,
            ["ad_unit_name"] = impression.instanceName,
            ["ad_format"] = impression.adUnit,
            ["value"] = impression.revenue ?? 0,
            ["currency"] = "USD",
        };
        var analytics = HalvexCore.Instance?.CrashReportingAdapter;
        analytics?.LogEvent("ad_impression", parameters);
        analytics?.LogEvent("custom_ad_impression", parameters);
    }

    protected override void OnCreated()
    {
        _lastAdDisplayedAt ??= Clock.LocalNow;
        _mediation = Mediation;
        _mediation.init(isDebugEnabled: false);
    }

    protected override void OnFirstFrame()
    {
        // The SDK reports its start only once, perhaps between two game scenes, so this listener stays for the run.
        PLAdvertisementManager.OnPellamAdsSdkInitializedEvent -= MarkInitialized;
        PLAdvertisementManager.OnPellamAdsSdkInitializedEvent += MarkInitialized;

        PLAdvertisementManager.OnPellamAdsSdkInitializedEvent += DisplayBanner;
        PLAdvertisementManager.OnPellamAdsAdLoadedEvent += OnBannerLoaded;
        PLAdvertisementManager.OnPellamAdsAdFailedEvent += OnBannerFailed;
        PLAdvertisementManager.OnPellamAdsInterstitialShownEvent += OnInterstitialShown;
        PLAdvertisementManager.OnPellamAdsInterstitialDismissedEvent += OnInterstitialDismissed;
        PLAdvertisementManager.OnPellamAdsRewardedVideoShownEvent += OnRewardedShown;
        PLAdvertisementManager.OnPellamAdsRewardedVideoClosedEvent += OnRewardedClosed;
        _mediation.rewardedAdResultCallback = RewardedAdResultCallback;
        CheckRewardedLoad();

        // After a reload the banner may be up already, and this scene's screens have yet to make room for it.
        if (_isInitialized)
            DisplayBanner();
    }

    protected override void OnDestroyed()
    {
        PLAdvertisementManager.OnPellamAdsSdkInitializedEvent -= DisplayBanner;
        PLAdvertisementManager.OnPellamAdsAdLoadedEvent -= OnBannerLoaded;
        PLAdvertisementManager.OnPellamAdsAdFailedEvent -= OnBannerFailed;
        PLAdvertisementManager.OnPellamAdsInterstitialShownEvent -= OnInterstitialShown;
        PLAdvertisementManager.OnPellamAdsInterstitialDismissedEvent -= OnInterstitialDismissed;
        PLAdvertisementManager.OnPellamAdsRewardedVideoShownEvent -= OnRewardedShown;
        PLAdvertisementManager.OnPellamAdsRewardedVideoClosedEvent -= OnRewardedClosed;
        _mediation.rewardedAdResultCallback = null;
    }

    private static void MarkInitialized() => _isInitialized = true;

    // Training asks every second, so the line is written from the eight that there can be.
    private static readonly string[] RequirementLines =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(bits =>
                $"Ad requirements: master:{(bits & 4) != 0}, level:{(bits & 2) != 0}, remote_enabled:{(bits & 1) != 0}"
            ),
    ];

    /// <summary>The rules that every kind of ad has: the master switch, its own switch and its first level.</summary>
    private static bool MeetsRequirements(string switchKey, string firstLevelKey, int level)
    {
        var (master, isEnabled) = (GetMasterCheck(), Remote.GetBool(switchKey, true));
        var isLevelReached = level >= Remote.GetInt(firstLevelKey, 0);
        Log.Info(RequirementLines[(master ? 4 : 0) + (isLevelReached ? 2 : 0) + (isEnabled ? 1 : 0)]);
        return _isInitialized && master && isEnabled && isLevelReached;
    }

    private static void LogAppEvent(string name, Dictionary<string, object> parameters) =>
        HalvexCore.Instance?.SocialNetworkAdapter?.LogAppEvent(name, 1f, parameters);

    private static void MuteGame() => SoundManager.Instance?.MuteAudios();

    private static void UnmuteGame() => SoundManager.Instance?.UnmuteAudios();
}
