/*
 * Keeps play counters directly in the preferences, so they outlast a run and no copy in memory can
 * go stale. The level markers in Halvex call the three Count methods; completion and failure share
 * RecordResult, which notes the last level and extends a short history. Session counters are
 * ordinary preferences too, and run on until FlushSession deletes them.
 */
using Ringside.Engine.Storage;

namespace HalvexSDK;

/// <summary>The publisher SDK's play counters, kept in the preferences: for the installation, and for the session.</summary>
public sealed class MetaDataUtils
{
    /// <summary>
    /// Nothing in this class raises the ad counts. A caller passes the key to Increment, and the
    /// session's key needs a call of its own.
    /// </summary>
    public const string InterstitialCountKey = "halvex_PL_Interstitial_watch_Counter";
    public const string RewardedCountKey = "halvex_PL_rewarded_watch_Counter";
    public const string SessionInterstitialCountKey = "halvex_session_PL_Interstitial_watch_Counter";
    public const string SessionRewardedCountKey = "halvex_session_PL_rewarded_watch_Counter";

    private const string CurrentLevelKey = "halvex_current_level";
    private const string LastLevelKey = "halvex_last_level";
    private const string CompleteCountKey = "halvex_level_complete_count";
    private const string SessionStartCountKey = "halvex_session_level_start_count";
    private const string SessionCompleteCountKey = "halvex_session_level_complete_count";
    private const string SessionFailCountKey = "halvex_session_level_fail_count";
    private const string SessionRecurringFailCountKey = "halvex_session_level_recurring_fail_count";
    private const string HistoryKey = "halvex_last_X_levels_fail_count";
    private const int HistoryLength = 10;

    /// <summary>
    /// FlushSession deletes just these keys. A new session counter has to be added here, or it runs
    /// on into the next session.
    /// </summary>
    private static readonly string[] SessionKeys =
    [
        SessionStartCountKey,
        SessionCompleteCountKey,
        SessionFailCountKey,
        SessionRecurringFailCountKey,
        SessionInterstitialCountKey,
        SessionRewardedCountKey,
    ];

    // It has no state of its own, so one serves every run.
    private static readonly MetaDataUtils Instance = new();

    private MetaDataUtils() { }

    public static MetaDataUtils GetInstance() => Instance;

    public int GetCurrentLevel() => Preferences.GetInt(CurrentLevelKey);

    public int GetLevelCompleteCount() => Preferences.GetInt(CompleteCountKey);

    public int GetTotalInterstitialCount() => Preferences.GetInt(InterstitialCountKey);

    public int GetTotalRewardedCount() => Preferences.GetInt(RewardedCountKey);

    /// <summary>
    /// The type of the default picks the overload: 0 reads an int, 0f a float and "" a text.
    /// </summary>
    public int GetFromPrefs(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public float GetFromPrefs(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public string GetFromPrefs(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public void SetToPrefs(string key, int value) => Preferences.SetInt(key, value);

    public void SetToPrefs(string key, float value) => Preferences.SetFloat(key, value);

    public void SetToPrefs(string key, string value) => Preferences.SetString(key, value);

    /// <summary>
    /// An absent key counts as 0, so the first call stores 1. Reading and writing are separate
    /// steps, so calls for one key must not overlap.
    /// </summary>
    public void Increment(string key) => SetToPrefs(key, GetFromPrefs(key, 0) + 1);

    internal void CountLevelStart(int level, string levelId)
    {
        SetToPrefs(CurrentLevelKey, level);
        SetToPrefs("halvex_current_level_id", levelId);
        Increment("halvex_level_start_count");
        Increment(SessionStartCountKey);
    }

    internal void CountLevelCompletion(int level, string levelId)
    {
        Increment(CompleteCountKey);
        Increment(SessionCompleteCountKey);
        RecordResult(level, levelId, "SUCCESS", 'W');
    }

    internal void CountLevelFailure(int level, string levelId)
    {
        Increment(SessionFailCountKey);
        // This has to run before RecordResult overwrites the last level. The first failure of a
        // session counts, and a later one only if the level recorded last is the same. Failing
        // levels 5, 5, 6, 6 in a new session leaves the count at 1, 2, 2, 3.
        if (GetFromPrefs(SessionRecurringFailCountKey, 0) == 0 || GetFromPrefs(LastLevelKey, 0) == level)
            Increment(SessionRecurringFailCountKey);
        RecordResult(level, levelId, "FAILED", 'F');
    }

    internal void FlushSession()
    {
        foreach (var key in SessionKeys)
            Preferences.DeleteKey(key);
        HalvexLog.Log("OFFER", "Flush Session");
    }

    private void RecordResult(int level, string levelId, string state, char letter)
    {
        SetToPrefs(LastLevelKey, level);
        SetToPrefs("halvex_last_level_state", state);
        SetToPrefs("halvex_last_level_id", levelId);

        // The newest letter is at the end. With ten stored, an eleventh pushes the oldest off the
        // front.
        var history = GetFromPrefs(HistoryKey, "") + letter;
        SetToPrefs(HistoryKey, history.Length > HistoryLength ? history[^HistoryLength..] : history);
    }
}
