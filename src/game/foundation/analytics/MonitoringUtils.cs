using System.Text.Json;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace HalvexSDK;

/// <summary>A level as analytics knows it.</summary>
public sealed class HalvexLevel
{
    public int level;

    /// <summary>The level's id.</summary>
    public string original_level = "";

    /// <summary>The timestamp at which it was started.</summary>
    public long level_time;
}

/// <summary>Remembers the level that was started last, also between runs.</summary>
public sealed class MonitoringUtils
{
    private const string CurrentLevelKey = "HalvexSDK_CurrentLevel";

    private static MonitoringUtils? _instance;

    private HalvexLevel currentLevel = LoadLevel();

    static MonitoringUtils() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    private MonitoringUtils() { }

    public static MonitoringUtils GetInstance() => _instance ??= new();

    public HalvexLevel GetCurrentLevel() => currentLevel;

    public void SetCurrentLevel(int level, string originalLevelId) =>
        SetCurrentLevel(
            new()
            {
                level = level,
                original_level = originalLevelId,
                level_time = Utils.Timestamp(),
            }
        );

    public void SetCurrentLevel(HalvexLevel level)
    {
        currentLevel = level;
        Preferences.SetString(CurrentLevelKey, RecordJson.Write(level));
        PellamEventUtils.GetInstance().SendLevelEvents(level.level);
    }

    private static HalvexLevel LoadLevel()
    {
        try
        {
            return RecordJson.Read<HalvexLevel>(Preferences.GetString(CurrentLevelKey)) ?? new();
        }
        catch (JsonException exception)
        {
            // Every event asks for the level, so a damaged one would otherwise break them all.
            Log.Error($"The preference {CurrentLevelKey} is not valid and was ignored. {exception.Message}");
            return new();
        }
    }
}
