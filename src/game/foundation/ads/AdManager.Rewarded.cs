/*
 * Takes a rewarded video from request to result. DisplayRewarded records what the video is for in
 * CurrentRequestRewardedType, reports the impression and asks the mediation layer to show it. The
 * answer comes back through RewardedAdResultCallback, which OnFirstFrame registers; it reports the
 * result, raises OnRewardedAdCallback for listeners such as AdUtility, and clears the type.
 * Separately, CheckRewardedLoad polls until a video may be shown and announces that on the event
 * bus.
 */
using _game.Scripts.States;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;
using PellamGames.Advertisements;
using PellamGames.Model;

namespace CommonPackageFiles;

public sealed partial class AdManager
{
    private Routine? _rewardedCheck;

    public delegate void RewardedCallbacks(RewardType type, PLRewardedAdResult result);

    /// <summary>Raised once for each rewarded video, with how it ended.</summary>
    public static event RewardedCallbacks? OnRewardedAdCallback;

    /// <summary>What the video that is showing is for.</summary>
    public static RewardType CurrentRequestRewardedType { get; private set; }

    /// <summary>
    /// The initialization flag is tested first, so the mediation layer is not asked about videos
    /// before its SDK has started.
    /// </summary>
    public static bool IsRewardedReady() =>
        _isInitialized && Mediation.isRewardedVideoAvailable() && ShouldDisplayRewarded();

    public static bool ShouldDisplayRewarded() => MeetsRequirements("enable_rewarded", "first_rewarded_level", Level);

    /// <summary>Does not test whether a video is ready. Screens go through <see cref="AdUtility"/>, which does.</summary>
    public static void DisplayRewarded(RewardType rewardedType)
    {
        Log.Info("[AD]: calling DisplayRewarded method");
        GameStateManager.Instance.SetAdState(AdState.Rewarded);
        // Must be set before ReportRewarded, which reads the type from here, and it stays set
        // until the result arrives.
        CurrentRequestRewardedType = rewardedType;
        ReportRewarded("rw_ad_impression", Level);

        Mediation.showRewardedVideo(
            PellamRewardedAd.RewardedAdCategory.Other,
            PellamRewardedAd.RewardedAdSource.Other,
            ""
        );
        App.Instance.UpdateWatchedFullscreenVideoCount();
        App.Instance.UpdateWatchedRewardedVideoCount();
        App.Instance.UpdateTimeSpent();
    }

    public static void RewardedAdResultCallback(PLRewardedAdResult result)
    {
        // These branches report and log but grant nothing, whatever the log lines say; the
        // listeners of OnRewardedAdCallback act on the result.
        switch (result)
        {
            case PLRewardedAdResult.Failed:
                ReportResult("rw_ad_failed", "PLRewardedAdResult.Failed => Reward user for user experience");
                break;
            case PLRewardedAdResult.Skipped:
                ReportResult("rw_ad_skipped", "PLRewardedAdResult.Skipped => Game over, restart level");
                break;
            case PLRewardedAdResult.Finished:
                // A finished video restarts the interstitial interval, so with the default of 30
                // seconds no unforced interstitial follows sooner. A skipped or failed one leaves
                // the interval running.
                if (RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.REWARDED_RESET_INTER_TIME, true))
                    UpdateAdWatchDate();
                ReportResult("rw_ad_finished", "PLRewardedAdResult.Finished => Reward user");
                break;
        }

        // The type is cleared last, since both the report above and this event still need it.
        OnRewardedAdCallback?.Invoke(CurrentRequestRewardedType, result);
        CurrentRequestRewardedType = RewardType.None;
    }

    /// <summary>Tells the event bus once, as soon as a video is ready.</summary>
    public void CheckRewardedLoad()
    {
        // Stopping the earlier poll keeps a repeated call from announcing the same readiness
        // twice.
        _rewardedCheck?.Stop();
        _rewardedCheck = StartRoutine(AnnounceWhenRewardedIsReady());
    }

    private static IEnumerator<Wait> AnnounceWhenRewardedIsReady()
    {
        // The first test comes without a wait. Readiness includes the remote switches and the
        // first level, so polling can go on although a video has loaded.
        while (!IsRewardedReady())
            yield return Wait.Seconds(1f);
        EventSystemManager.InvokeEvent(EventId.on_rewarded_ready);
    }

    // Results, unlike impressions, carry the level as the player sees it.
    private static void ReportResult(string eventName, string logLine)
    {
        // With a saved level of 4, the impression carries 4 and the result 5.
        ReportRewarded(eventName, Level + 1);
        Log.Info(logLine);
    }

    private static void ReportRewarded(string eventName, int level)
    {
        var type = CurrentRequestRewardedType.ToString();
        Halvex.Event(eventName, level, Params.New().Set("rewarded_type", type));
        LogAppEvent(eventName, new() { ["level"] = level, ["type"] = type });
    }

    private static void OnRewardedShown()
    {
        Log.Info("rewarded opened!");
        MuteGame();
    }

    private static void OnRewardedClosed()
    {
        Log.Info("rewarded closed!");
        UnmuteGame();
    }
}
