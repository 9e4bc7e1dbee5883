/*
 * Plays the mediation SDK's part and answers the game from a MediationPlan. The interstitial, the
 * rewarded ad and the banner draw their load answers from one list through Answer, and the two
 * full-screen formats draw show answers from another, so the order in which the game asks decides
 * who gets what. Results go out through Later, not from inside the call that asked. Once a list
 * has run out, loads fill and shows are watched to the end, which lets the game recover.
 */
using PellamGames.Advertisements;
using Ringside.Services;

namespace Ringside.Game.Tests.Ads.Sweep;

/// <summary>
/// A mediation SDK that answers every load and every show as a <see cref="MediationPlan"/> says, in the order they are
/// asked, and then fills and plays to the end. It keeps its own promises: a later frame for every answer, exactly one
/// answer for each load and each show, and one full-screen ad at a time.
/// </summary>
internal sealed class GeneratedMediation : IMediationSdk
{
    /// <summary>How long the network takes to give up on a load that it never got an answer to.</summary>
    public const float NetworkTimeoutSeconds = 15f;

    private readonly MediationPlan _plan;
    private int _nextLoad;
    private int _nextShow;

    public GeneratedMediation(MediationPlan plan)
    {
        _plan = plan;
        (Interstitial, Rewarded, Banner) = (new(this, isRewarded: false), new(this, isRewarded: true), new(this));
    }

    public event Action? Initialized;

    public FullScreen Interstitial { get; }

    public FullScreen Rewarded { get; }

    public Strip Banner { get; }

    /// <summary>Whether every load of the plan has been answered, so that from now on everything fills.</summary>
    public bool IsLoadPlanSpent => _nextLoad >= _plan.Loads.Count;

    /// <summary>Whether a full-screen ad is up.</summary>
    public bool IsShowing { get; private set; }

    IFullScreenAds IMediationSdk.Interstitial => Interstitial;

    IRewardedAds IMediationSdk.Rewarded => Rewarded;

    IBannerAds IMediationSdk.Banner => Banner;

    /// <summary>
    /// Listeners are looked up when the 0.2 s are over, so one attached shortly after the call
    /// still hears it.
    /// </summary>
    public void Initialize() => Later.Run(() => Initialized?.Invoke(), 0.2f);

    public void SetSdkKey(string sdkKey) { }

    public void SetVerboseLogging(bool isEnabled) { }

    public void SetUserId(string userId) { }

    public void SetExtraParameter(string key, string value) { }

    public void SetSegmentCollection(IReadOnlyDictionary<int, IReadOnlyList<int>> segments) { }

    public void SetHasUserConsent(bool hasUserConsent) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void ShowMediationDebugger() { }

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) { }

    /// <summary>
    /// The answer is taken when the load is asked for, not when it is delivered. IsLoadPlanSpent
    /// can therefore turn true while the last planned answer is still on its way, 15 s away in the
    /// case of a time-out.
    /// </summary>
    private LoadAnswer NextLoad() =>
        _nextLoad < _plan.Loads.Count ? _plan.Loads[_nextLoad++] : new(LoadOutcome.Fill, 0.3f, 0.01);

    private ShowAnswer NextShow() =>
        _nextShow < _plan.Shows.Count ? _plan.Shows[_nextShow++] : new(ShowOutcome.Watch, 1f);

    /// <summary>
    /// A malformed ad has all its texts blank and keeps the planned revenue, which may be negative,
    /// infinite or NaN. Only the unit passed beside it in the events still tells which ad it was.
    /// </summary>
    private static AdInfo Info(string unit, LoadAnswer answer) =>
        answer.Outcome == LoadOutcome.Malformed
            ? new("", "", "", "", "", "", answer.Revenue, "", -1)
            : new(unit, "", "Generated", unit, "", "creative", answer.Revenue, "exact", 300);

    private static ErrorInfo Error(MediationErrorCode code) => new(code, code.ToString(), "", (int)code, 300);

    /// <summary>Answers one load: the ad, or the failure, once its time has come.</summary>
    private void Answer(
        string unit,
        Dictionary<string, AdInfo> loaded,
        Action<string, AdInfo>? onLoaded,
        Action<string, ErrorInfo>? onFailed
    )
    {
        var answer = NextLoad();
        void Fail(MediationErrorCode code) => Later.Run(() => onFailed?.Invoke(unit, Error(code)), answer.Seconds);
        switch (answer.Outcome)
        {
            case LoadOutcome.NoFill:
                Fail(MediationErrorCode.NoFill);
                return;
            case LoadOutcome.Error:
                Fail(MediationErrorCode.NetworkError);
                return;
            case LoadOutcome.TimeOut:
                // The plan's own delay doesn't count here: a TimeOut with 0.1 s still fails after
                // 15 s.
                Later.Run(
                    () => onFailed?.Invoke(unit, Error(MediationErrorCode.NetworkTimeout)),
                    NetworkTimeoutSeconds
                );
                return;
        }
        // Fill, Malformed and Drop all come here, because the game is told of a successful load in
        // each case.
        Later.Run(
            () =>
            {
                var info = Info(unit, answer);
                // Stored before the event goes out, so a handler that asks IsReady at once is told
                // yes.
                loaded[unit] = info;
                onLoaded?.Invoke(unit, info);
                // A dropped ad expires unseen, as an ad does when the network takes it back.
                if (answer.Outcome == LoadOutcome.Drop)
                    Later.Run(() => loaded.Remove(unit), 0.5f);
            },
            answer.Seconds
        );
    }

    public sealed class FullScreen(GeneratedMediation sdk, bool isRewarded) : IRewardedAds
    {
        private readonly Dictionary<string, AdInfo> _loaded = [];

        public event Action<string, AdInfo>? Loaded;

        public event Action<string, ErrorInfo>? LoadFailed;

        public event Action<string, AdInfo>? Displayed;

#pragma warning disable CS0067 // Nobody clicks through.
        public event Action<string, AdInfo>? Clicked;
#pragma warning restore CS0067

        public event Action<string, AdInfo>? Hidden;

        public event Action<string, ErrorInfo, AdInfo>? DisplayFailed;

        public event Action<string, AdInfo>? RevenuePaid;

        public event Action<string, AdReward, AdInfo>? RewardReceived;

        public int Shows { get; private set; }

        public void Load(string adUnitId)
        {
            // An ad that is already waiting is announced again without using up a planned answer.
            // For a new load, the handlers attached at this moment are passed on, so one added
            // before the answer arrives isn't called for it.
            if (_loaded.TryGetValue(adUnitId, out var waiting))
                Later.Run(() => Loaded?.Invoke(adUnitId, waiting));
            else
                sdk.Answer(adUnitId, _loaded, Loaded, LoadFailed);
        }

        /// <summary>
        /// Turns false without an event when a dropped ad expires, so the game finds out only by
        /// asking.
        /// </summary>
        public bool IsReady(string adUnitId) => _loaded.ContainsKey(adUnitId);

        public void Show(string adUnitId)
        {
            // A show uses up a planned answer even if nothing is loaded. The ad leaves the stock
            // at once, so IsReady is already false before the ad is on screen.
            Shows++;
            var answer = sdk.NextShow();
            var ad = _loaded.Remove(adUnitId, out var info) ? info : null;
            Later.Run(() => Play(adUnitId, ad, answer));
        }

        public void SetExtraParameter(string adUnitId, string key, string value) { }

        public void SetLocalExtraParameter(string adUnitId, string key, object? value) { }

        private void Play(string unit, AdInfo? ad, ShowAnswer answer)
        {
            var empty = new AdInfo(unit, "", "", "", "", "", 0, "", 0);
            // Each of the three refusals raises DisplayFailed once and returns before IsShowing is
            // touched, so an ad that is already up stays up. A missing ad is reported with the
            // blank info, a vanished one with its own.
            if (ad is null || answer.Outcome == ShowOutcome.Vanish)
            {
                DisplayFailed?.Invoke(unit, Error(MediationErrorCode.FullscreenAdNotReady), ad ?? empty);
                return;
            }
            if (sdk.IsShowing)
            {
                DisplayFailed?.Invoke(unit, Error(MediationErrorCode.FullscreenAdAlreadyShowing), ad);
                return;
            }
            if (answer.Outcome == ShowOutcome.DisplayFail)
            {
                DisplayFailed?.Invoke(unit, Error(MediationErrorCode.AdDisplayFailed), ad);
                return;
            }

            // The flag goes up before the handlers run, and revenue is paid on display, so a video
            // that is closed early pays too.
            sdk.IsShowing = true;
            Displayed?.Invoke(unit, ad);
            RevenuePaid?.Invoke(unit, ad);
            Later.Run(
                () =>
                {
                    // The reward comes before Hidden, so by the time the ad closes the game can
                    // tell a watched video from a skipped one. Interstitials close without it.
                    if (isRewarded && answer.Outcome == ShowOutcome.Watch)
                        RewardReceived?.Invoke(unit, new("coins", 1), ad);
                    sdk.IsShowing = false;
                    Hidden?.Invoke(unit, ad);
                },
                answer.Seconds
            );
        }
    }

    public sealed class Strip(GeneratedMediation sdk) : IBannerAds
    {
        private readonly Dictionary<string, AdInfo> _loaded = [];

        public event Action<string, AdInfo>? Loaded;

        public event Action<string, ErrorInfo>? LoadFailed;

#pragma warning disable CS0067 // A generated banner is never touched.
        public event Action<string, AdInfo>? Clicked;

        public event Action<string, AdInfo>? Expanded;

        public event Action<string, AdInfo>? Collapsed;

        public event Action<string, AdInfo>? RevenuePaid;
#pragma warning restore CS0067

        public bool IsShown { get; private set; }

        public void Create(string adUnitId, BannerPosition position)
        {
            // Each Create discards the old ad and takes a new planned answer, unlike the
            // full-screen Load, which reuses a waiting ad.
            _loaded.Remove(adUnitId);
            sdk.Answer(adUnitId, _loaded, Loaded, LoadFailed);
        }

        public void SetPlacement(string adUnitId, string placement) { }

        public void SetExtraParameter(string adUnitId, string key, string value) { }

        public void SetLocalExtraParameter(string adUnitId, string key, object? value) { }

        public void SetBackgroundColor(string adUnitId, Color color) { }

        /// <summary>
        /// Records what the game asked for, whether or not a banner has loaded.
        /// </summary>
        public void Show(string adUnitId) => IsShown = true;

        public void Hide(string adUnitId) => IsShown = false;

        public void Destroy(string adUnitId) => IsShown = false;

        public float GetAdaptiveHeight(float width) => 50f;
    }
}
