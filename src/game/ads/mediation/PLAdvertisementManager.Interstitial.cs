/*
 * Keeps interstitials in stock and shows them, with a post-bid chain of units, with three
 * bid-floor units (high, mid, normal) or with a single unit; the post-bid check comes first.
 * RequestInterstitial reports and loads a unit, and the loaded handler marks it ready and may
 * request the next one. A failed load goes to RequestInterstitialAgain, which waits and picks the
 * unit to try, and a closed ad triggers a refill. The handlers share the readiness flags, the
 * current placement record and the pending show, which is an ad promised after a failed show.
 */
using HalvexSDK;
using PellamGames.Model;
using Ringside.Engine.Json;
using static PellamGames.Model.PellamInterstitialAd;

namespace PellamGames.Advertisements;

// Interstitials: requests, loads, retries, shows and closes, in each of the three modes.
public sealed partial class PLAdvertisementManager
{
    private const string EventsTag = "PLADS-EVENTS";
    private const string HeaderBiddingTag = "HEADER-BIDDING";
    private const string BidResponseParameter = "header_bidding_bid_response";
    private const string BidErrorParameter = "header_bidding_bid_error";

    /// <summary>
    /// Cleared by the first request that goes to the header bidder; while no slot id is set it
    /// stays true.
    /// </summary>
    public bool isFirstVideoInterstitialRequest = true;
    /// <summary>
    /// Numbers a round of requests. The chain's unit 0 or the high unit raises it, so the later
    /// units of the same round report under the same number.
    /// </summary>
    public int interstitialCycleId;

    private string _interstitialAdUnit = "";
    private string _interstitialHighAdUnit = "";
    private string _interstitialMidAdUnit = "";
    private string _interstitialNormalAdUnit = "";
    /// <summary>
    /// Answers for the single unit and is kept up to date by the events. In post-bid mode
    /// InterstitialCandidate asks the SDK instead.
    /// </summary>
    private bool _isInterstitialReady;
    /// <summary>
    /// Set when a chain unit failed to show and no lower one was ready: the next load of the unit
    /// named in _pendingShowInterstitialAdUnitId is shown at once. The two fields are set and
    /// cleared together, and the id moves along when a retry turns to another unit.
    /// </summary>
    private bool _pendingInterstitialShowAfterFail;
    private string _pendingShowInterstitialAdUnitId = "";
    private PellamInterstitialAd? _pellamInterstitialAd;
    private (string AdUnitId, bool IsReady, int CycleId, string Json)? _lastShowCall;

    /// <summary>The placement record of the interstitial that is requested or showing.</summary>
    public PellamInterstitialAd CurrentInterstitialAd => _pellamInterstitialAd ??= RefreshAd();

    /// <summary>
    /// Consulted after the post-bid check, so an active chain wins even when both switches are on.
    /// </summary>
    private bool IsInterstitialBidFloor => _isBidFloorEnabled && _isBidFloorIntEnabled;

    public void RequestInterstitial(string? adUnitId)
    {
        HalvexLog.Log(EventsTag, "RequestInterstitial: " + adUnitId);
        if (IsInterstitialPostBidActive)
        {
            // An id that the chain does not know, null included, is replaced by its first unit.
            // With no first unit the method leaves before anything is reported or loaded.
            if (_interstitialPostBidManager!.GetUnit(adUnitId) is { } unit)
            {
                if (unit.Index == 0)
                    interstitialCycleId++;
            }
            else if (_interstitialPostBidManager.GetFirstUnit() is { } first)
                adUnitId = first.Id;
            else
                return;
        }
        else if (adUnitId == _interstitialHighAdUnit && adUnitId.Length > 0)
            interstitialCycleId++;

        var id = adUnitId ?? "";
        _interstitialActivity.Requested();
        SendAdEvent("OnInterstitialRequested", Ilrd.CreateIlrd(id, PLAdFormat.Interstitial, interstitialCycleId));
        _tarselPublishingAdapter?.LogAdLoadEvent(id);
        // Each request starts a new placement record, so a handler that still needs the old one
        // must take it before it requests.
        _pellamInterstitialAd = RefreshAd();

        if (!isFirstVideoInterstitialRequest || _headerBiddingInterstitialVideoSlotId.Length == 0)
        {
            LoadInterstitial(id);
            return;
        }
        // Cleared before the bid is asked for, so a request made while the bidder is still working
        // goes straight to the load.
        isFirstVideoInterstitialRequest = false;
        // A bid, an error and a missing bidder all lead to LoadInterstitial. The answer is set on
        // the unit before the load, so that the load can use it.
        RequestHeaderBid(
            _headerBiddingInterstitialVideoSlotId,
            ("Inter success: ", "Inter failed: "),
            (key, value) => _sdk?.Interstitial.SetLocalExtraParameter(id, key, value),
            () => LoadInterstitial(id)
        );
    }

    /// <summary>Reports the readiness query of the game on every call.</summary>
    public bool isInterstitialReady()
    {
        if (_sdk is null)
            return false;
        var (candidate, isReady) = InterstitialCandidate();
        ReportInterstitialShowCall(candidate, isReady);
        return isReady;
    }

    /// <summary>The unit that a show would take, and whether it can.</summary>
    private (string AdUnitId, bool IsReady) InterstitialCandidate()
    {
        if (_sdk is not { } sdk)
            return ("", false);
        if (IsInterstitialPostBidActive)
        {
            // The chain's preferred ready unit comes first, then any other ready one;
            // showInterstitial chooses in the same way, so the two must change together.
            var unit =
                _interstitialPostBidManager!.GetHighestPriorityReadyUnit(sdk.Interstitial.IsReady)
                ?? _interstitialPostBidManager.GetAnyReadyUnit(sdk.Interstitial.IsReady);
            return (unit?.Id ?? "", unit is not null);
        }
        if (!IsInterstitialBidFloor)
            return (_interstitialAdUnit, _isInterstitialReady);
        // The status flags pick the unit and the SDK then confirms that one alone, so the result
        // can name a unit and still say false.
        return
            FirstLoaded(
                _interstitialAdUnitIdStatus,
                _interstitialHighAdUnit,
                _interstitialMidAdUnit,
                _interstitialNormalAdUnit
            )
                is { } loaded
            ? (loaded, sdk.Interstitial.IsReady(loaded))
            : ("", false);
    }

    public void ReportInterstitialShowCall(string attemptedAdUnitId, bool isReady)
    {
        // Training asks every second, mostly with the same answer: the record is written again only when it changes.
        if (
            _lastShowCall is not { } last
            || last.AdUnitId != attemptedAdUnitId
            || last.IsReady != isReady
            || last.CycleId != interstitialCycleId
        )
        {
            var record = new Ilrd
            {
                adUnitId = attemptedAdUnitId,
                isReadyToShow = isReady,
                cycleId = interstitialCycleId,
            };
            _lastShowCall = last = (attemptedAdUnitId, isReady, interstitialCycleId, WireJson.Write(record));
        }
        // Sent on every call, even when the JSON is reused: ten equal answers in one cycle send
        // ten events but write the record once.
        Halvex.AdEventV2("OnInterstitialUserShowCall", last.Json);
    }

    /// <summary>Shows the best interstitial that is ready; with none, only the show call is recorded.</summary>
    public void showInterstitial(InterstitialAdSource source)
    {
        // Recorded before the SDK is looked at, so the call counts even when nothing can be shown.
        _pellamInterstitialAd = ShowCalled(CurrentInterstitialAd, source);
        if (_sdk is not { } sdk)
            return;
        if (IsInterstitialPostBidActive)
        {
            var unit =
                _interstitialPostBidManager!.GetHighestPriorityReadyUnit(sdk.Interstitial.IsReady)
                ?? _interstitialPostBidManager.GetAnyReadyUnit(sdk.Interstitial.IsReady);
            if (unit is null)
                return;
            HalvexLog.Log(PostBidAdUnitManager.Tag, "showInterstitial, unit[" + unit.Index + "]");
            ShowInterstitialUnit(unit.Id);
        }
        else if (IsInterstitialBidFloor)
        {
            // High is preferred, then mid. Normal is the last resort and is taken without a look
            // at its flag.
            var (unit, line) =
                IsLoaded(_interstitialAdUnitIdStatus, _interstitialHighAdUnit)
                    ? (_interstitialHighAdUnit, "showInterstitial, high")
                : IsLoaded(_interstitialAdUnitIdStatus, _interstitialMidAdUnit)
                    ? (_interstitialMidAdUnit, "showInterstitial, mid")
                : (_interstitialNormalAdUnit, "showInterstitial, normal");
            HalvexLog.Log(BidFloorTag, line);
            ShowInterstitialUnit(unit);
        }
        else
            ShowInterstitialUnit(_interstitialAdUnit);
    }

    /// <summary>
    /// Waits for the next delay in timers and then decides what to request. A null id stands for
    /// the single unit. In post-bid mode a unit is tried until its attempts are used up; then the
    /// chain steps back one unit, or starts over when there is none before it.
    /// </summary>
    public IEnumerator<Wait> RequestInterstitialAgain(string? adUnitId)
    {
        if (timers.Count == 0)
            throw new InvalidOperationException("PLAdvertisementManager has not been initialized!");
        _interstitialActivity.RetryWaits();
        // The activity tracker is told before and after the wait, so that a pending retry is
        // visible to it. The index moves on after each wait and returns to 0 on the next load.
        yield return Wait.RealSeconds(timers[interstitialRequestTimerIndex % timers.Count]);
        _interstitialActivity.RetryEnds();
        interstitialRequestTimerIndex = (interstitialRequestTimerIndex + 1) % timers.Count;

        if (!IsInterstitialPostBidActive)
        {
            // After high comes mid, after mid normal, and after normal high again, which opens a
            // new cycle.
            RequestInterstitial(
                NextBidFloorUnit(
                    adUnitId,
                    _interstitialAdUnit,
                    _interstitialHighAdUnit,
                    _interstitialMidAdUnit,
                    _interstitialNormalAdUnit
                )
            );
            yield break;
        }

        var chain = _interstitialPostBidManager!;
        // With an unknown id there are no attempts to count, so the chain starts again from its
        // first unit.
        if (chain.GetUnit(adUnitId) is not { } unit)
        {
            if (chain.GetFirstUnit() is { } start)
                RequestInterstitial(start.Id);
            yield break;
        }
        if (chain.HasRetryAttemptsLeft(unit))
        {
            PostBidLog($"Retrying unit [{unit.Index}] {unit.Id} (retry={unit.RetryAttempts})");
            RequestInterstitial(unit.Id);
            yield break;
        }

        // The unit is given up for this round: its price is forgotten and the failed cycle is
        // counted. Enough of these make IsUnitDisabledDueToConsecutiveFails stop
        // OnChainInterstitialLoaded from requesting it.
        chain.ResetEcpm(unit);
        _interstitialAdUnitIdStatus[unit.Id] = false;
        chain.AddConsecutiveFailCycle(unit);
        if (chain.GetPreviousUnit(unit) is { } previous)
        {
            // A ready previous unit means that there is already an ad in stock, so nothing is
            // requested; a pending show is served from it right away.
            if (IsInterstitialUnitReady(previous.Id))
            {
                if (_pendingInterstitialShowAfterFail)
                {
                    PostBidLog(
                        $"Retry failed for unit[{unit.Index}]. Previous unit[{previous.Index}] ready. Showing now."
                    );
                    ShowPendingInterstitial(previous.Id);
                }
                else
                    PostBidLog($"Retry failed for unit[{unit.Index}]. Previous unit already ready; no request");
                yield break;
            }
            PostBidLog($"Retry failed for unit[{unit.Index}]. Requesting previous unit[{previous.Index}] (not ready)");
            // The pending show has to follow the request, because OnChainInterstitialLoaded shows
            // an ad only when its id equals the pending one.
            if (_pendingInterstitialShowAfterFail)
                _pendingShowInterstitialAdUnitId = previous.Id;
            RequestInterstitial(previous.Id);
            yield break;
        }

        // No unit comes before this one, so the chain falls back on its first unit, with the same
        // choice between showing, leaving it in stock and requesting.
        if (chain.GetFirstUnit() is not { } first)
            yield break;
        if (IsInterstitialUnitReady(first.Id))
        {
            if (_pendingInterstitialShowAfterFail)
            {
                PostBidLog("First unit ready. Showing now");
                ShowPendingInterstitial(first.Id);
            }
            yield break;
        }
        PostBidLog("Retry failed for first unit. Restart chain from first unit");
        if (_pendingInterstitialShowAfterFail)
            _pendingShowInterstitialAdUnitId = first.Id;
        RequestInterstitial(first.Id);
    }

    private void LoadInterstitial(string adUnitId)
    {
        if (IsInterstitialPostBidActive)
            _interstitialPostBidManager!.LoadWithEcpmFloor(adUnitId, _sdk!.Interstitial.Load);
        else
            _sdk?.Interstitial.Load(adUnitId);
    }

    private void ShowInterstitialUnit(string adUnitId)
    {
        _interstitialActivity.Shows();
        _sdk?.Interstitial.Show(adUnitId);
    }

    /// <summary>
    /// Without an SDK no unit counts as ready.
    /// </summary>
    private bool IsInterstitialUnitReady(string adUnitId) => _sdk?.Interstitial.IsReady(adUnitId) ?? false;

    /// <summary>
    /// Clears the pending show before showing, so that a later load does not show a second ad and
    /// the expiry routine, which checks the flag, does not report a failure.
    /// </summary>
    private void ShowPendingInterstitial(string adUnitId)
    {
        (_pendingInterstitialShowAfterFail, _pendingShowInterstitialAdUnitId) = (false, "");
        ShowInterstitialUnit(adUnitId);
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnInterstitialLoadedEvent: " + adInfo);
        _interstitialActivity.Answered();
        if (IsInterstitialPostBidActive)
            OnChainInterstitialLoaded(adUnitId, adInfo);
        else if (adUnitId == _interstitialAdUnit)
            _isInterstitialReady = true;
        else
        {
            HalvexLog.Log(BidFloorTag, "OnInterstitialLoadedEvent ad unit id : " + adUnitId);
            // Each load asks for the next lower unit, high to mid to normal, so that a full round
            // leaves all three in stock.
            _interstitialAdUnitIdStatus[adUnitId] = true;
            if (adUnitId == _interstitialHighAdUnit)
            {
                HalvexLog.Log(BidFloorTag, "OnInterstitialLoadedEvent high.. request mid");
                RequestInterstitial(_interstitialMidAdUnit);
            }
            else if (adUnitId == _interstitialMidAdUnit)
            {
                HalvexLog.Log(BidFloorTag, "OnInterstitialLoadedEvent mid.. request norm");
                RequestInterstitial(_interstitialNormalAdUnit);
            }
        }

        interstitialRequestTimerIndex = 0;
        var record = Ilrd.CreateIlrd(adInfo, PLAdFormat.Interstitial, interstitialCycleId, true);
        if (adUnitId.Length > 0)
            ApplyPostbidIlrdAdUnitName(record, _interstitialPostBidManager, adUnitId);
        SendAdEvent("OnInterstitialLoadedEvent", record);

        var placement = CurrentInterstitialAd;
        _tarselPublishingAdapter?.LogAdLoadedEvent(placement.adUuid, adInfo.CreativeIdentifier, adInfo.LatencyMillis);
        _tarselPublishingAdapter?.LogAdLoadedDetailsEvent(
            adInfo.AdUnitIdentifier,
            placement.adUuid,
            adInfo.NetworkName,
            TPAdFormat.Interstitial,
            adInfo.Revenue
        );
        // The updated record becomes the current one, so that the later show and close handlers
        // work on it.
        _pellamInterstitialAd = VideoAdReady(placement, record);
        OnPellamAdsInterstitialLoadedEvent?.Invoke(adInfo.NetworkName);
        StartRoutine(Halvex.ResetSoundWithDelay());
    }

    private void OnChainInterstitialLoaded(string adUnitId, AdInfo adInfo)
    {
        var chain = _interstitialPostBidManager!;
        _interstitialAdUnitIdStatus[adUnitId] = true;
        // Worked out before ShowPendingInterstitial clears the two fields, because the answer is
        // needed again further down.
        var isPendingServed = _pendingInterstitialShowAfterFail && adUnitId == _pendingShowInterstitialAdUnitId;
        if (isPendingServed)
        {
            PostBidLog("Interstitial pending show: unit " + adUnitId + " loaded. Showing now");
            ShowPendingInterstitial(adUnitId);
        }
        // A unit outside the chain has its flag set, and may serve a pending show, but has no
        // price to keep and no successor to request.
        if (chain.GetUnit(adUnitId) is not { } unit)
            return;

        // Revenue is per impression and eCPM per thousand: 0.0125 becomes 12.50.
        var ecpm = adInfo.Revenue * 1000;
        // A price that fails the check is only logged; the ad stays usable and its price is stored
        // all the same.
        if (!chain.IsEcpmValid(unit, ecpm) && chain.GetPreviousUnit(unit) is { } previous)
            PostBidLog(Invariant($"eCPM dropped. unit[{unit.Index}] {ecpm:F2} <= prev {previous.LastECPM:F2}"));
        chain.UpdateLastEcpm(unit, ecpm);
        // The ad is already on its way to the screen, so the climb stops here; the refill comes
        // when it is dismissed.
        if (isPendingServed)
        {
            _isInterstitialReady = true;
            return;
        }

        // The last unit has loaded, so the round is complete and the chain's cycle is reset.
        if (chain.GetNextUnit(unit) is not { } next)
        {
            _isInterstitialReady = true;
            chain.ResetCycle();
        }
        else if (chain.IsUnitDisabledDueToConsecutiveFails(next))
        {
            // A disabled successor ends the round here, just as if this were the last unit.
            PostBidLog(
                $"Loaded unit[{unit.Index}] {unit.Id}. Next unit[{next.Index}] {next.Id} disabled (consecutive fails). Not requesting"
            );
            _isInterstitialReady = true;
            chain.ResetCycle();
        }
        else
        {
            PostBidLog($"Loaded unit[{unit.Index}] {unit.Id}. Requesting next unit[{next.Index}] {next.Id}");
            RequestInterstitial(next.Id);
        }
    }

    private void OnInterstitialFailedEvent(string adUnitId, ErrorInfo errorInfo)
    {
        HalvexLog.Log(EventsTag, "OnInterstitialFailedEvent: " + errorInfo);
        _interstitialActivity.Answered();
        // Stays null for the single unit, which makes the retry ask for that unit again. Otherwise
        // it carries the failed id, from which the retry finds the next one.
        string? retryUnit = null;
        if (adUnitId == _interstitialAdUnit && !IsInterstitialPostBidActive)
            _isInterstitialReady = false;
        else
        {
            HalvexLog.Log(BidFloorTag, "OnInterstitialFailedEvent ad unit id : " + adUnitId);
            _interstitialAdUnitIdStatus[adUnitId] = false;
            retryUnit = adUnitId;
        }
        // The routine waits before it requests, so the placement record and the cycle number used
        // below still belong to the failed load.
        StartRoutine(RequestInterstitialAgain(retryUnit));
        _pellamInterstitialAd = VideoFailedToLoad(CurrentInterstitialAd);

        var record = Ilrd.CreateError(errorInfo, adUnitId, PLAdFormat.Interstitial, interstitialCycleId);
        ApplyPostbidIlrdLoadFailed(record, _interstitialPostBidManager, adUnitId);
        SendAdEvent("OnInterstitialFailedEvent", record);
        _tarselPublishingAdapter?.LogAdLoadFailedEvent(
            CurrentInterstitialAd.adUuid,
            errorInfo.LatencyMillis,
            errorInfo.Code.ToString(),
            errorInfo.Message
        );
        // The game gets the network's own error code, while the report above carries the mediation
        // code.
        OnPellamAdsInterstitialFailedEvent?.Invoke(new(errorInfo.MediatedNetworkErrorCode, errorInfo.Message));
    }

    private void OnInterstitialShownEvent(string adUnitId, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnInterstitialShownEvent: " + adInfo);
        // A shown ad is used up, so its unit stops counting as ready now, not when the ad is
        // closed.
        if (adUnitId == _interstitialAdUnit)
            _isInterstitialReady = false;
        else
        {
            HalvexLog.Log(BidFloorTag, "OnInterstitialShownEvent ad unit id : " + adUnitId);
            _interstitialAdUnitIdStatus[adUnitId] = false;
        }
        _pellamInterstitialAd = VideoShown(CurrentInterstitialAd);
        if (IsInterstitialPostBidActive)
            _interstitialPostBidManager!.SetCycleStartUnit(adUnitId);

        var record = Ilrd.CreateIlrd(adInfo, PLAdFormat.Interstitial, interstitialCycleId, true);
        ApplyPostbidIlrdAdUnitName(record, _interstitialPostBidManager, adUnitId);
        SendAdEvent("OnInterstitialShownEvent", record);

        // The time, the added value and the level are taken when the ad appears, so the time that
        // the player spends watching counts as time since the last ad.
        _lastTimeAdDisplayed = (float)Clock.RealTime;
        _addedValue = 0;
        _lastLevelAdDisplayed = MonitoringUtils.GetInstance().GetCurrentLevel().level;
        OnPellamAdsInterstitialShownEvent?.Invoke();
    }

    private void OnInterstitialClickedEvent(string adUnitId, AdInfo adInfo)
    {
        SendAdEvent(
            "OnInterstitialClickedEvent",
            Ilrd.CreateIlrd(adInfo, PLAdFormat.Interstitial, interstitialCycleId, false)
        );
        _tarselPublishingAdapter?.LogAdClickEvent(
            CurrentInterstitialAd.adUuid,
            adInfo.CreativeIdentifier,
            adInfo.LatencyMillis
        );
        OnPellamAdsInterstitialClickedEvent?.Invoke();
    }

    private void OnInterstitialDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnInterstitialDismissedEvent: " + adInfo);
        _interstitialActivity.ShowEnded();
        // The refill makes a new placement record; the close belongs to the one that was shown.
        var shown = CurrentInterstitialAd;
        if (IsInterstitialPostBidActive)
        {
            var chain = _interstitialPostBidManager!;
            chain.SetCycleStartUnit(adUnitId);
            _interstitialAdUnitIdStatus[adUnitId] = false;
            // Requests just the first unit that is not ready, and its load then asks for the next
            // one. With unit 0 ready and unit 1 empty, unit 1 is requested; with all of them
            // ready, nothing is.
            for (var unit = chain.GetFirstUnit(); unit is not null; unit = chain.GetNextUnit(unit))
            {
                if (IsInterstitialUnitReady(unit.Id))
                    continue;
                PostBidLog($"Interstitial dismissed. Requesting unit[{unit.Index}]");
                RequestInterstitial(unit.Id);
                break;
            }
        }
        else if (adUnitId == _interstitialAdUnit)
        {
            _isInterstitialReady = false;
            RequestInterstitial(_interstitialAdUnit);
        }
        else
        {
            HalvexLog.Log(BidFloorTag, "OnInterstitialDismissedEvent ad unit id : " + adUnitId);
            _interstitialAdUnitIdStatus[adUnitId] = false;
            // Whichever unit was shown, the refill starts again from high and works down as the
            // loads come in.
            RequestInterstitial(_interstitialHighAdUnit);
        }

        VideoClosed(shown);
        SendAdEvent(
            "OnInterstitialDismissedEvent",
            Ilrd.CreateIlrd(adInfo, PLAdFormat.Interstitial, interstitialCycleId, false)
        );
        OnPellamAdsInterstitialDismissedEvent?.Invoke();
        PellamEventUtils.GetInstance().SendInterstitialEvents();
        StartRoutine(Halvex.ResetSoundWithDelay());
    }

    private void OnInterstitialFailedToShowEvent(string adUnitId, ErrorInfo errorInfo, AdInfo adInfo)
    {
        HalvexLog.Log(EventsTag, "OnInterstitialFailedToShowEvent: " + errorInfo);
        _interstitialActivity.ShowEnded();
        // Kept for the failure report, because the requests below replace the current record.
        var shown = CurrentInterstitialAd;
        if (IsInterstitialPostBidActive)
        {
            var chain = _interstitialPostBidManager!;
            _interstitialAdUnitIdStatus[adUnitId] = false;
            _isInterstitialReady = false;
            if (chain.GetUnit(adUnitId) is { } failed)
            {
                // Looks for a ready unit below the failed one, nearest first: if unit 2 fails and
                // unit 1 is empty, unit 0 is shown. The failure is not reported, since the show
                // goes on. Should the fallback fail too, this handler runs again from a lower
                // index, so the search ends.
                for (var index = failed.Index - 1; index >= 0; index--)
                {
                    var fallback = chain.Config.Units[index];
                    if (!IsInterstitialUnitReady(fallback.Id))
                        continue;
                    PostBidLog($"Interstitial show fail for unit[{failed.Index}]. Fallback to unit[{fallback.Index}]");
                    ShowInterstitialUnit(fallback.Id);
                    return;
                }
            }

            // Nothing lower can step in, so the first unit that is not ready is looked for, to be
            // loaded and shown as soon as it arrives.
            var missing = chain.GetChainFirstUnit();
            while (missing is not null && IsInterstitialUnitReady(missing.Id))
                missing = chain.GetNextUnit(missing);
            if (missing is not null)
            {
                (_pendingInterstitialShowAfterFail, _pendingShowInterstitialAdUnitId) = (true, missing.Id);
                PostBidLog($"Interstitial show fail, no fallback. Requesting unit[{missing.Index}]");
                RequestInterstitial(missing.Id);
                // The show is not over yet: it ends when the pending ad closes, or fails when it comes too late.
                var serial = ++_pendingInterstitialSerial;
                // The serial ties this expiry to its own pending show: if show 4 was served and
                // show 5 is waiting, the routine of 4 sees 5 and leaves it alone.
                StartRoutine(
                    ExpirePendingShow(
                        () => _pendingInterstitialShowAfterFail && serial == _pendingInterstitialSerial,
                        () =>
                        {
                            (_pendingInterstitialShowAfterFail, _pendingShowInterstitialAdUnitId) = (false, "");
                            ReportInterstitialShowFailure(shown, adUnitId, errorInfo, adInfo);
                        }
                    )
                );
                return;
            }
            // Every unit walked reports ready although the show failed, so there is nothing to
            // wait for: a retry is started and the failure is reported below.
            StartRoutine(RequestInterstitialAgain(adUnitId));
        }
        else if (adUnitId == _interstitialAdUnit)
        {
            _isInterstitialReady = false;
            RequestInterstitial(_interstitialAdUnit);
        }
        else
        {
            HalvexLog.Log(BidFloorTag, "OnInterstitialFailedToShowEvent ad unit id : " + adUnitId);
            _interstitialAdUnitIdStatus[adUnitId] = false;
            // A failed high unit is replaced by mid; a failure of any other unit goes back to
            // high.
            RequestInterstitial(adUnitId == _interstitialHighAdUnit ? _interstitialMidAdUnit : _interstitialHighAdUnit);
        }

        ReportInterstitialShowFailure(shown, adUnitId, errorInfo, adInfo);
    }

    /// <summary>
    /// Ends a failed show for the placement record, the analytics and the game. It runs at once, or
    /// later from the expiry routine, and so takes the record as an argument instead of reading the
    /// current one.
    /// </summary>
    private void ReportInterstitialShowFailure(
        PellamInterstitialAd shown,
        string adUnitId,
        ErrorInfo errorInfo,
        AdInfo adInfo
    )
    {
        VideoFailedToPlay(shown);
        SendAdEventEncodedTwice(
            "OnInterstitialFailedToShowEvent",
            Ilrd.CreateError(errorInfo, adUnitId, PLAdFormat.Interstitial, interstitialCycleId)
        );
        _tarselPublishingAdapter?.LogAdFailedEvent(
            shown.adUuid,
            adInfo.CreativeIdentifier,
            adInfo.LatencyMillis,
            errorInfo.Code.ToString(),
            errorInfo.Message
        );
        OnPellamAdsInterstitialAdShowFailedEvent?.Invoke();
    }
}
