/*
 * Loads, shows and retries the manager's banner. loadBanner starts loadBannerAsync, which waits
 * for mediation and calls RequestBanner; that creates the banner at once, or asks the header
 * bidder first and creates it from the answer. The mediation events come back to the handlers at
 * the end, which send analytics and raise the static events for the game. After a failure
 * RequestBannerAgain waits and goes through loadBanner once more. The unit id, the auto-show flag
 * and bannerAdCycleId are shared along this path.
 */
using HalvexSDK;
using PellamGames.Model;

namespace PellamGames.Advertisements;

// The banner: one unit at the bottom centre, loaded on demand and retried after failures.
public sealed partial class PLAdvertisementManager
{
    private const string BannerPlacement = "MY_BANNER_PLACEMENT";
    /// <summary>
    /// How long after the start of mediation a banner request is still held back.
    /// </summary>
    private const long BannerSettleMillis = 2000;

    /// <summary>
    /// Raised by each RequestBanner, so that a request and the events that answer it carry the same
    /// number.
    /// </summary>
    public int bannerAdCycleId;

    private string _bannerAdUnit = "";
    private string _bannerBackgroundColor = "";
    private bool _isAdaptiveBannerEnabled;
    private bool _isBannerAutoShowEnabled = true;

    /// <param name="autoShow">Shows the banner as soon as it has loaded.</param>
    public void loadBanner(bool autoShow)
    {
        if (!_isMediationInitialized)
        {
            Log.Error(NotInitialized);
            return;
        }
        StartRoutine(loadBannerAsync());
        // The SDK answers on a later frame, so the flag is in place before OnAdLoadedEvent reads
        // it.
        _isBannerAutoShowEnabled = autoShow;
    }

    public IEnumerator<Wait> loadBannerAsync()
    {
        while (!_isMediationInitialized)
            yield return Wait.NextFrame;
        // Inside the settling time a full 2 s is added, not just the remainder: a call 500 ms
        // after the start requests at about 2.5 s, while one at 2001 ms requests at once.
        if (HalvexSDK.Utils.Timestamp() - _mediationInitializeTime <= BannerSettleMillis)
            yield return Wait.RealSeconds(2f);
        RequestBanner();
        // A string that does not parse as a colour leaves the banner's background as it is.
        if (Color.TryParseHtml(_bannerBackgroundColor, out var color))
            _sdk?.Banner.SetBackgroundColor(_bannerAdUnit, color);
    }

    public void RequestBanner()
    {
        HalvexLog.Log(EventsTag, "RequestBanner");
        bannerAdCycleId++;
        SendAdEvent("OnBannerRequested", Ilrd.CreateIlrd(_bannerAdUnit, PLAdFormat.Banner, bannerAdCycleId));
        _tarselPublishingAdapter?.LogAdLoadEvent(_bannerAdUnit);
        // The bidder is looked up when first needed and then kept. Without a slot id or a bidder
        // the banner goes straight to mediation.
        if (_headerBiddingBannerSlotId.Length == 0 || (_headerBidding ??= FindHeaderBidding()) is not { } bidding)
        {
            CreateMediationBannerAd();
            return;
        }
        // Both answers end in CreateMediationBannerAd, so a failed bid does not cost the banner.
        // The bid or the error is set on the unit before Create is called.
        bidding.RequestBanner(
            _headerBiddingBannerSlotId,
            320,
            50,
            bid =>
            {
                HalvexLog.Log(HeaderBiddingTag, $"Banner success: {bid}");
                _sdk?.Banner.SetLocalExtraParameter(_bannerAdUnit, BidResponseParameter, bid);
                CreateMediationBannerAd();
            },
            error =>
            {
                HalvexLog.Log(HeaderBiddingTag, "Banner failed: " + error);
                _sdk?.Banner.SetLocalExtraParameter(_bannerAdUnit, BidErrorParameter, error);
                CreateMediationBannerAd();
            }
        );
    }

    public void CreateMediationBannerAd()
    {
        if (_sdk is not { } sdk)
            return;
        sdk.Banner.Create(_bannerAdUnit, BannerPosition.BottomCenter);
        sdk.Banner.SetPlacement(_bannerAdUnit, BannerPlacement);
        sdk.Banner.SetExtraParameter(_bannerAdUnit, "adaptive_banner", _isAdaptiveBannerEnabled ? "True" : "False");
    }

    public void showBanner() => _sdk?.Banner.Show(_bannerAdUnit);

    public void hideBanner() => _sdk?.Banner.Hide(_bannerAdUnit);

    public void destroyBanner() => _sdk?.Banner.Destroy(_bannerAdUnit);

    /// <summary>An HTML colour, applied from the next request on.</summary>
    public void SetBannerBackground(string backgroundColor) => _bannerBackgroundColor = backgroundColor;

    public void SetAdaptiveBannerEnabled(bool isEnabled) => _isAdaptiveBannerEnabled = isEnabled;

    /// <summary>In pixels; -1 before the mediation SDK has started.</summary>
    public float GetBannerHeight()
    {
        if (!_isMediationInitialized || _sdk is null)
        {
            Log.Error(NotInitialized);
            return -1f;
        }
        return PellamAdsAndroid.ConvertDpToPixel(_sdk.Banner.GetAdaptiveHeight(-1f));
    }

    public IEnumerator<Wait> RequestBannerAgain()
    {
        // In an iterator this throws when the routine takes its first step, not when the method is
        // called. An empty list would otherwise make the modulo below divide by zero.
        if (timers.Count == 0)
            throw new InvalidOperationException("PLAdvertisementManager has not been initialized!");
        // Each failure moves one step along timers and wraps at the end: with 3 entries, index 2
        // waits timers[2] and then goes back to 0. A successful load also resets the index to 0.
        yield return Wait.RealSeconds(timers[bannerRequestTimerIndex % timers.Count]);
        bannerRequestTimerIndex = (bannerRequestTimerIndex + 1) % timers.Count;
        // As the last request asked: a banner that the game keeps hidden must not show itself on a retry.
        loadBanner(_isBannerAutoShowEnabled);
    }

    private void OnAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnAdLoadedEvent: " + adInfo);
        bannerRequestTimerIndex = 0;
        SendAdEvent("OnAdLoadedEvent", Ilrd.CreateIlrd(adInfo, PLAdFormat.Banner, bannerAdCycleId, false));
        _tarselPublishingAdapter?.LogAdLoadedEvent(null, adInfo.CreativeIdentifier, adInfo.LatencyMillis);
        _tarselPublishingAdapter?.LogAdLoadedDetailsEvent(
            adInfo.AdUnitIdentifier,
            null,
            adInfo.NetworkName,
            TPAdFormat.Banner,
            adInfo.Revenue
        );
        OnPellamAdsAdLoadedEvent?.Invoke();
        if (_isBannerAutoShowEnabled)
            showBanner();
        StartRoutine(Halvex.ResetSoundWithDelay());
    }

    private void OnAdFailedEvent(string adUnitId, ErrorInfo errorInfo)
    {
        HalvexLog.Log(EventsTag, "OnAdFailedEvent: " + errorInfo);
        // The routine waits before it requests, so bannerAdCycleId still names the failed request
        // when the error record below is built.
        StartRoutine(RequestBannerAgain());
        SendAdEventEncodedTwice(
            "OnAdFailedEvent",
            Ilrd.CreateError(errorInfo, adUnitId, PLAdFormat.Banner, bannerAdCycleId)
        );
        _tarselPublishingAdapter?.LogAdLoadFailedEvent(
            null,
            errorInfo.LatencyMillis,
            errorInfo.Code.ToString(),
            errorInfo.Message
        );
        OnPellamAdsAdFailedEvent?.Invoke(errorInfo.Message);
    }

    private void OnAdClickedEvent(string adUnitId, AdInfo adInfo)
    {
        SendAdEvent("OnAdClickedEvent", Ilrd.CreateIlrd(adInfo, PLAdFormat.Banner, bannerAdCycleId, false));
        _tarselPublishingAdapter?.LogAdClickEvent(null, adInfo.CreativeIdentifier, adInfo.LatencyMillis);
        OnPellamAdsAdClickedEvent?.Invoke();
    }

    private void OnAdCollapsedEvent(string adUnitId, AdInfo adInfo)
    {
        SendAdEvent("OnAdCollapsedEvent", Ilrd.CreateIlrd(adInfo, PLAdFormat.Banner, bannerAdCycleId, false));
        OnPellamAdsAdCollapsedEvent?.Invoke(adInfo.NetworkName);
    }

    private void OnAdExpandedEvent(string adUnitId, AdInfo adInfo)
    {
        SendAdEvent("OnAdExpandedEvent", Ilrd.CreateIlrd(adInfo, PLAdFormat.Banner, bannerAdCycleId, false));
        OnPellamAdsAdExpandedEvent?.Invoke(adInfo.NetworkName);
    }
}
