/*
 * Shows its loading view while AdManager reports no rewarded ad as ready, and hides it once one
 * is. The check runs when the component is enabled and at each rewarded ad callback; if it finds
 * none ready, a routine asks again every frame and hides the view itself.
 */
using CommonPackageFiles;
using PellamGames.Advertisements;

namespace _game.Scripts.Ui.LoadingUiSystem;

/// <summary>Covers the ad button on its object with a spinner for as long as no rewarded ad is ready.</summary>
public sealed class RewardedLoadingUI : Component
{
    public required LoadingUiView m_loadingUi;

    private Routine? _poll;

    protected override void OnEnabled()
    {
        CheckLoadingUI();
        AdManager.OnRewardedAdCallback += OnRewardedResult;
    }

    protected override void OnDisabled()
    {
        _poll?.Stop();
        HideLoadingUI();
        AdManager.OnRewardedAdCallback -= OnRewardedResult;
    }

    private void OnRewardedResult(RewardType type, PLRewardedAdResult result) => CheckLoadingUI();

    private void CheckLoadingUI()
    {
        if (AdManager.IsRewardedReady())
        {
            HideLoadingUI();
            return;
        }
        ShowLoadingUI();
        // Callbacks can arrive while the wait goes on, so a running poll is kept instead of
        // starting a second.
        if (_poll is not { IsRunning: true })
            _poll = StartRoutine(HideWhenReady());
    }

    private IEnumerator<Wait> HideWhenReady()
    {
        while (!AdManager.IsRewardedReady())
            yield return Wait.NextFrame;
        HideLoadingUI();
    }

    private void ShowLoadingUI() => m_loadingUi.Show(showBackground: true);

    private void HideLoadingUI() => m_loadingUi.Hide();
}
