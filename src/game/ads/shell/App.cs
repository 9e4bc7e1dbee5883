/*
 * Links game events to the analytics, attribution, social-network and store-review services. Each
 * level event is reported through Halvex and then updates the play time; completion also checks
 * the level milestones and may ask for a review. Ad counts and play minutes are kept in
 * Preferences, so they add up across sessions, whereas the mark of minutes already counted is
 * static and belongs to one run. The SDKs are looked up among the loaded resources when needed,
 * and the code allows for there being none.
 */
using System.Globalization;
using _game.Scripts.Analytics;
using _game.Scripts.Utility;
using Common.Runtime.Scripts;
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;
using Ringside.Engine.Assets;
using Ringside.Engine.Storage;

namespace CommonPackageFiles;

/// <summary>
/// The application shell: it starts the social-network and attribution SDKs, passes the level markers on to the
/// publisher's analytics, sends attribution events at level, play-time and ad-count milestones, and asks for a review.
/// </summary>
public sealed partial class App : SceneSingleton<App>
{
    private const string Tag = "TRAILMARK";
    private const string RewardedCountKey = "WatchedRewardedCount";
    private const string FullscreenCountKey = "WatchedFullscreenCount";
    private const string TimeSpentKey = "TimeSpentInGame";

    // It lasts as long as the game time it is measured on, or a scene reload would count the same minutes again.
    private static int lastTimeSpentCheck;

    private ZorvGameManager? _zorvGameManager;

    /// <summary>Seconds of game time at which play began to be counted.</summary>
    public float gameStartTime;

    static App() => StaticState.OnEnd(Lifetime.Run, () => lastTimeSpentCheck = 0);

    /// <summary>Whether crash reporting runs; kept for the adapters that ask.</summary>
    public bool IsCrashReportingAvailable { get; set; }

    /// <summary>
    /// The manager is kept once found, but looked up again when it no longer exists. The result can
    /// still be null, so callers check it.
    /// </summary>
    public ZorvGameManager? GameManager =>
        _zorvGameManager.Exists() ? _zorvGameManager : _zorvGameManager = Scene.Find<ZorvGameManager>(true);

    public int watchedRewardedCount
    {
        get => Preferences.GetInt(RewardedCountKey);
        set => Preferences.SetInt(RewardedCountKey, value);
    }

    /// <summary>Interstitials and rewarded ads together.</summary>
    public int watchedFullscreenCount
    {
        get => Preferences.GetInt(FullscreenCountKey);
        set => Preferences.SetInt(FullscreenCountKey, value);
    }

    /// <summary>In minutes, over the whole installation.</summary>
    public int timeSpentInGame
    {
        get => Preferences.GetInt(TimeSpentKey);
        set => Preferences.SetInt(TimeSpentKey, value);
    }

    /// <summary>
    /// Takes the first one loaded. With none, SendToken drops its token and does not queue it for
    /// later.
    /// </summary>
    private static IAttributionSdk? Attribution => Resources.LoadAll<IAttributionSdk>() is [var sdk, ..] ? sdk : null;

    /// <summary>
    /// Raises the rewarded count only; for a rewarded ad to enter the combined count,
    /// UpdateWatchedFullscreenVideoCount must be called as well.
    /// </summary>
    public void UpdateWatchedRewardedVideoCount()
    {
        // The increment reads the stored number and writes back one more. As count moves by one,
        // it cannot jump over a milestone.
        var count = ++watchedRewardedCount;
        SendMilestone(RewardedMilestones, count);
        HalvexLog.Log(Tag, $"WatchedRewardedCount: {count}");
    }

    public void UpdateWatchedFullscreenVideoCount()
    {
        var count = ++watchedFullscreenCount;
        SendMilestone(FullscreenMilestones, count);
        HalvexLog.Log(Tag, $"WatchedFullscreenCount: {count}");
    }

    /// <summary>Adds the minutes played since the last check, and sends each play-time milestone once it is passed.</summary>
    public void UpdateTimeSpent()
    {
        // Rounds to the nearest minute, with halves going to the even number: 90 seconds give 2,
        // and 150 seconds also give 2.
        var minutes = (int)Math.Round((Clock.GameTime - gameStartTime) / 60);
        // The mark stays as it is, so a part of a minute is not lost but counts towards a later
        // check.
        if (minutes - lastTimeSpentCheck < 1)
            return;

        var before = timeSpentInGame;
        var after = before + minutes - lastTimeSpentCheck;
        timeSpentInGame = after;
        foreach (var (milestone, token) in PlayTimeMilestones)
        {
            // One check can add several minutes, so this tests a range and not equality. With 18
            // stored, a mark of 3 and 7 minutes now, after is 22 and the token for 20 goes out;
            // the next check starts from 22 and cannot send it again.
            if (before < milestone && milestone <= after)
                SendToken(token);
        }
        HalvexLog.Log(Tag, $"TimeSpentInGame: {after}");
        lastTimeSpentCheck = minutes;
    }

    public void InitAttribution()
    {
        var remote = RemoteConfig.GetInstance();
        // Case does not matter in the configured text. Text that does not parse gives Sandbox, not
        // the production default.
        var environment = Enum.TryParse<AttributionEnvironment>(
            remote.Get(nameof(RemoteKey.ATTRIBUTION_ENVIRONMENT), "production"),
            ignoreCase: true,
            out var parsed
        )
            ? parsed
            : AttributionEnvironment.Sandbox;
        var logLevel = Enum.TryParse<AttributionLogLevel>(
            remote.Get(nameof(RemoteKey.ATTRIBUTION_LOG_LEVEL), "error"),
            ignoreCase: true,
            out var level
        )
            ? level
            : 0;

        if (Attribution is not { } attribution)
            return;
        attribution.SetLogLevel(logLevel);
        attribution.Start(new(GameConstants.GetAttributionAppToken(), environment, AllowSuppressLogLevel: true));
    }

    public void OnLevelStart() => ReportLevel(Halvex.LevelStarted, ZorvEvent.GetLevelStartParams);

    public void OnLevelFail() => ReportLevel(Halvex.LevelFailed, ZorvEvent.GetLevelFailParams);

    public void OnLevelComplete()
    {
        if (GameManager is not { } levels)
            return;
        Halvex.LevelCompleted(levels.GetLevel(), LevelId(levels), ZorvEvent.GetLevelCompleteParams());
        SendMilestone(LevelMilestones, levels.GetLevel());
        if (RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.ENABLE_RATE_APP, false))
            ShowRateApp();
        UpdateTimeSpent();
    }

    public void ShowRateApp()
    {
        // The remote number is cut to a whole one, so 12.9 asks at level 12. Without a manager the
        // level is null, which equals no number, and nothing is asked.
        var level = (int)RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.RATE_APP_LEVEL_DRD, 1f, false);
        if (GameManager?.GetLevel() == level)
            StartRoutine(ShowAndroidRateApp());
    }

    /// <summary>
    /// Runs over several frames: each callback stores its answer in a local tuple whose Done starts
    /// as false, and the loop yields a frame at a time until it is set. The launch needs the review
    /// info from the request, so the two cannot overlap.
    /// </summary>
    public IEnumerator<Wait> ShowAndroidRateApp()
    {
        if (Resources.LoadAll<IStoreReview>() is not [var store, ..])
            yield break;

        (bool Done, ReviewInfo? Info, ReviewErrorCode Error) request = default;
        store.RequestReviewFlow((info, error) => request = (true, info, error));
        while (!request.Done)
            yield return Wait.NextFrame;
        if (request.Error != ReviewErrorCode.NoError || request.Info is null)
        {
            Log.Error(request.Error.ToString());
            yield break;
        }

        (bool Done, ReviewErrorCode Error) launch = default;
        store.LaunchReviewFlow(request.Info, error => launch = (true, error));
        while (!launch.Done)
            yield return Wait.NextFrame;
        if (launch.Error == ReviewErrorCode.NoError)
            Halvex.Event("RATE_POP_UP_SHOWN", GameManager?.GetLevel() ?? 0);
    }

    public void OnCrashReportingInitialized()
    {
        HalvexLog.LogCustomKey("tag", RemoteConfig.GetInstance().userTag);
        HalvexLog.LogCustomKey("idfa", GetIdfa());
        if (HalvexCore.Instance is { } core)
            core.CrashReportingAdapter?.SetCrashReportingUserId(core.userId);
    }

    /// <summary>This installation's id, which stands for the device's.</summary>
    public string GetIdfa() => HalvexCore.Instance?.idfv ?? "";

    /// <summary>The last of the leading entries that are not above <paramref name="value"/>; -1 when there is none.</summary>
    public int GetClosest(float value, List<int> values)
    {
        var closest = -1;
        foreach (var entry in values)
        {
            // Stopping here means the list must ascend: 12 gives 10 in 5, 10, 20, but only 5 in 5,
            // 20, 10.
            if (entry > value)
                break;
            closest = entry;
        }
        return closest;
    }

    /// <summary>
    /// Passed to Init by OnCreated. The callback alone does not prove success, so IsInitialized is
    /// checked again before activation.
    /// </summary>
    public void InitCallback()
    {
        if (SocialNetwork is { IsInitialized: true } social)
            social.ActivateApp();
        else
            Log.Warning("The social network's SDK failed to initialize");
    }

    public void OnInitialized() => Log.Info("Halvex Initialized");

    public void OnOpen(bool gdprRequired, TermsOfServiceResponse consent) { }

    public void OnRemoteConfigLoaded() =>
        Log.Info(
            "Halvex Remote Config Loaded, we can retrieve configuration params via RemoteConfig.GetInstance().Get() or other variant methods.."
        );

    protected override void OnCreated()
    {
        if (SocialNetwork is not { } social)
            return;
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Init(InitCallback, _ => { });
    }

    protected override void OnEnabled()
    {
        HalvexCore.onInitialized += OnInitialized;
        HalvexCore.onOpen += OnOpen;
        HalvexCore.onRemoteConfigLoaded += OnRemoteConfigLoaded;
        ZorvGameManager.OnLevelStart += OnLevelStart;
        ZorvGameManager.OnLevelFail += OnLevelFail;
        ZorvGameManager.OnLevelComplete += OnLevelComplete;
    }

    protected override void OnDisabled()
    {
        ZorvGameManager.OnLevelStart -= OnLevelStart;
        ZorvGameManager.OnLevelFail -= OnLevelFail;
        ZorvGameManager.OnLevelComplete -= OnLevelComplete;
    }

    protected override void OnFirstFrame() => InitAttribution();

    protected override void OnLowMemory() => ApplicationOnLowMemory();

    private static ISocialNetworkSdk? SocialNetwork =>
        Resources.LoadAll<ISocialNetworkSdk>() is [var sdk, ..] ? sdk : null;

    private static void ApplicationOnLowMemory() => Resources.ReleaseUnused();

    private static string LevelId(ZorvGameManager levels) =>
        levels.GetLevelIndex().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs an exact match: a value that is jumped over sends nothing, and one reached again, as
    /// by completing level 10 twice, sends its token again.
    /// </summary>
    private static void SendMilestone((int At, string Token)[] milestones, int reached)
    {
        foreach (var (at, token) in milestones)
        {
            if (at == reached)
                SendToken(token);
        }
    }

    private static void SendToken(string token) => Attribution?.TrackEvent(token);

    /// <summary>
    /// Shared by level start and level fail. The parameters come as a function, so they are built
    /// only once a manager is found.
    /// </summary>
    private void ReportLevel(Action<int, string, Params?> report, Func<Params> parameters)
    {
        if (GameManager is not { } levels)
            return;
        report(levels.GetLevel(), LevelId(levels), parameters());
        UpdateTimeSpent();
    }
}
