using static PellamGames.Model.PellamRewardedAd;

namespace PellamGames.Advertisements;

public sealed partial class PLAdvertisementManager
{
    private string _rewardedVideoAdUnit = "";
    private bool _isRewardAvailable;

    public static event Action? OnPellamAdsRewardedVideoShownEvent;

    /// <summary>Raised after the result of a video that was finished or skipped.</summary>
    public static event Action? OnPellamAdsRewardedVideoClosedEvent;

    /// <summary>Is told once how each rewarded video ended.</summary>
    public Action<PLRewardedAdResult>? rewardedAdResultCallback { get; set; }

    public bool isRewardedVideoAvailable() => ReadySdk?.Rewarded.IsReady(_rewardedVideoAdUnit) ?? false;

    /// <summary>When no video is available, nothing shows and no result is reported.</summary>
    public void showRewardedVideo(RewardedAdCategory category, RewardedAdSource source, string item)
    {
        if (isRewardedVideoAvailable())
            ReadySdk?.Rewarded.Show(_rewardedVideoAdUnit);
    }

    private void RequestRewardedAd(string adUnitId) => ReadySdk?.Rewarded.Load(adUnitId);

    private void OnRewardedVideoShownEvent(string adUnitId)
    {
        _isRewardAvailable = false;
        OnPellamAdsRewardedVideoShownEvent?.Invoke();
    }

    private void OnRewardedVideoReceivedRewardEvent(string adUnitId) => _isRewardAvailable = true;

    private void OnRewardedVideoClosedEvent(string adUnitId)
    {
        RequestRewardedAd(adUnitId);
        rewardedAdResultCallback?.Invoke(_isRewardAvailable ? PLRewardedAdResult.Finished : PLRewardedAdResult.Skipped);
        OnPellamAdsRewardedVideoClosedEvent?.Invoke();
    }

    private void OnRewardedVideoFailedToPlayEvent(string adUnitId, string message)
    {
        RequestRewardedAd(adUnitId);
        rewardedAdResultCallback?.Invoke(PLRewardedAdResult.Failed);
    }
}
