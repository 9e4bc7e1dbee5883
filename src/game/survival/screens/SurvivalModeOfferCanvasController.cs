using _game.Scripts.Analytics;
using _game.Scripts.Fight;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Survival;

/// <summary>
/// The invitation to the survival mode: the first tap on the survival button opens it, and later it follows a fight
/// once per launch of the game. Its decline button comes a moment later than its accept.
/// </summary>
public sealed class SurvivalModeOfferCanvasController : UiController
{
    public required ZorvButton m_acceptButton;
    public required ZorvButton m_rejectButton;
    public float _rejectDelay = 1.5f;

    private static bool _showedInSession;

    static SurvivalModeOfferCanvasController() => StaticState.OnEnd(Lifetime.Run, () => _showedInSession = false);

    public bool ShouldShow() =>
        FlowManager.Instance.IsFlowCompleted(FlowId.Survival)
        && !SurvivalManager.Instance.SurvivalDataStore.IsFirstLogin()
        && !_showedInSession;

    public void InitAcceptButton() =>
        m_acceptButton.AddListener(() =>
        {
            SurvivalManager.Instance.DiscardCacheAndStartGameMode();
            SetTraining(false);
            Hide();
        });

    public void InitRejectButton()
    {
        m_rejectButton.AddListener(() =>
        {
            SetTraining(true);
            Hide();
            if (GameConstants.IsSurvivalInterEnabled())
                AdManager.DisplayInterstitial(false);
        });
        ShowWithDelay();
    }

    /// <summary>On real time, so that a slow motion does not hold it back.</summary>
    public void ShowWithDelay()
    {
        SetEnableRejectButton(false);
        m_rejectButton.SceneObject.Active = false;
        Tween
            .Delay(
                _rejectDelay,
                () =>
                {
                    m_rejectButton.SceneObject.Active = true;
                    SetEnableRejectButton(true);
                }
            )
            .InRealTime()
            .TiedTo(this);
    }

    public void SetTraining(bool state) => SurvivalManager.Instance.SetTraining(state);

    public void SetEnableRejectButton(bool enable) => m_rejectButton.SetInteractable(enable);

    protected override void OnShow()
    {
        ZorvEvent.SurvivorModeButtonPressed();
        _showedInSession = true;
        InitAcceptButton();
        InitRejectButton();
    }
}
