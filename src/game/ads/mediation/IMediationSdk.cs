namespace PellamGames.Advertisements;

/// <summary>
/// The ad-mediation SDK, which the program lists among its assets. It answers on a later frame, never inside a call,
/// and may answer on a thread of its own. Every event names the ad unit that it is about.
/// </summary>
public interface IMediationSdk
{
    /// <summary>Raised once, some time after <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    IFullScreenAds Interstitial { get; }

    IRewardedAds Rewarded { get; }

    IBannerAds Banner { get; }

    void SetSdkKey(string sdkKey);

    void SetVerboseLogging(bool isEnabled);

    void SetUserId(string userId);

    /// <summary>A parameter of every ad unit. A later value of the same key replaces the earlier one.</summary>
    void SetExtraParameter(string key, string value);

    /// <summary>The audience segments the player belongs to: the matching category ids by segment key.</summary>
    void SetSegmentCollection(IReadOnlyDictionary<int, IReadOnlyList<int>> segments);

    void SetHasUserConsent(bool hasUserConsent);

    void SetDoNotSell(bool doNotSell);

    void ShowMediationDebugger();

    void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters);

    void Initialize();
}
