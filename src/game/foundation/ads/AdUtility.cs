using _game.Scripts.Fight;
using _game.Scripts.Survival;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;
using PellamGames.Advertisements;

namespace CommonPackageFiles;

/// <summary>
/// Where every button asks for a rewarded video. One request at a time is answered by a video; it ends in exactly one
/// of its callbacks.
/// </summary>
public sealed class AdUtility : SceneSingleton<AdUtility>
{
    private const string FreeRewardedKey = "FreeRewarded";

    private Action? _onAdFailed;
    private Action? _onSkipped;
    private Action? _onSuccess;
    private Params? _eventParams;
    private bool _isAwaitingResult;

    private static bool IsBypassed =>
        (ZorvDebugConsole.ConsoleEnabled && IsSet(nameof(ZorvDebugConsole.ConsoleConfigType.PASS_REWARDED_ENABLED)))
        || IsSet(FreeRewardedKey);

    /// <summary>
    /// Calls <paramref name="onStartAction"/> and later one of the three results, or else only
    /// <paramref name="onAdIsNotReadyAction"/>, after telling the player so.
    /// </summary>
    public void DisplayRewarded(
        RewardType rewardType,
        Action? onStartAction = null,
        Action? onAdIsNotReadyAction = null,
        Action? onAdFailedAction = null,
        Action? onSkippedAction = null,
        Action? onSuccessAction = null,
        Params? eventParams = null
    )
    {
        _eventParams = eventParams;
        if (IsBypassed)
            PassRewarded(rewardType, onStartAction, onAdFailedAction, onSkippedAction, onSuccessAction);
        // While a video is on its way, a second one cannot start, and its request would take the first one's result.
        else if (!_isAwaitingResult && AdManager.IsRewardedReady())
        {
            Begin(onStartAction, onAdFailedAction, onSkippedAction, onSuccessAction);
            _isAwaitingResult = true;
            AdManager.DisplayRewarded(rewardType);
        }
        else
        {
            HoveringTextCanvasController.Instance.PlayAnimation("AD IS NOT READY");
            var report = Params.New().Set("rewarded_type", rewardType.ToString());
            Halvex.Event("ad_is_not_ready", MatchManager.Instance.GetLevel(), report);
            onAdIsNotReadyAction?.Invoke();
        }
    }

    /// <summary>For debugging: grants the reward at once, with no ad and no report.</summary>
    public void PassRewarded(
        RewardType rewardType,
        Action? onStart,
        Action? onAdFailed,
        Action? onSkipped,
        Action? onSuccess
    )
    {
        Begin(onStart, onAdFailed, onSkipped, onSuccess);
        AdManagerOnRewardedAdCallback(rewardType, PLRewardedAdResult.Finished);
    }

    protected override void OnEnabled() => AdManager.OnRewardedAdCallback += AdManagerOnRewardedAdCallback;

    protected override void OnDisabled() => AdManager.OnRewardedAdCallback -= AdManagerOnRewardedAdCallback;

    private static bool IsSet(string key) => ZorvPrefAdapter.Instance.GetInt(key) == 1;

    private void Begin(Action? onStart, Action? onAdFailed, Action? onSkipped, Action? onSuccess)
    {
        onStart?.Invoke();
        (_onAdFailed, _onSkipped, _onSuccess) = (onAdFailed, onSkipped, onSuccess);
    }

    // A request is answered once: a video started without a request, as the console does, pays nobody.
    private void AdManagerOnRewardedAdCallback(RewardType type, PLRewardedAdResult result)
    {
        var (onAdFailed, onSkipped, onSuccess) = (_onAdFailed, _onSkipped, _onSuccess);
        (_onAdFailed, _onSkipped, _onSuccess, _isAwaitingResult) = (null, null, null, false);
        switch (result)
        {
            case PLRewardedAdResult.Finished:
                onSuccess?.Invoke();
                SurvivalInterSystem.RewardedWatched();
                break;
            case PLRewardedAdResult.Skipped:
                onSkipped?.Invoke();
                break;
            case PLRewardedAdResult.Failed:
                onAdFailed?.Invoke();
                break;
            default:
                Log.Error($"Result Not Defined {type}:{result}");
                break;
        }
    }
}
