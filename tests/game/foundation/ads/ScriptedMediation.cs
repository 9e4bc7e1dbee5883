/*
 * Plays the part of the ad SDK in tests by raising its events on command. The game calls
 * Initialize, Load, Create and Show through the interfaces, and these mostly just record the call;
 * a full-screen Load is the exception and answers before it returns. The test then moves things on
 * with ReportInitialized, Close, Reward or Fail, and with Load on the banner strip. Settings that
 * the interface demands but no test needs have empty bodies.
 */
using PellamGames.Advertisements;

namespace Ringside.Game.Tests.Foundation;

/// <summary>A mediation SDK that answers only when the test tells it to, and a load at once.</summary>
internal sealed class ScriptedMediation : IMediationSdk
{
    public event Action? Initialized;

    public FullScreen Interstitial { get; } = new();

    public FullScreen Rewarded { get; } = new();

    public Strip Banner { get; } = new();

    public bool WasStarted { get; private set; }

    /// <summary>
    /// Implemented explicitly so that tests see the concrete types with their scripting methods,
    /// while the game sees only the SDK's interfaces.
    /// </summary>
    IFullScreenAds IMediationSdk.Interstitial => Interstitial;

    IRewardedAds IMediationSdk.Rewarded => Rewarded;

    IBannerAds IMediationSdk.Banner => Banner;

    /// <summary>
    /// Raises nothing: the game goes on waiting until the test calls ReportInitialized.
    /// </summary>
    public void Initialize() => WasStarted = true;

    public void ReportInitialized() => Initialized?.Invoke();

    /// <summary>
    /// The reward arrives while the video is open, after Displayed and before Hidden.
    /// </summary>
    public void FinishRewarded() => Rewarded.Close(whileOpen: Rewarded.Reward);

    public void SetSdkKey(string sdkKey) { }

    public void SetVerboseLogging(bool isEnabled) { }

    public void SetUserId(string userId) { }

    public void SetExtraParameter(string key, string value) { }

    public void SetSegmentCollection(IReadOnlyDictionary<int, IReadOnlyList<int>> segments) { }

    public void SetHasUserConsent(bool hasUserConsent) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void ShowMediationDebugger() { }

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) { }

    private static AdInfo Info(string unit) => new(unit, "", "Scripted", "", "", "", 0.01, "exact", 0);

    private static ErrorInfo Error(string message) => new(MediationErrorCode.NoFill, message, "", 0, 0);

    /// <summary>
    /// Serves both kinds of full-screen ad; for an interstitial the test simply never calls Reward.
    /// </summary>
    public sealed class FullScreen : IRewardedAds
    {
        /// <summary>
        /// True from a Load until the next Show, whether or not the load was filled.
        /// </summary>
        private bool _isRequested;

        public event Action<string, AdInfo>? Loaded;

        public event Action<string, ErrorInfo>? LoadFailed;

        public event Action<string, AdInfo>? Displayed;

#pragma warning disable CS0067
        /// <summary>
        /// The interface requires this event, but nothing here raises it, hence the silenced
        /// warning.
        /// </summary>
        public event Action<string, AdInfo>? Clicked;

        public event Action<string, AdInfo>? RevenuePaid;
#pragma warning restore CS0067

        public event Action<string, AdInfo>? Hidden;

        public event Action<string, ErrorInfo, AdInfo>? DisplayFailed;

        public event Action<string, AdReward, AdInfo>? RewardReceived;

        /// <summary>Whether a requested ad is there at once.</summary>
        public bool HasFill { get; set; } = true;

        /// <summary>
        /// Counts calls to Show, not displays: Close and Fail leave it alone, so a test can raise
        /// their events without a show.
        /// </summary>
        public int Shows { get; private set; }

        /// <summary>
        /// The unit of the latest Load; the events raised later by Close, Reward and Fail carry it.
        /// </summary>
        public string Unit { get; private set; } = "";

        /// <summary>
        /// The state is set before the event is raised, so a handler that calls IsReady at once
        /// gets the new answer.
        /// </summary>
        public void Load(string adUnitId)
        {
            (Unit, _isRequested) = (adUnitId, true);
            if (HasFill)
                Loaded?.Invoke(adUnitId, Info(adUnitId));
            else
                LoadFailed?.Invoke(adUnitId, Error("no fill"));
        }

        /// <summary>
        /// Reads HasFill at the time of the call, so a test can take away an ad that has already
        /// loaded.
        /// </summary>
        public bool IsReady(string adUnitId) => HasFill && _isRequested && adUnitId == Unit;

        /// <summary>
        /// Uses up the ad, so IsReady stays false until another Load. Displayed follows only when
        /// the test calls Close.
        /// </summary>
        public void Show(string adUnitId) => (_isRequested, Shows) = (false, Shows + 1);

        public void SetExtraParameter(string adUnitId, string key, string value) { }

        public void SetLocalExtraParameter(string adUnitId, string key, object? value) { }

        /// <summary>Displays the ad that was asked to show, and hides it again.</summary>
        public void Close(Action? whileOpen = null)
        {
            Displayed?.Invoke(Unit, Info(Unit));
            whileOpen?.Invoke();
            Hidden?.Invoke(Unit, Info(Unit));
        }

        public void Reward() => RewardReceived?.Invoke(Unit, new("coins", 1), Info(Unit));

        /// <summary>
        /// Raised in place of Displayed and Hidden, as for an ad that never opened.
        /// </summary>
        public void Fail() => DisplayFailed?.Invoke(Unit, Error("broken"), Info(Unit));
    }

    public sealed class Strip : IBannerAds
    {
        private string _unit = "";

        public event Action<string, AdInfo>? Loaded;

        public event Action<string, ErrorInfo>? LoadFailed;

#pragma warning disable CS0067
        public event Action<string, AdInfo>? Clicked;

        public event Action<string, AdInfo>? Expanded;

        public event Action<string, AdInfo>? Collapsed;

        public event Action<string, AdInfo>? RevenuePaid;
#pragma warning restore CS0067

        public int Requests { get; private set; }

        /// <summary>
        /// Follows only the game's Show, Hide and Destroy; a load or a failure does not change it,
        /// so tests can see whether the game reacted.
        /// </summary>
        public bool IsShown { get; private set; }

        /// <summary>
        /// Only records the request; the answer comes when the test calls Load or Fail.
        /// </summary>
        public void Create(string adUnitId, BannerPosition position) => (_unit, Requests) = (adUnitId, Requests + 1);

        public void SetPlacement(string adUnitId, string placement) { }

        public void SetExtraParameter(string adUnitId, string key, string value) { }

        public void SetLocalExtraParameter(string adUnitId, string key, object? value) { }

        public void SetBackgroundColor(string adUnitId, Color color) { }

        public void Show(string adUnitId) => IsShown = true;

        public void Hide(string adUnitId) => IsShown = false;

        public void Destroy(string adUnitId) => IsShown = false;

        public float GetAdaptiveHeight(float width) => 50f;

        /// <summary>Delivers a banner, if one was ever asked for.</summary>
        public void Load()
        {
            // When remote rules stopped the request, the count is 0 and no event is raised.
            if (Requests > 0)
                Loaded?.Invoke(_unit, Info(_unit));
        }

        /// <summary>
        /// Unlike Load it does not look at Requests, so the event goes out even if no banner was
        /// requested.
        /// </summary>
        public void Fail() => LoadFailed?.Invoke(_unit, Error("no fill"));
    }
}
