/*
 * Marks the start, completion and failure of a level. Each marker sets the crash keys, updates
 * MetaDataUtils, sends its event through CustomEvent and then tells the ads adapter, if there is
 * one. LevelStarted also stores the level and its timestamp in MonitoringUtils, and the other two
 * read that back for the time spent, so a start has to come before them.
 */
using System.Globalization;

namespace HalvexSDK;

// The level markers, which also keep the play counters.
public static partial class Halvex
{
    public const string LEVEL_STARTED = "level_started";
    public const string LEVEL_COMPLETED = "level_completed";
    public const string LEVEL_FAILED = "level_failed";

    static Halvex()
    {
        // The event is static, so without this a handler could outlive the scene it belongs to.
        // The end of a run empties the list altogether.
        StaticState.OnEnd(Lifetime.Scene, () => OnLevelCompleted = StaticState.WithoutDestroyed(OnLevelCompleted));
        StaticState.OnEnd(Lifetime.Run, () => OnLevelCompleted = null);
    }

    /// <summary>Raised once a completed level has been counted and sent.</summary>
    public static event Action? OnLevelCompleted;

    public static void LevelStarted(int level, string originalLevelId, Params? parameters = null)
    {
        SetCrashKeys(level, originalLevelId);
        // This comes before the event, because CustomEvent falls back on the id stored here when
        // originalLevelId is empty.
        MonitoringUtils.GetInstance().SetCurrentLevel(level, originalLevelId);
        MetaDataUtils.GetInstance().CountLevelStart(level, originalLevelId);
        CustomEvent(LEVEL_STARTED, level, originalLevelId, 0, parameters);
        TellAds("level_start", level);
    }

    public static void LevelCompleted(int level, string originalLevelId, Params? parameters = null)
    {
        SetCrashKeys(level, originalLevelId);
        MetaDataUtils.GetInstance().CountLevelCompletion(level, originalLevelId);
        CustomEvent(LEVEL_COMPLETED, level, originalLevelId, TimeInLevel(), parameters);
        TellAds("level_complete", level);

        if (OnLevelCompleted is null)
            return;
        OnLevelCompleted();
        var rateUsLevel = RemoteConfig.GetInstance().GetInt("kestrum_rate_us_show_on_level_completed", -1);
        // -1 stands for a key that is not set, and then no level matches.
        if (rateUsLevel != -1 && rateUsLevel == level)
            HalvexLog.Log("RateUs", "RateUs only works on IOS");
    }

    public static void LevelFailed(int level, string originalLevelId, Params? parameters = null)
    {
        SetCrashKeys(level, originalLevelId);
        MetaDataUtils.GetInstance().CountLevelFailure(level, originalLevelId);
        CustomEvent(LEVEL_FAILED, level, originalLevelId, TimeInLevel(), parameters);
        TellAds("level_failed", level);
    }

    /// <summary>
    /// The start is kept in the preferences, so a level begun in an earlier run still gets a time,
    /// which includes the gap. A start at 1000 read at 61000 gives 60000.
    /// </summary>
    private static long TimeInLevel() => Utils.Timestamp() - MonitoringUtils.GetInstance().GetCurrentLevel().level_time;

    private static void SetCrashKeys(int level, string levelId)
    {
        HalvexLog.LogCustomKey("last_completed_level", Decimal(level));
        HalvexLog.LogCustomKey("last_completed_level_id", levelId);
        HalvexLog.LogCustomKey("total_level_completes", Decimal(MetaDataUtils.GetInstance().GetLevelCompleteCount()));
    }

    private static void TellAds(string eventName, int level) =>
        HalvexCore.Instance?.AdsAdapter?.TrackEvent(
            eventName,
            new Dictionary<string, string> { ["value"] = Decimal(level) }
        );

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);
}
