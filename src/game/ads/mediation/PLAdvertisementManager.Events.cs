namespace PellamGames.Advertisements;

// What the manager tells the game. Handlers may be added and removed from any thread.
public sealed partial class PLAdvertisementManager
{
#pragma warning disable CS0067 // Never raised: they stand for the mediation SDK's callbacks that this game has none of.
    public static event Action<string>? OnPellamAdsInterstitialExpiredEvent;

    public static event Action<string>? OnPellamAdsRewardedVideoLeavingApplicationEvent;
#pragma warning restore CS0067

    /// <summary>The mediation SDK is initialised and the start-up events are sent.</summary>
    public static event Action? OnPellamAdsSdkInitializedEvent;

    public static event Action? OnCrashReportingInitialized;

    /// <summary>A banner has loaded.</summary>
    public static event Action? OnPellamAdsAdLoadedEvent;

    /// <summary>A banner failed to load, with this message.</summary>
    public static event Action<string>? OnPellamAdsAdFailedEvent;

    public static event Action? OnPellamAdsAdClickedEvent;

    /// <summary>With the name of the network.</summary>
    public static event Action<string>? OnPellamAdsAdExpandedEvent;

    /// <inheritdoc cref="OnPellamAdsAdExpandedEvent"/>
    public static event Action<string>? OnPellamAdsAdCollapsedEvent;

    /// <inheritdoc cref="OnPellamAdsAdExpandedEvent"/>
    public static event Action<string>? OnPellamAdsInterstitialLoadedEvent;

    public static event Action<AdNetworkError>? OnPellamAdsInterstitialFailedEvent;

    public static event Action? OnPellamAdsInterstitialDismissedEvent;

    public static event Action? OnPellamAdsInterstitialShownEvent;

    public static event Action? OnPellamAdsInterstitialAdShowFailedEvent;

    public static event Action? OnPellamAdsInterstitialClickedEvent;

    /// <inheritdoc cref="OnPellamAdsAdExpandedEvent"/>
    public static event Action<string>? OnPellamAdsRewardedVideoLoadedEvent;

    /// <summary>With the ad unit and the message.</summary>
    public static event Action<string, string>? OnPellamAdsRewardedVideoFailedEvent;

    public static event Action? OnPellamAdsRewardedVideoShownEvent;

    public static event Action? OnPellamAdsRewardedVideoClickedEvent;

    public static event Action? OnPellamAdsRewardedVideoFailedToPlayEvent;

    /// <inheritdoc cref="OnPellamAdsAdExpandedEvent"/>
    public static event Action<string>? OnPellamAdsRewardedVideoReceivedRewardEvent;

    /// <summary>Raised after the result of an ad that was finished or skipped.</summary>
    public static event Action? OnPellamAdsRewardedVideoClosedEvent;

    private static void ForgetEvents()
    {
        (OnPellamAdsInterstitialExpiredEvent, OnPellamAdsRewardedVideoLeavingApplicationEvent) = (null, null);
        (OnPellamAdsSdkInitializedEvent, OnCrashReportingInitialized) = (null, null);
        (OnPellamAdsAdLoadedEvent, OnPellamAdsAdFailedEvent, OnPellamAdsAdClickedEvent) = (null, null, null);
        (OnPellamAdsAdExpandedEvent, OnPellamAdsAdCollapsedEvent) = (null, null);
        (OnPellamAdsInterstitialLoadedEvent, OnPellamAdsInterstitialFailedEvent) = (null, null);
        (OnPellamAdsInterstitialDismissedEvent, OnPellamAdsInterstitialShownEvent) = (null, null);
        (OnPellamAdsInterstitialAdShowFailedEvent, OnPellamAdsInterstitialClickedEvent) = (null, null);
        (OnPellamAdsRewardedVideoLoadedEvent, OnPellamAdsRewardedVideoFailedEvent) = (null, null);
        (OnPellamAdsRewardedVideoShownEvent, OnPellamAdsRewardedVideoClickedEvent) = (null, null);
        (OnPellamAdsRewardedVideoFailedToPlayEvent, OnPellamAdsRewardedVideoReceivedRewardEvent) = (null, null);
        OnPellamAdsRewardedVideoClosedEvent = null;
    }
}
