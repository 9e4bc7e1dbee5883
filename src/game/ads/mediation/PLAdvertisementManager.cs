using Ringside.Engine.Assets;

namespace PellamGames.Advertisements;

/// <summary>
/// Keeps ads loaded and shows them through the <see cref="IMediationSdk"/>; without one, no ad is ever ready. It is
/// created on first use and stays for the rest of the run, so a listener of a scene must remove itself.
/// </summary>
public sealed partial class PLAdvertisementManager : Component
{
    private static PLAdvertisementManager? instance;

    private IMediationSdk? _sdk;
    private bool _isMediationInitialized;

    static PLAdvertisementManager() => StaticState.OnEnd(Lifetime.Run, Forget);

    public static event Action? OnPellamAdsSdkInitializedEvent;

    public static PLAdvertisementManager Instance => instance ??= Create();

    /// <summary>The SDK, from the moment it has reported that it is initialised.</summary>
    private IMediationSdk? ReadySdk => _isMediationInitialized ? _sdk : null;

    /// <summary>Chooses the ad units. The SDK itself starts on the manager's first frame.</summary>
    public void init(bool isDebugEnabled)
    {
        _bannerAdUnit = PellamMediationIDs.BannerAdUnitAndroid;
        _interstitialAdUnit = PellamMediationIDs.InterstitialAdUnitAndroid;
        _rewardedVideoAdUnit = PellamMediationIDs.RewardedAdUnitAndroid;
    }

    protected override void OnFirstFrame() => InitMediation();

    private static PLAdvertisementManager Create()
    {
        var holder = Scene.Add(new(nameof(PLAdvertisementManager)));
        Scene.KeepAcrossLoads(holder);
        return holder.Add(new PLAdvertisementManager());
    }

    private static void Forget()
    {
        (instance, OnPellamAdsSdkInitializedEvent) = (null, null);
        (OnPellamAdsAdLoadedEvent, OnPellamAdsAdFailedEvent) = (null, null);
        (OnPellamAdsInterstitialShownEvent, OnPellamAdsInterstitialDismissedEvent) = (null, null);
        (OnPellamAdsRewardedVideoShownEvent, OnPellamAdsRewardedVideoClosedEvent) = (null, null);
    }

    private void InitMediation()
    {
        if (Resources.LoadAll<IMediationSdk>() is not [var sdk, ..])
            return;
        _sdk = sdk;

        sdk.Initialized += OnSdkInitializedEvent;
        sdk.Interstitial.Displayed += OnInterstitialShownEvent;
        sdk.Interstitial.Hidden += OnInterstitialDismissedEvent;
        sdk.Interstitial.DisplayFailed += OnInterstitialFailedToShowEvent;
        sdk.Rewarded.Displayed += OnRewardedVideoShownEvent;
        sdk.RewardReceived += OnRewardedVideoReceivedRewardEvent;
        sdk.Rewarded.Hidden += OnRewardedVideoClosedEvent;
        sdk.Rewarded.DisplayFailed += OnRewardedVideoFailedToPlayEvent;
        sdk.Banner.Loaded += OnAdLoadedEvent;
        sdk.Banner.LoadFailed += OnAdFailedEvent;
        sdk.Initialize();
    }

    private void OnSdkInitializedEvent()
    {
        _isMediationInitialized = true;
        RequestInterstitial(_interstitialAdUnit);
        RequestRewardedAd(_rewardedVideoAdUnit);
        OnPellamAdsSdkInitializedEvent?.Invoke();
    }
}
