/*
 * Reads the ad configuration, starts the mediation SDK and makes the first loads. Init stores the
 * start flags and calls InitInternal, which fills in the key, ad units and retry times;
 * InitMediation relies on those and so must come after it. InitMediation configures the SDK,
 * starts it and subscribes the handlers. The SDK's Initialized event then leads to
 * OnSdkInitializedEvent, which registers the units and starts two routines: one requests the ads,
 * the other waits briefly for the attribution id before announcing that the SDK is ready.
 */
using System.Globalization;
using HalvexSDK;
using PellamGames.Model;
using PellamGames.Utils;

namespace PellamGames.Advertisements;

// Reading the configuration, starting the SDK, and the loads and events that follow its start.
public sealed partial class PLAdvertisementManager
{
    private const string Tag = "MEDIATION";
    private const string AttributionTag = "TRAILMARK";
    private const string AdidTimeoutKey = "trailmark_adid_timeout";
    private const string DebuggerKey = "kestrum_mediation_debugger_enabled";
    private const string HeaderBiddingPlatform = "kestrum";

    public int bannerRequestTimerIndex;
    public int interstitialRequestTimerIndex;
    public int rewardedRequestTimerIndex;

    /// <summary>Seconds to wait before each retry of a load; never empty once read.</summary>
    public List<int> timers = [];
    /// <summary>
    /// Kept as text because the server's list arrives as strings and both go through the same
    /// parsing.
    /// </summary>
    public List<string> defaultTimerList = ["2", "4", "8", "16"];

    private string _headerBiddingAppId = "";
    private string _headerBiddingBannerSlotId = "";
    private string _headerBiddingInterstitialVideoSlotId = "";
    private string _headerBiddingRewardedVideoSlotId = "";

    private static AdConfig ServerAdConfig => HalvexCore.Instance?.openResponse.ad_config ?? new();

    /// <summary>The game's way in: <see cref="Init"/> with the default start flags.</summary>
    public void init(bool isDebugEnabled) => Init(null);

    public void Init(AdInitConfig? config)
    {
        // Kept for LoadAdsAfterInitialization, which reads the flags once the SDK is up.
        _adInitConfig = config ?? new();
        var flags = Params
            .New()
            .Set("load_interstitial", _adInitConfig.loadInterstitial ? 1 : 0)
            .Set("load_rewarded", _adInitConfig.loadRewarded ? 1 : 0)
            .Set("load_banner", _adInitConfig.loadBanner ? 1 : 0);
        Halvex.Event("ads_init", -1, flags);
        InitInternal("", false);
    }

    /// <summary>Reads the ids, the server's ad configuration and the remote keys.</summary>
    public void InitInternal(string appKey, bool isDebugEnabled)
    {
        var adConfig = ServerAdConfig;
        var remote = RemoteConfig.GetInstance();
        _appKey = PellamMediationIDs.AppKey;

        (_isBidFloorEnabled, _isBidFloorIntEnabled) = (adConfig.bidfloor_enabled, adConfig.bidfloor_int_enabled);
        (_isBidFloorRwEnabled, _isBidFloorTestFlowEnabled) = (
            adConfig.bidfloor_rw_enabled,
            adConfig.bidfloor_test_flow_enabled
        );
        ValidateBidFloorTestIds();

        _bannerAdUnit = Override(remote, "pl_custom_banner_ad_unit_id_android", PellamMediationIDs.BannerAdUnitAndroid);
        _interstitialAdUnit = Override(
            remote,
            "pl_custom_interstitial_ad_unit_id_android",
            PellamMediationIDs.InterstitialAdUnitAndroid
        );
        _rewardedVideoAdUnit = Override(
            remote,
            "pl_custom_rewarded_ad_unit_id_android",
            PellamMediationIDs.RewardedAdUnitAndroid
        );

        // Both formats switch together between the test tiers and the regular ones; the single
        // units read above are not affected.
        if (_isBidFloorTestFlowEnabled)
        {
            _interstitialHighAdUnit = PellamMediationIDs.TestInterstitialHighAdUnitAndroid;
            _interstitialMidAdUnit = PellamMediationIDs.TestInterstitialMidAdUnitAndroid;
            _interstitialNormalAdUnit = PellamMediationIDs.TestInterstitialNormalAdUnitAndroid;
            _rewardedVideoHighAdUnit = PellamMediationIDs.TestRewardedHighAdUnitAndroid;
            _rewardedVideoMidAdUnit = PellamMediationIDs.TestRewardedMidAdUnitAndroid;
            _rewardedVideoNormalAdUnit = PellamMediationIDs.TestRewardedNormalAdUnitAndroid;
        }
        else
        {
            _interstitialHighAdUnit = PellamMediationIDs.InterstitialHighAdUnitAndroid;
            _interstitialMidAdUnit = PellamMediationIDs.InterstitialMidAdUnitAndroid;
            _interstitialNormalAdUnit = PellamMediationIDs.InterstitialNormalAdUnitAndroid;
            _rewardedVideoHighAdUnit = PellamMediationIDs.RewardedHighAdUnitAndroid;
            _rewardedVideoMidAdUnit = PellamMediationIDs.RewardedMidAdUnitAndroid;
            _rewardedVideoNormalAdUnit = PellamMediationIDs.RewardedNormalAdUnitAndroid;
        }

        _headerBiddingAppId = PellamMediationIDs.HeaderBiddingAppIdAndroid;
        _headerBiddingBannerSlotId = PellamMediationIDs.HeaderBiddingBannerSlotIdAndroid;
        _headerBiddingInterstitialVideoSlotId = PellamMediationIDs.HeaderBiddingInterstitialVideoSlotIdAndroid;
        _headerBiddingRewardedVideoSlotId = PellamMediationIDs.HeaderBiddingRewardedVideoSlotIdAndroid;

        InitializePostBidFlow(adConfig);

        var periods = adConfig.GetList("retry_periods", defaultTimerList);
        // A list holding just one empty string counts as unset and gives the defaults.
        if (periods is [""])
            periods = defaultTimerList;
        // An entry that is not a whole number becomes 0 rather than being dropped, so the others
        // keep their positions: 2, x, 8 gives 2, 0, 8.
        timers = [.. periods.Select(period => int.TryParse(period, CultureInfo.InvariantCulture, out var s) ? s : 0)];

        var threshold = remote.GetDouble("rev_fw_threshold", 1000);
        var percentage = remote.GetInt("rev_fw_frequency_percentage", 10);
        _revenueForwardingUtils = RevenueForwardingUtils.GetInstance(threshold, percentage);
        _ltvManager = LtvManager.GetInstance();
    }

    /// <summary>Starts the mediation SDK, once.</summary>
    /// <param name="message">The state of consent, for the log.</param>
    public void InitMediation(string message)
    {
        // Neither this exit nor the one for a missing SDK sets the started flag, so a later call
        // can still start mediation.
        if (HalvexCore.Instance is { openResponse.internal_config.ads_disabled: true })
        {
            HalvexLog.Log(Tag, "Ads are disabled via config");
            return;
        }
        // Guards against subscribing the handlers twice, which would run each of them twice per ad
        // event.
        if (_hasInitMediationStarted)
        {
            HalvexLog.Log(Tag, "Mediation initialization already started");
            return;
        }
        if ((_sdk ??= FindSdk()) is not { } sdk)
        {
            HalvexLog.Log(Tag, "No ad-mediation SDK is present, so no ad will show");
            return;
        }

        HalvexLog.Log(Tag, "Starting mediation initialization with consent: " + message);
        (_isMediationInitialized, _hasInitMediationStarted) = (false, true);

        // Set before the SDK starts. With no usable ids the list is an empty string and the
        // parameter is left alone.
        if (_isBidFloorEnabled && BidFloorUnitList() is { Length: > 0 } bidFloorUnits)
            sdk.SetExtraParameter("disable_b2b_ad_unit_ids", bidFloorUnits);

        // Header bidding is optional: with an empty app id it is not even looked up, and without
        // an implementation the block is skipped.
        if (_headerBiddingAppId.Length > 0 && (_headerBidding ??= FindHeaderBidding()) is { } bidding)
        {
            bidding.Initialize(_headerBiddingAppId);
            bidding.SetMediationPlatform(HeaderBiddingPlatform);
            bidding.UseCustomRichMediaPolicy();
            bidding.SetSupportedMraidVersions(["1.0", "2.0", "3.0"]);
        }

        sdk.SetSdkKey(_appKey);
        sdk.SetVerboseLogging(RemoteConfig.GetInstance().GetBool("kestrum_ads_verbose_logging_enabled", false));
        // Only begins the wait; the user id is sent whenever the attribution id arrives, which can
        // be after the SDK has started.
        StartRoutine(AttributionIdWhenReady());
        SetSegmentTargeting();
        sdk.Initialize();
        Subscribe(sdk);

        // Later consent changes are forwarded to the SDK through these two handlers; an empty
        // response stands in when there is no core.
        var compliance = HalvexComplianceManager.GetInstance(HalvexCore.Instance?.openResponse ?? new());
        compliance.OnCCPAStateChangeEvent += OnOnCCPAStateChangeEvent;
        compliance.OnGDPRStateChangeEvent += OnOnGDPRStateChangeEvent;
    }

    /// <summary>Waits for the player's answer about the advertising id; not used on this platform.</summary>
    public IEnumerator<Wait> CheckIdfaStatus()
    {
        while (IdfaConsentResult.GetInstance().status == IdfaConsentResult.Status.Waiting)
            yield return Wait.NextFrame;
        InitMediation(IdfaConsentResult.GetInstance().IdfaResultValue);
    }

    /// <summary>
    /// One filled tier is enough; the other two may be empty.
    /// </summary>
    public bool IsIntBidFloorAdUnitIdsOk() =>
        _interstitialHighAdUnit.Length > 0 || _interstitialMidAdUnit.Length > 0 || _interstitialNormalAdUnit.Length > 0;

    public bool IsRwBidFloorAdUnitIdsOk() =>
        _rewardedVideoHighAdUnit.Length > 0
        || _rewardedVideoMidAdUnit.Length > 0
        || _rewardedVideoNormalAdUnit.Length > 0;

    // The parameter holds one list, so both formats' units go into it together.
    private string BidFloorUnitList()
    {
        List<string> units = [];
        if (IsIntBidFloorAdUnitIdsOk())
            units.AddRange([_interstitialHighAdUnit, _interstitialMidAdUnit, _interstitialNormalAdUnit]);
        if (IsRwBidFloorAdUnitIdsOk())
            units.AddRange([_rewardedVideoHighAdUnit, _rewardedVideoMidAdUnit, _rewardedVideoNormalAdUnit]);
        // With all six ids set this gives six joined by commas; with none it gives an empty
        // string, which InitMediation tests for.
        return string.Join(",", units);
    }

    public void OnOnGDPRStateChangeEvent(bool accepted) => _sdk?.SetHasUserConsent(accepted);

    /// <summary>
    /// The flag is inverted because the SDK asks the opposite question: accepting means do-not-sell
    /// is false.
    /// </summary>
    public void OnOnCCPAStateChangeEvent(bool accepted) => _sdk?.SetDoNotSell(!accepted);

    /// <summary>
    /// An override set to an empty string counts as absent, so a blank remote value cannot wipe out
    /// a built-in unit id.
    /// </summary>
    private static string Override(RemoteConfig remote, string key, string builtIn) =>
        remote.Get(key, builtIn) is { Length: > 0 } unit ? unit : builtIn;

    private static IHeaderBiddingSdk? FindHeaderBidding() =>
        Ringside.Engine.Assets.Resources.LoadAll<IHeaderBiddingSdk>() is [var sdk, ..] ? sdk : null;

    private void Subscribe(IMediationSdk sdk)
    {
        sdk.Initialized += OnSdkInitializedEvent;
        sdk.Interstitial.Loaded += OnInterstitialLoadedEvent;
        sdk.Interstitial.LoadFailed += OnInterstitialFailedEvent;
        sdk.Interstitial.Displayed += OnInterstitialShownEvent;
        sdk.Interstitial.Clicked += OnInterstitialClickedEvent;
        sdk.Interstitial.Hidden += OnInterstitialDismissedEvent;
        sdk.Interstitial.DisplayFailed += OnInterstitialFailedToShowEvent;
        sdk.Rewarded.Loaded += OnRewardedVideoLoadedEvent;
        sdk.Rewarded.LoadFailed += OnRewardedVideoFailedEvent;
        sdk.Rewarded.Displayed += OnRewardedVideoShownEvent;
        sdk.Rewarded.Clicked += OnRewardedVideoClickedEvent;
        sdk.Rewarded.Hidden += OnRewardedVideoClosedEvent;
        sdk.Rewarded.DisplayFailed += OnRewardedVideoFailedToPlayEvent;
        sdk.Rewarded.RewardReceived += OnRewardedVideoReceivedRewardEvent;
        sdk.Banner.Loaded += OnAdLoadedEvent;
        sdk.Banner.Clicked += OnAdClickedEvent;
        sdk.Banner.LoadFailed += OnAdFailedEvent;
        sdk.Banner.Collapsed += OnAdCollapsedEvent;
        sdk.Banner.Expanded += OnAdExpandedEvent;
        // The revenue event carries just the unit and its info, so each lambda adds the format for
        // the shared handler.
        sdk.Interstitial.RevenuePaid += (unit, info) => OnImpressionTrackedEvent(unit, info, PLAdFormat.Interstitial);
        sdk.Rewarded.RevenuePaid += (unit, info) => OnImpressionTrackedEvent(unit, info, PLAdFormat.RewardedAd);
        sdk.Banner.RevenuePaid += (unit, info) => OnImpressionTrackedEvent(unit, info, PLAdFormat.Banner);
    }

    private IEnumerator<Wait> AttributionIdWhenReady()
    {
        if (_attributionAdapter is null)
            yield break;
        // There is no time limit here. SendSdkInitEvents stores the id through its callback, which
        // may still fire after that routine has given up waiting, and this wait then ends.
        while (HalvexCore.Instance is not { attributionId.Length: > 0 })
            yield return Wait.NextFrame;
        var core = HalvexCore.Instance;
        // User u1 with attribution id a9 is sent as u1|a9.
        _sdk?.SetUserId(core.userId + "|" + core.attributionId);
    }

    private void OnSdkInitializedEvent()
    {
        // Units are registered before the load routine starts, so the SDK's own retries are off
        // before the first request.
        RegisterChainUnits(
            _interstitialPostBidManager,
            _interstitialAdUnitIdStatus,
            (unit, key, value) => _sdk?.Interstitial.SetExtraParameter(unit, key, value),
            [_interstitialHighAdUnit, _interstitialMidAdUnit, _interstitialNormalAdUnit],
            "Error adding interstitial ad unit IDs: "
        );
        RegisterChainUnits(
            _rewardedPostBidManager,
            _rewardedAdUnitIdStatus,
            (unit, key, value) => _sdk?.Rewarded.SetExtraParameter(unit, key, value),
            [_rewardedVideoHighAdUnit, _rewardedVideoMidAdUnit, _rewardedVideoNormalAdUnit],
            "Error adding rewarded ad unit IDs: "
        );
        StartRoutine(LoadAdsAfterInitialization());
        (_isMediationInitialized, _mediationInitializeTime) = (true, HalvexSDK.Utils.Timestamp());
        StartRoutine(SendSdkInitEvents());
        if (RemoteConfig.GetInstance().GetBool(DebuggerKey, false))
            _sdk?.ShowMediationDebugger();
    }

    // A unit that the manager retries itself must not also be retried by the SDK.
    private void RegisterChainUnits(
        PostBidAdUnitManager? chain,
        Dictionary<string, bool> status,
        Action<string, string, string> setParameter,
        string[] bidFloorUnits,
        string failure
    )
    {
        // The post-bid chain takes precedence; the bid-floor tiers are registered only when there
        // is no chain.
        if (chain is not null)
        {
            foreach (var unit in chain.Config.Units.Where(unit => unit.Id.Length > 0))
            {
                setParameter(unit.Id, "disable_auto_retries", "true");
                if (!status.TryAdd(unit.Id, false))
                    HalvexLog.LogError(
                        PostBidAdUnitManager.Tag,
                        failure + $"An item with the same key has already been added. Key: {unit.Id}"
                    );
            }
        }
        else if (_isBidFloorEnabled && bidFloorUnits.Any(unit => unit.Length > 0))
        {
            // The parameter is set on all units first, so a repeated id, which ends the second
            // loop, does not leave a later unit with SDK retries on. For a, a, b only a is added
            // to the status map, yet b has its parameter.
            foreach (var unit in bidFloorUnits)
                setParameter(unit, "disable_auto_retries", "true");
            foreach (var unit in bidFloorUnits)
            {
                if (status.TryAdd(unit, false))
                    continue;
                HalvexLog.LogError(
                    EventsTag,
                    failure + $"An item with the same key has already been added. Key: {unit}"
                );
                break;
            }
        }
    }

    private IEnumerator<Wait> LoadAdsAfterInitialization()
    {
        // Run first so that the delay countdowns begin before any ad is requested here.
        InitInterstitialRules();
        InitBannerRules();
        // Interstitials are requested after about one second and rewarded ads after about two,
        // with the banner right behind, which spreads the loads out.
        yield return Wait.RealSeconds(1f);

        // Without stored flags, interstitials and rewarded ads load by default, while the banner
        // below needs flags that ask for it.
        if (_adInitConfig is null || _adInitConfig.loadInterstitial)
        {
            if (IsInterstitialPostBidActive)
                RequestInterstitial(_interstitialPostBidManager!.GetChainFirstUnit()?.Id);
            else if (_isBidFloorEnabled)
            {
                HalvexLog.Log(BidFloorTag, "First Request - high");
                // Bid floors can be on in general yet off for interstitials; the plain unit is
                // then requested.
                RequestInterstitial(_isBidFloorIntEnabled ? _interstitialHighAdUnit : _interstitialAdUnit);
            }
            else
                RequestInterstitial(_interstitialAdUnit);
        }
        yield return Wait.RealSeconds(1f);

        if (_adInitConfig is null || _adInitConfig.loadRewarded)
        {
            // Post-bid wins if active; otherwise the high tier needs both the general and the
            // rewarded flag.
            if (IsRewardedPostBidActive)
                RequestRewardedAd(_rewardedPostBidManager!.GetChainFirstUnit()?.Id);
            else
                RequestRewardedAd(
                    _isBidFloorEnabled && _isBidFloorRwEnabled ? _rewardedVideoHighAdUnit : _rewardedVideoAdUnit
                );
        }

        if (_adInitConfig is { loadBanner: true })
            loadBanner(false);
        _bannerBackgroundColor = "#ffffff";
    }

    private IEnumerator<Wait> SendSdkInitEvents()
    {
        var timeout = RemoteConfig.GetInstance().GetFloat(AdidTimeoutKey, 1f);
        var core = HalvexCore.Instance;
        if (core is not null && _attributionAdapter is { } attribution)
        {
            var adid = "";
            attribution.GetAdid(id =>
            {
                // A null id becomes empty, which the waiting loops read as not yet arrived.
                adid = id ?? "";
                core.attributionId = adid;
            });
            var waited = 0f;
            // Waits frame by frame for the id. With a limit of 1 second and frames of 0.4, the sum
            // reaches 1.2 after the third frame and the loop ends. Losing the adapter ends it too.
            while (_attributionAdapter is not null && adid.Length == 0 && waited < timeout)
            {
                yield return Wait.NextFrame;
                waited += Clock.RealDeltaTime;
            }
            if (waited >= timeout)
                HalvexLog.LogError(AttributionTag, $"ADID fetch timed out after {timeout} seconds");
        }
        // Reached with or without an id, so a slow attribution service holds up the announcement
        // only for about the length of the timeout.
        Halvex.Event("OnSdkInitializedEvent", -1);
        OnPellamAdsSdkInitializedEvent?.Invoke();
    }
}
