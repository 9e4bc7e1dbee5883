/*
 * Joins the two full-screen formats and the banner into one mediation SDK. Each of them keeps a
 * reference to this object and reads its Script when it loads or shows; the full-screen ones also
 * share IsShowingFullScreen through it. Initialize answers on a later frame by raising
 * Initialized, while the setters only write to the log and change no behaviour.
 */
using PellamGames.Advertisements;

namespace Ringside.Services;

/// <summary>
/// Ad mediation with no network: every ad is a house ad of the game's own, drawn by <c>HouseAdScreen</c> and
/// <c>HouseBanner</c>. It answers on a later frame, and a <see cref="MediationScript"/> decides fill and failures.
/// </summary>
public sealed class LocalMediation : IMediationSdk
{
    internal const string Service = "mediation";

    private readonly LocalFullScreenAds _interstitial;
    private readonly LocalFullScreenAds _rewarded;
    private readonly LocalBannerAds _banner;

    public LocalMediation()
    {
        // Passing this is possible here because the property initialisers, Script among them, run
        // before the constructor's body.
        _interstitial = new(this, "INTER", isRewarded: false);
        _rewarded = new(this, "REWARDED", isRewarded: true);
        _banner = new(this);
    }

    public event Action? Initialized;

    public MediationScript Script { get; } = new();

    /// <summary>The full-screen ad that is up, if any: only one can be.</summary>
    public bool IsShowingFullScreen { get; internal set; }

    public bool IsInitialized { get; private set; }

    public IFullScreenAds Interstitial => _interstitial;

    public IRewardedAds Rewarded => _rewarded;

    public IBannerAds Banner => _banner;

    /// <summary>
    /// Returns the same object as Interstitial, under its own class instead of the interface.
    /// </summary>
    public LocalFullScreenAds LocalInterstitial => _interstitial;

    public LocalFullScreenAds LocalRewarded => _rewarded;

    public LocalBannerAds LocalBanner => _banner;

    /// <summary>
    /// Only the length is logged, so the key itself stays out of the file.
    /// </summary>
    public void SetSdkKey(string sdkKey) => Record($"key set ({sdkKey.Length} characters)");

    public void SetVerboseLogging(bool isEnabled) => Record($"verbose logging {isEnabled}");

    public void SetUserId(string userId) => Record("user id " + userId);

    public void SetExtraParameter(string key, string value) => Record($"extra parameter {key}={value}");

    /// <summary>
    /// Segments 1 with 2 and 3, and 4 with 5, are logged as "1: 2,3; 4: 5".
    /// </summary>
    public void SetSegmentCollection(IReadOnlyDictionary<int, IReadOnlyList<int>> segments) =>
        Record("segments " + string.Join("; ", segments.Select(pair => $"{pair.Key}: {string.Join(",", pair.Value)}")));

    public void SetHasUserConsent(bool hasUserConsent) => Record($"user consent {hasUserConsent}");

    public void SetDoNotSell(bool doNotSell) => Record($"do not sell {doNotSell}");

    public void ShowMediationDebugger() => Record("debugger asked for; there is none");

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Record($"event {eventName} {string.Join(",", parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");

    public void Initialize()
    {
        Record("initialize");
        Later.Run(() =>
        {
            // Checked inside the delayed answer and not in the call: two calls in one frame both
            // get queued, the first to run sets the flag, and the second stops here, so
            // Initialized is raised once.
            if (IsInitialized)
                return;
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    internal static void Record(string line) => ServiceLog.Shared.Write(Service, line);
}
