using _game.Scripts.Utility;
using Ringside.Engine.Assets;
using Ringside.Engine.Storage;

namespace CommonPackageFiles;

/// <summary>The application shell. It counts the ads shown and the minutes played, and answers low memory.</summary>
public sealed class App : SceneSingleton<App>
{
    private const string RewardedCountKey = "WatchedRewardedCount";
    private const string FullscreenCountKey = "WatchedFullscreenCount";
    private const string TimeSpentKey = "TimeSpentInGame";

    // It lasts as long as the game time it is measured on, or a scene reload would count the same minutes again.
    private static int lastTimeSpentCheck;

    static App() => StaticState.OnEnd(Lifetime.Run, () => lastTimeSpentCheck = 0);

    public int watchedRewardedCount
    {
        get => Preferences.GetInt(RewardedCountKey);
        private set => Preferences.SetInt(RewardedCountKey, value);
    }

    /// <summary>Interstitials and rewarded videos together.</summary>
    public int watchedFullscreenCount
    {
        get => Preferences.GetInt(FullscreenCountKey);
        private set => Preferences.SetInt(FullscreenCountKey, value);
    }

    /// <summary>In minutes, over the whole installation.</summary>
    public int timeSpentInGame
    {
        get => Preferences.GetInt(TimeSpentKey);
        private set => Preferences.SetInt(TimeSpentKey, value);
    }

    public void UpdateWatchedRewardedVideoCount() => watchedRewardedCount++;

    public void UpdateWatchedFullscreenVideoCount() => watchedFullscreenCount++;

    /// <summary>Adds the minutes played since it was last called.</summary>
    public void UpdateTimeSpent()
    {
        var minutes = (int)Math.Round(Clock.GameTime / 60);
        if (minutes <= lastTimeSpentCheck)
            return;
        timeSpentInGame += minutes - lastTimeSpentCheck;
        lastTimeSpentCheck = minutes;
    }

    protected override void OnLowMemory() => ApplicationOnLowMemory();

    private static void ApplicationOnLowMemory() => Resources.ReleaseUnused();
}
