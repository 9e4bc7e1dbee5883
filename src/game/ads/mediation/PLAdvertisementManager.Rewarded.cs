/*
 * Keeps a rewarded ad loaded, shows it on request and reports the result, using a postbid chain,
 * three bid-floor units or a single unit, checked in that order. RequestRewardedAd starts a load,
 * and the SDK answers through the loaded or the failed handler. A load may lead to a request for
 * the next unit, while a failure starts RequestRewardedAgain, which waits and then picks a unit.
 * After showRewardedVideo, the close handler refills and reports Finished or Skipped, depending on
 * whether the reward event came first. _rewardedActivity must hear of each request, answer, retry
 * and show, because the idle refill relies on its counts.
 */
using HalvexSDK;
using PellamGames.Model;
using static PellamGames.Model.PellamRewardedAd;

namespace PellamGames.Advertisements;

// Rewarded ads: requests, loads, retries, shows, rewards and closes, in each of the three modes.
public sealed partial class PLAdvertisementManager
{
    private const string NotInitialized =
        "PLAdvertisementManager is not initialized properly! Please make sure that you registered OnSdkInitializedEvent event";

    /// <summary>
    /// Stays true until a request goes through header bidding, so without a slot id it is never
    /// cleared here.
    /// </summary>
    public bool isFirstRewardedVideoRequest = true;
    /// <summary>
    /// Goes up when a request starts again at the top, and is stamped on the event records so that
    /// the loads of one round can be grouped.
    /// </summary>
    public int rewardedAdCycleId;

    /// <summary>
    /// The id used in single-unit mode. Outside chain mode the handlers treat any other id as a
    /// bid-floor unit.
    /// </summary>
    private string _rewardedVideoAdUnit = "";
    private string _rewardedVideoHighAdUnit = "";
    private string _rewardedVideoMidAdUnit = "";
    private string _rewardedVideoNormalAdUnit = "";
    /// <summary>
    /// Set when a show failed and no fallback was ready. The id beside it names the unit whose load
    /// will serve the show, so the two have to change together.
    /// </summary>
    private bool _pendingRewardedShowAfterFail;
    private string _pendingShowRewardedAdUnitId = "";
    private PellamRewardedAd? _pellamRewardedAd;

    // Made once: the covers of the rewarded buttons ask for readiness every frame.
    private Func<string, bool>? _isRewardedUnitReady;

    /// <summary>The placement record of the rewarded ad that is requested or showing.</summary>
    public PellamRewardedAd CurrentRewardedAd => _pellamRewardedAd ??= RefreshAd();

    private bool IsRewardedBidFloor => _isBidFloorEnabled && _isBidFloorRwEnabled;

    public void RequestRewardedAd(string? adUnitId)
    {
        // A chain without a first unit can hand in null, which goes on as an empty id.
        var id = adUnitId ?? "";
        HalvexLog.Log(EventsTag, "RequestRewardedAd: " + id);
        // Only the first chain unit or the high bid-floor unit opens a new cycle. The length test
        // keeps an empty id from matching a high unit that is not configured.
        if (
            IsRewardedPostBidActive
                ? _rewardedPostBidManager!.IsFirstUnit(id)
                : id == _rewardedVideoHighAdUnit && id.Length > 0
        )
            rewardedAdCycleId++;

        // Counted before the header bid, so the idle check does not send a second request while
        // the bid is still out.
        _rewardedActivity.Requested();
        SendAdEvent("OnRewardedRequested", Ilrd.CreateIlrd(id, PLAdFormat.RewardedAd, rewardedAdCycleId));
        _tarselPublishingAdapter?.LogAdLoadEvent(id);
        // Each request replaces the placement record. A handler that still needs the record of the
        // shown ad must take it before it calls this method.
        _pellamRewardedAd = RefreshAd();

        // Header bidding is for the first request only, and only with a slot id. Otherwise the
        // load starts at once.
        if (!isFirstRewardedVideoRequest || _headerBiddingRewardedVideoSlotId.Length == 0)
        {
            LoadRewarded(id);
            return;
        }
        // Cleared before the bid goes out, so a request made in the meantime loads directly.
        isFirstRewardedVideoRequest = false;
        // The load is handed over as the last callback rather than started here. The callback
        // before it puts the bid's values on this same unit.
        RequestHeaderBid(
            _headerBiddingRewardedVideoSlotId,
            ("Rewarded success: ", "Rewarded failed: "),
            (key, value) => _sdk?.Rewarded.SetLocalExtraParameter(id, key, value),
            () => LoadRewarded(id)
        );
    }

    public bool isRewardedVideoAvailable()
    {
        if (!IsMediationReady())
            return false;
        if (IsRewardedPostBidActive)
            return ReadyChainRewarded() is not null;
        if (IsRewardedBidFloor)
        {
            // The status map picks the unit, high before mid before normal, and the SDK then
            // confirms it.
            var candidate =
                IsLoaded(_rewardedAdUnitIdStatus, _rewardedVideoHighAdUnit) ? _rewardedVideoHighAdUnit
                : IsLoaded(_rewardedAdUnitIdStatus, _rewardedVideoMidAdUnit) ? _rewardedVideoMidAdUnit
                : _rewardedVideoNormalAdUnit;
            return IsRewardedUnitReady(candidate);
        }
        return IsRewardedUnitReady(_rewardedVideoAdUnit);
    }

    /// <summary>When nothing is ready, nothing shows and no result is reported.</summary>
    public void showRewardedVideo(RewardedAdCategory category, RewardedAdSource source, string item)
    {
        if (!IsMediationReady())
            return;
        // The tap is recorded before readiness is checked, so it replaces the current record even
        // when no ad follows.
        _pellamRewardedAd = ShowTapped(CurrentRewardedAd, category, source, item);
        if (IsRewardedPostBidActive)
        {
            if (ReadyChainRewarded() is not { } unit)
                return;
            PostBidLog("showRewardedVideo, unit[" + unit.Index + "]");
            ShowRewardedUnit(unit.Id);
        }
        else if (!IsRewardedBidFloor)
        {
            if (IsRewardedUnitReady(_rewardedVideoAdUnit))
                ShowRewardedUnit(_rewardedVideoAdUnit);
        }
        else
        {
            // High is preferred to mid, and normal is the choice when neither of them is ready.
            var (unit, line) =
                IsRewardedUnitReady(_rewardedVideoHighAdUnit) ? (_rewardedVideoHighAdUnit, "showRewardedVideo, high")
                : IsRewardedUnitReady(_rewardedVideoMidAdUnit) ? (_rewardedVideoMidAdUnit, "showRewardedVideo, mid")
                : (_rewardedVideoNormalAdUnit, "showRewardedVideo, normal");
            HalvexLog.Log(BidFloorTag, line);
            ShowRewardedUnit(unit);
        }
    }

    public bool IsMediationReady()
    {
        if (_isMediationInitialized)
            return true;
        // Logged on each call that comes too early, which includes plain availability checks.
        Log.Error(NotInitialized);
        return false;
    }

    /// <summary>Reports the result of the ad that was shown, as its close would.</summary>
    public void CheckReward()
    {
        if (_isRewardAvailable)
        {
            rewardedAdResultCallback?.Invoke(PLRewardedAdResult.Finished);
            return;
        }
        // The skip has to be noted on the current record before RefreshAd replaces it.
        VideoSkipped(CurrentRewardedAd);
        _pellamRewardedAd = RefreshAd();
        rewardedAdResultCallback?.Invoke(PLRewardedAdResult.Skipped);
    }

    /// <summary>
    /// Waits out a growing list of delays after a failed load, then decides what to request. In
    /// chain mode it retries the same unit while attempts are left and afterwards steps back to the
    /// previous unit. A show that is still pending moves along with it.
    /// </summary>
    public IEnumerator<Wait> RequestRewardedAgain(string? adUnitId)
    {
        // This is an iterator, so the exception comes when the routine is first advanced, not when
        // the method is called.
        if (timers.Count == 0)
            throw new InvalidOperationException("PLAdvertisementManager has not been initialized!");
        // A waiting retry keeps the format from counting as idle, so RefillWhenIdle does not
        // request an ad during the delay.
        _rewardedActivity.RetryWaits();
        yield return Wait.RealSeconds(timers[rewardedRequestTimerIndex % timers.Count]);
        _rewardedActivity.RetryEnds();
        // The index wraps around: with three timers, 2 is followed by 0. A successful load also
        // sets it back to 0.
        rewardedRequestTimerIndex = (rewardedRequestTimerIndex + 1) % timers.Count;

        // Outside chain mode the next unit follows from the one that failed. The failed handler
        // passes null for the single unit.
        if (!IsRewardedPostBidActive)
        {
            RequestRewardedAd(
                NextBidFloorUnit(
                    adUnitId,
                    _rewardedVideoAdUnit,
                    _rewardedVideoHighAdUnit,
                    _rewardedVideoMidAdUnit,
                    _rewardedVideoNormalAdUnit
                )
            );
            yield break;
        }

        var chain = _rewardedPostBidManager!;
        // An id that is not in the chain starts it again from the first unit, unless that one
        // already has an ad.
        if (chain.GetUnit(adUnitId) is not { } unit)
        {
            if (chain.GetFirstUnit() is { } start && !IsRewardedUnitReady(start.Id))
                RequestRewardedAd(start.Id);
            yield break;
        }
        if (chain.HasRetryAttemptsLeft(unit))
        {
            PostBidLog($"Retrying rewarded unit [{unit.Index}] {unit.Id} (retry={unit.RetryAttempts})");
            RequestRewardedAd(unit.Id);
            yield break;
        }

        // The retries are used up: the unit loses its stored eCPM and its loaded mark, and one
        // more failed cycle is counted against it. With units 0, 1 and 2, a failure of unit 2 now
        // leads to unit 1.
        chain.ResetEcpm(unit);
        _rewardedAdUnitIdStatus[unit.Id] = false;
        chain.AddConsecutiveFailCycle(unit);
        // Without a previous unit to step back to, the chain starts over at its first unit.
        if (chain.GetPreviousUnit(unit) is not { } previous)
        {
            if (chain.GetFirstUnit() is { } first)
            {
                if (!IsRewardedUnitReady(first.Id))
                {
                    PostBidLog("Retry failed for first rewarded unit. Restart chain from first unit");
                    // The pending show must follow the request, since OnChainRewardedLoaded serves
                    // it only when the loaded id equals the pending one.
                    if (_pendingRewardedShowAfterFail)
                        _pendingShowRewardedAdUnitId = first.Id;
                    RequestRewardedAd(first.Id);
                }
                else if (_pendingRewardedShowAfterFail)
                {
                    PostBidLog("First unit ready. Showing now");
                    // The first unit already has an ad, so the waiting show uses it and no load is
                    // needed.
                    ShowPendingRewarded(first.Id);
                }
            }
        }
        else if (!IsRewardedUnitReady(previous.Id))
        {
            PostBidLog(
                $"Retry failed for rewarded unit[{unit.Index}]. Requesting previous unit[{previous.Index}] (not ready)"
            );
            // As above, the pending show now waits for the unit that is about to be requested.
            if (_pendingRewardedShowAfterFail)
                _pendingShowRewardedAdUnitId = previous.Id;
            RequestRewardedAd(previous.Id);
        }
        else if (_pendingRewardedShowAfterFail)
        {
            PostBidLog(
                $"Retry failed for rewarded unit[{unit.Index}]. Previous unit[{previous.Index}] ready. Showing now"
            );
            ShowPendingRewarded(previous.Id);
        }
        else
            PostBidLog($"Retry failed for rewarded unit[{unit.Index}]. Previous unit already ready; no request");
        // Reached by each path that used up the retries. The early exits for a plain retry or an
        // unknown unit leave the cycle as it is.
        chain.ResetCycle();
    }

    /// <summary>
    /// Tries the chain's own priority first and then takes any ready unit. The first call fills the
    /// cached delegate that the second one uses. Call it only while the chain is active.
    /// </summary>
    private PostBidAdUnitState? ReadyChainRewarded() =>
        _rewardedPostBidManager!.GetHighestPriorityReadyUnit(_isRewardedUnitReady ??= IsRewardedUnitReady)
        ?? _rewardedPostBidManager.GetAnyReadyUnit(_isRewardedUnitReady);

    private void ShowRewardedUnit(string adUnitId)
    {
        // Marked before the SDK is called, and cleared by the close handler or the failed-to-play
        // handler.
        _rewardedActivity.Shows();
        _sdk?.Rewarded.Show(adUnitId);
    }

    /// <summary>
    /// Without an SDK no unit is ready.
    /// </summary>
    private bool IsRewardedUnitReady(string adUnitId) => _sdk?.Rewarded.IsReady(adUnitId) ?? false;

    private void LoadRewarded(string adUnitId)
    {
        if (IsRewardedPostBidActive)
            _rewardedPostBidManager!.LoadWithEcpmFloor(adUnitId, _sdk!.Rewarded.Load);
        else
            _sdk?.Rewarded.Load(adUnitId);
    }

    private void ShowPendingRewarded(string adUnitId)
    {
        (_pendingRewardedShowAfterFail, _pendingShowRewardedAdUnitId) = (false, "");
        // The pending state is already cleared at this point, so a later load cannot serve the
        // same show again and the expiry routine finds nothing to expire.
        ShowRewardedUnit(adUnitId);
    }

    private void OnRewardedVideoLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnRewardedVideoLoadedEvent: " + adInfo);
        // Settles this load before any follow-up request below is counted, so the number of open
        // loads stays right.
        _rewardedActivity.Answered();
        if (IsRewardedPostBidActive)
            OnChainRewardedLoaded(adUnitId, adInfo);
        else if (adUnitId != _rewardedVideoAdUnit)
        {
            HalvexLog.Log(BidFloorTag, "OnRewardedVideoLoadedEvent ad unit id : " + adUnitId);
            // In bid-floor mode each load leads to the next: high asks for mid, mid asks for
            // normal, and normal ends the round.
            _rewardedAdUnitIdStatus[adUnitId] = true;
            if (adUnitId == _rewardedVideoHighAdUnit)
            {
                HalvexLog.Log(BidFloorTag, "OnRewardedVideoLoadedEvent high.. request mid");
                RequestRewardedAd(_rewardedVideoMidAdUnit);
            }
            else if (adUnitId == _rewardedVideoMidAdUnit)
            {
                HalvexLog.Log(BidFloorTag, "OnRewardedVideoLoadedEvent mid.. request norm");
                RequestRewardedAd(_rewardedVideoNormalAdUnit);
            }
        }

        // After a success the next failure starts again with the shortest place in the list, the
        // first timer.
        rewardedRequestTimerIndex = 0;
        var record = Ilrd.CreateIlrd(adInfo, PLAdFormat.RewardedAd, rewardedAdCycleId, true);
        if (adUnitId.Length > 0)
            ApplyPostbidIlrdAdUnitName(record, _rewardedPostBidManager, adUnitId);
        SendAdEvent("OnRewardedVideoLoadedEvent", record);

        var placement = CurrentRewardedAd;
        _tarselPublishingAdapter?.LogAdLoadedEvent(placement.adUuid, adInfo.CreativeIdentifier, adInfo.LatencyMillis);
        _tarselPublishingAdapter?.LogAdLoadedDetailsEvent(
            adInfo.AdUnitIdentifier,
            placement.adUuid,
            adInfo.NetworkName,
            TPAdFormat.Rewarded,
            adInfo.Revenue
        );
        OnPellamAdsRewardedVideoLoadedEvent?.Invoke(adInfo.NetworkName);
        StartRoutine(Halvex.ResetSoundWithDelay());
    }

    /// <summary>
    /// Serves a pending show if this unit was awaited. Otherwise it stores the eCPM and climbs to
    /// the next unit, until the chain ends or the next unit is disabled.
    /// </summary>
    private void OnChainRewardedLoaded(string adUnitId, AdInfo adInfo)
    {
        var chain = _rewardedPostBidManager!;
        _rewardedAdUnitIdStatus[adUnitId] = true;
        // Worked out before ShowPendingRewarded clears both fields, because the result is needed
        // again further down.
        var isPendingServed = _pendingRewardedShowAfterFail && adUnitId == _pendingShowRewardedAdUnitId;
        if (isPendingServed)
        {
            PostBidLog("Rewarded pending show: unit " + adUnitId + " loaded. Showing now");
            ShowPendingRewarded(adUnitId);
        }
        // An ad from a unit outside the chain has no place to climb from, so nothing more is
        // requested.
        if (chain.GetUnit(adUnitId) is not { } unit)
            return;

        // Revenue is per impression and eCPM per thousand, so 0.012 becomes 12.
        var ecpm = adInfo.Revenue * 1000;
        // A unit that earns no more than the one before it is only logged. The chain goes on with
        // the new value all the same.
        if (!chain.IsEcpmValid(unit, ecpm) && chain.GetPreviousUnit(unit) is { } previous)
            PostBidLog(
                Invariant($"Rewarded eCPM dropped. unit[{unit.Index}] {ecpm:F2} <= prev {previous.LastECPM:F2}")
            );
        chain.UpdateLastEcpm(unit, ecpm);
        // The loaded ad is already being shown. The close handler will refill, so the chain does
        // not climb now.
        if (isPendingServed)
            return;

        if (chain.GetNextUnit(unit) is not { } next)
            chain.ResetCycle();
        else if (chain.IsUnitDisabledDueToConsecutiveFails(next))
        {
            // A disabled next unit ends the climb here. The units after it are not tried.
            PostBidLog(
                $"Rewarded loaded unit[{unit.Index}] {unit.Id}. Next unit[{next.Index}] {next.Id} disabled (consecutive fails). Not requesting"
            );
            chain.ResetCycle();
        }
        else
        {
            PostBidLog($"Requesting next rewarded unit: [{next.Index}] {next.Id}");
            RequestRewardedAd(next.Id);
        }
    }

    private void OnRewardedVideoFailedEvent(string adUnitId, ErrorInfo errorInfo)
    {
        HalvexLog.Log(EventsTag, "OnRewardedVideoFailedEvent: " + errorInfo);
        _rewardedActivity.Answered();
        if (IsRewardedPostBidActive)
        {
            // An id outside the chain starts no retry. The idle check can ask again later.
            var unit = _rewardedPostBidManager!.GetUnit(adUnitId);
            _rewardedAdUnitIdStatus[adUnitId] = false;
            if (unit is not null)
                StartRoutine(RequestRewardedAgain(unit.Id));
        }
        else if (adUnitId == _rewardedVideoAdUnit)
            StartRoutine(RequestRewardedAgain(null));
        else
        {
            HalvexLog.Log(BidFloorTag, "OnRewardedVideoFailedEvent ad unit id : " + adUnitId);
            _rewardedAdUnitIdStatus[adUnitId] = false;
            StartRoutine(RequestRewardedAgain(adUnitId));
        }

        var record = Ilrd.CreateError(errorInfo, adUnitId, PLAdFormat.RewardedAd, rewardedAdCycleId);
        // Does nothing without a chain. Otherwise it adds the unit's name and its failed cycles.
        ApplyPostbidIlrdLoadFailed(record, _rewardedPostBidManager, adUnitId);
        SendAdEventEncodedTwice("OnRewardedVideoFailedEvent", record);
        var placement = CurrentRewardedAd;
        _tarselPublishingAdapter?.LogAdLoadFailedEvent(
            placement.adUuid,
            errorInfo.LatencyMillis,
            errorInfo.Code.ToString(),
            errorInfo.Message
        );
        // The failure closes the record of this request, and the next line starts a fresh one for
        // whatever comes next.
        VideoFailedToPlay(placement);
        _pellamRewardedAd = RefreshAd();
        OnPellamAdsRewardedVideoFailedEvent?.Invoke(adUnitId, errorInfo.Message);
    }

    private void OnRewardedVideoShownEvent(string adUnitId, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnRewardedVideoShownEvent: " + adInfo);
        // Clears any reward left from before, so this show has to earn its own.
        _isRewardAvailable = false;
        if (IsRewardedPostBidActive)
        {
            if (_rewardedPostBidManager!.GetUnit(adUnitId) is { } unit)
                _rewardedPostBidManager.SetCycleStartUnit(unit.Id);
            // A shown ad is used up, so its unit no longer counts as loaded.
            _rewardedAdUnitIdStatus[adUnitId] = false;
        }
        else if (adUnitId != _rewardedVideoAdUnit)
        {
            HalvexLog.Log(BidFloorTag, "OnRewardedVideoShownEvent ad unit id : " + adUnitId);
            _rewardedAdUnitIdStatus[adUnitId] = false;
        }

        var record = Ilrd.CreateIlrd(adInfo, PLAdFormat.RewardedAd, rewardedAdCycleId, true);
        ApplyPostbidIlrdAdUnitName(record, _rewardedPostBidManager, adUnitId);
        SendAdEvent("OnRewardedVideoShownEvent", record);
        // Stores the finished event record with the placement, so it runs after the unit name has
        // been filled in.
        _pellamRewardedAd = VideoShown(CurrentRewardedAd, record);
        OnPellamAdsRewardedVideoShownEvent?.Invoke();
    }

    /// <summary>
    /// Only reports the click. Loads, shows and rewards are not affected.
    /// </summary>
    private void OnRewardedVideoClickedEvent(string adUnitId, AdInfo adInfo)
    {
        SendAdEvent(
            "OnRewardedVideoClickedEvent",
            Ilrd.CreateIlrd(adInfo, PLAdFormat.RewardedAd, rewardedAdCycleId, false)
        );
        _tarselPublishingAdapter?.LogAdClickEvent(
            CurrentRewardedAd.adUuid,
            adInfo.CreativeIdentifier,
            adInfo.LatencyMillis
        );
        OnPellamAdsRewardedVideoClickedEvent?.Invoke();
    }

    private void OnRewardedVideoReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnRewardedVideoReceivedRewardEvent: " + adInfo);
        // The close handler reads this to choose between Finished and Skipped, so the reward has
        // to arrive before the close.
        _isRewardAvailable = true;
        // The same test as IsRewardedPostBidActive, written out to get a non-null chain.
        if (_rewardedPostBidConfig is { PostBidEnabled: true } && _rewardedPostBidManager is { } chain)
            chain.SetCycleStartUnit(adUnitId);
        SendAdEvent(
            "OnRewardedVideoReceivedRewardEvent",
            Ilrd.CreateIlrd(adInfo, PLAdFormat.RewardedAd, rewardedAdCycleId, false)
        );
        OnPellamAdsRewardedVideoReceivedRewardEvent?.Invoke(adInfo.NetworkName);
        PellamEventUtils.GetInstance().SendRewardedEvents();
    }

    private void OnRewardedVideoClosedEvent(string adUnitId, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnRewardedVideoClosedEvent: " + adInfo);
        _rewardedActivity.ShowEnded();
        // The refill makes a new placement record; a skip belongs to the one that was shown.
        var shown = CurrentRewardedAd;
        if (IsRewardedPostBidActive)
        {
            var chain = _rewardedPostBidManager!;
            chain.SetCycleStartUnit(adUnitId);
            _rewardedAdUnitIdStatus[adUnitId] = false;
            // Requests only the first unit without an ad, and its load then climbs the chain. If
            // unit 0 is ready and unit 1 was just shown, unit 1 is requested. If all are ready,
            // nothing is.
            for (var unit = chain.GetFirstUnit(); unit is not null; unit = chain.GetNextUnit(unit))
            {
                if (IsRewardedUnitReady(unit.Id))
                    continue;
                PostBidLog($"Rewarded closed. Requesting unit[{unit.Index}] to refill (from cycle start)");
                RequestRewardedAd(unit.Id);
                break;
            }
        }
        else if (adUnitId == _rewardedVideoAdUnit)
            RequestRewardedAd(adUnitId);
        else
        {
            HalvexLog.Log(BidFloorTag, "OnRewardedVideoClosedEvent ad unit id : " + adUnitId);
            _rewardedAdUnitIdStatus[adUnitId] = false;
            // Starts again from the top, and the loaded handler goes on to mid and normal.
            RequestRewardedAd(_rewardedVideoHighAdUnit);
        }

        var result = PLRewardedAdResult.Finished;
        if (!_isRewardAvailable)
        {
            // Without a reward the shown ad counts as skipped, and the record made by the refill
            // is replaced once more.
            VideoSkipped(shown);
            _pellamRewardedAd = RefreshAd();
            result = PLRewardedAdResult.Skipped;
        }
        // Cleared before the callback runs, so code that reacts to the result does not find the
        // old reward.
        _isRewardAvailable = false;
        rewardedAdResultCallback?.Invoke(result);
        SendAdEvent(
            "OnRewardedVideoClosedEvent",
            Ilrd.CreateIlrd(adInfo, PLAdFormat.RewardedAd, rewardedAdCycleId, false)
        );
        OnPellamAdsRewardedVideoClosedEvent?.Invoke();
        StartRoutine(Halvex.ResetSoundWithDelay());
    }

    /// <summary>
    /// Tries to save the show first: a ready lower unit replaces it at once, or the show waits for
    /// a new load. Failed is reported when neither works.
    /// </summary>
    private void OnRewardedVideoFailedToPlayEvent(string adUnitId, ErrorInfo errorInfo, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnRewardedVideoFailedToPlayEvent: " + errorInfo);
        _rewardedActivity.ShowEnded();
        if (IsRewardedPostBidActive)
        {
            var chain = _rewardedPostBidManager!;
            _rewardedAdUnitIdStatus[adUnitId] = false;
            if (chain.GetUnit(adUnitId) is { } failed)
            {
                // Goes down from the failed unit, so a failure of unit 2 tries unit 1 and then
                // unit 0.
                for (var index = failed.Index - 1; index >= 0; index--)
                {
                    var fallback = chain.Config.Units[index];
                    if (!IsRewardedUnitReady(fallback.Id))
                        continue;
                    PostBidLog($"Rewarded show fail for unit[{failed.Index}]. Fallback to unit[{fallback.Index}]");
                    ShowRewardedUnit(fallback.Id);
                    // The show goes on with another unit, so no failure is reported for this one.
                    return;
                }

                // With no fallback ready, looks from the chain's start for the first unit that
                // lacks an ad.
                var missing = chain.GetChainFirstUnit();
                while (missing is not null && IsRewardedUnitReady(missing.Id))
                    missing = chain.GetNextUnit(missing);
                if (missing is not null)
                {
                    (_pendingRewardedShowAfterFail, _pendingShowRewardedAdUnitId) = (true, missing.Id);
                    PostBidLog($"Rewarded show fail, no fallback. Requesting unit[{missing.Index}]");
                    // The pending fields are set before this request, so even a quick answer finds
                    // the show waiting.
                    RequestRewardedAd(missing.Id);
                    // Numbers this pending show. If a later one raises the counter from 3 to 4,
                    // the routine that holds 3 ends without touching it.
                    var serial = ++_pendingRewardedSerial;
                    StartRoutine(
                        ExpirePendingShow(
                            () => _pendingRewardedShowAfterFail && serial == _pendingRewardedSerial,
                            () =>
                            {
                                (_pendingRewardedShowAfterFail, _pendingShowRewardedAdUnitId) = (false, "");
                                // The result was held back until now. It comes only if the awaited
                                // ad did not arrive within PendingShowSeconds.
                                rewardedAdResultCallback?.Invoke(PLRewardedAdResult.Failed);
                            }
                        )
                    );
                    // Skips the report below, because the show is still open: either the awaited
                    // load or the expiry will settle it.
                    return;
                }
                // No unit is left to wait for, so the failed one goes through the usual retry and
                // the failure is reported below.
                StartRoutine(RequestRewardedAgain(adUnitId));
            }
        }
        else if (adUnitId == _rewardedVideoAdUnit)
            RequestRewardedAd(adUnitId);
        else
        {
            HalvexLog.Log(BidFloorTag, "OnRewardedVideoFailedToPlayEvent ad unit id : " + adUnitId);
            _rewardedAdUnitIdStatus[adUnitId] = false;
            // After a failed high unit mid is requested. After mid or normal the round starts
            // again at high.
            RequestRewardedAd(
                adUnitId == _rewardedVideoHighAdUnit ? _rewardedVideoMidAdUnit : _rewardedVideoHighAdUnit
            );
        }

        // Reached only when no fallback was shown and no pending show was set up.
        rewardedAdResultCallback?.Invoke(PLRewardedAdResult.Failed);
        SendAdEventEncodedTwice(
            "OnRewardedVideoFailedToPlayEvent",
            Ilrd.CreateError(errorInfo, adUnitId, PLAdFormat.RewardedAd, rewardedAdCycleId)
        );
        _tarselPublishingAdapter?.LogAdFailedEvent(
            CurrentRewardedAd.adUuid,
            adInfo.CreativeIdentifier,
            adInfo.LatencyMillis,
            errorInfo.Code.ToString(),
            errorInfo.Message
        );
        OnPellamAdsRewardedVideoFailedToPlayEvent?.Invoke();
    }
}
