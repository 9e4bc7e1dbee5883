using _game.Scripts.Fight;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>
/// The training screen's survival panel, with the player's league. Its first tap ever opens the invitation; later taps
/// start a run.
/// </summary>
public sealed class SurvivalCanvasController : UiController
{
    public required ZorvButton m_survivalButton;
    public required Label m_buttonLabel;
    public required Label m_leagueText;

    private bool _forced;

    public bool ShouldShow() => FlowManager.Instance.IsFlowCompleted(FlowId.Survival);

    /// <summary>Shows the panel before the survival step of the onboarding is done, as that step itself does.</summary>
    public void ForceShow()
    {
        _forced = true;
        try
        {
            Show();
        }
        finally
        {
            _forced = false;
        }
    }

    public void SetMatchButtonInteractable(bool interactable)
    {
        m_survivalButton.SetInteractable(interactable);
        m_buttonLabel.Color = m_buttonLabel.Color.WithAlpha(interactable ? 1f : 0.75f);
    }

    public bool IsEnableToJoin() => MatchManager.Instance.GetLevel() >= SurvivalManager.Instance.EnableLevel;

    /// <summary>The action is chosen at each show: after the invitation opens, the button keeps opening it.</summary>
    public void InitButton()
    {
        var store = SurvivalManager.Instance.SurvivalDataStore;
        m_survivalButton.RemoveAllListeners();
        m_survivalButton.AddListener(store.IsFirstLogin() ? OpenOffer : ClickAction, false);
        m_leagueText.Text = store.GetModeStats(store.ModeLevel).ModeName;
    }

    public void OpenOffer()
    {
        SimpleUiFactory.Get<SurvivalModeOfferCanvasController>().Show();
        SurvivalManager.Instance.SurvivalDataStore.SetLogged();
    }

    public void ClickAction()
    {
        SurvivalManager.Instance.DiscardCacheAndStartGameMode();
        SetTraining(false);
        Hide();
    }

    public void EnableAction() => ClickAction();

    public void SetTraining(bool state) => SurvivalManager.Instance.SetTraining(state);

    /// <summary>Only once the survival step of the onboarding is done, unless forced.</summary>
    protected override bool CanShow() => _forced || ShouldShow();

    protected override void OnShow() => InitButton();
}
