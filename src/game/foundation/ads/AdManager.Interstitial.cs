using _game.Scripts.Fight;
using _game.Scripts.States;
using HalvexSDK;
using PellamGames.Model;

namespace CommonPackageFiles;

public sealed partial class AdManager
{
    private const string InterstitialImpression = "int_ad_impression";

    /// <summary>When the interval to the next interstitial began; at first, when the game scene did.</summary>
    private static DateTime? _lastAdDisplayedAt;

    public static event Action? InterShowed;

    /// <summary>The least number of seconds between two interstitials.</summary>
    public static int GetInterInterval() => Remote.GetInt("interstitial_frequency_seconds", 30);

    public static void UpdateAdWatchDate() => _lastAdDisplayedAt = Clock.LocalNow;

    public static bool IsInterstitialReady(bool isBeforeIncrementingLevel) =>
        IsInterstitialLoaded() && ShouldDisplayInterstitial(isBeforeIncrementingLevel);

    /// <param name="isBeforeIncrementingLevel">The saved level is still the one just played, not the next.</param>
    public static bool ShouldDisplayInterstitial(bool isBeforeIncrementingLevel)
    {
        var playedLevel = Math.Max(0, isBeforeIncrementingLevel ? Level : Level - 1);
        return MeetsRequirements("enable_interstitials", "first_interstitial_level", playedLevel)
            && Clock.LocalNow - _lastAdDisplayedAt > TimeSpan.FromSeconds(GetInterInterval());
    }

    /// <summary>Shows one if the rules allow it, and never before the player has finished a fight.</summary>
    /// <param name="isForced">Sets the switches, the first level and the interval aside.</param>
    public static void DisplayInterstitial(bool isForced)
    {
        if (!IsPastFirstFight())
            return;

        Log.Info("[AD]: calling DisplayInterstitial method");
        if (IsInterstitialReady(isBeforeIncrementingLevel: false) || (isForced && IsInterstitialLoaded()))
        {
            GameStateManager.Instance.SetAdState(AdState.Inter);
            Halvex.Event(InterstitialImpression, Level);
            LogAppEvent(InterstitialImpression, new() { ["level"] = Level });
            Mediation.showInterstitial(PellamInterstitialAd.InterstitialAdSource.Other);
            App.Instance.UpdateWatchedFullscreenVideoCount();
            InterShowed?.Invoke();
        }
        App.Instance.UpdateTimeSpent();
    }

    private static bool IsInterstitialLoaded() => _isInitialized && Mediation.isInterstitialReady();

    private static bool IsPastFirstFight()
    {
        try
        {
            return FlowManager.Instance.IsFlowCompleted(FlowId.FirstFightEnd);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return true;
        }
    }

    private static void OnInterstitialShown()
    {
        Log.Info("interstitial displayed!");
        MuteGame();
    }

    private static void OnInterstitialDismissed()
    {
        Log.Info("interstitial closed!");
        UpdateAdWatchDate();
        UnmuteGame();
    }
}
