using HalvexSDK;

namespace PellamGames.Advertisements;

// Two ways in which a format could wait for ever. The mediation SDK never says when an ad it had loaded expires unseen:
// a format that has nothing ready, nothing loading, no retry waiting and nothing on screen would then wait for a close
// or a failure that cannot come, with every button that plays it covered, so it is asked for again. And a show that
// failed waits for the ad loaded in its place only so long, then fails for good.
public sealed partial class PLAdvertisementManager
{
    private const float RefillCheckSeconds = 1f;

    private readonly FormatActivity _interstitialActivity = new();
    private readonly FormatActivity _rewardedActivity = new();
    private float _sinceRefillCheck;

    /// <summary>How long a show that failed waits for the ad that is loaded in its place.</summary>
    public const float PendingShowSeconds = 10f;

    private int _pendingInterstitialSerial;
    private int _pendingRewardedSerial;

    // A pending ad that comes later than this would pop up long after the player asked, over whatever he does then.
    private static IEnumerator<Wait> ExpirePendingShow(Func<bool> isStillPending, Action expire)
    {
        yield return Wait.RealSeconds(PendingShowSeconds);
        if (!isStillPending())
            yield break;
        HalvexLog.Log(PostBidAdUnitManager.Tag, "The pending show waited too long and has failed");
        expire();
    }

    private void RefillWhenIdle()
    {
        _sinceRefillCheck += Clock.RealDeltaTime;
        if (_sinceRefillCheck < RefillCheckSeconds || !_isMediationInitialized)
            return;
        _sinceRefillCheck = 0f;

        // The single unit's ready flag outlives an ad that expired.
        if (_isInterstitialReady && !IsInterstitialPostBidActive && !IsInterstitialBidFloor)
            _isInterstitialReady = IsInterstitialUnitReady(_interstitialAdUnit);
        if (_interstitialActivity.IsIdle && !InterstitialCandidate().IsReady)
        {
            HalvexLog.Log(EventsTag, "No interstitial is ready or loading: requesting one again");
            RequestInterstitial(InterstitialStartUnit());
        }
        if (_rewardedActivity.IsIdle && !isRewardedVideoAvailable())
        {
            HalvexLog.Log(EventsTag, "No rewarded ad is ready or loading: requesting one again");
            RequestRewardedAd(RewardedStartUnit());
        }
    }

    private string? InterstitialStartUnit() =>
        IsInterstitialPostBidActive ? _interstitialPostBidManager!.GetFirstUnit()?.Id
        : IsInterstitialBidFloor ? _interstitialHighAdUnit
        : _interstitialAdUnit;

    private string? RewardedStartUnit() =>
        IsRewardedPostBidActive ? _rewardedPostBidManager!.GetFirstUnit()?.Id
        : IsRewardedBidFloor ? _rewardedVideoHighAdUnit
        : _rewardedVideoAdUnit;

    /// <summary>What one format has asked of the SDK and not yet heard back about.</summary>
    private sealed class FormatActivity
    {
        private int _loads;
        private int _retries;
        private bool _isShowing;

        /// <summary>False until the format's first request, so that a format the start flags leave out stays out.</summary>
        private bool _isStarted;

        public bool IsIdle => _isStarted && _loads == 0 && _retries == 0 && !_isShowing;

        public void Requested() => (_isStarted, _loads) = (true, _loads + 1);

        public void Answered() => _loads = Math.Max(0, _loads - 1);

        public void RetryWaits() => _retries++;

        public void RetryEnds() => _retries = Math.Max(0, _retries - 1);

        public void Shows() => _isShowing = true;

        public void ShowEnded() => _isShowing = false;
    }
}
