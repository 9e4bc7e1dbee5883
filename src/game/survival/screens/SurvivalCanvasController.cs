using _game.Scripts.Fight;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>The training screen's survival panel, which stays hidden until the player has reached the mode.</summary>
public sealed class SurvivalCanvasController : UiController
{
    public required ZorvButton m_survivalButton;
    public required Label m_buttonLabel;

    /// <summary>Only once the survival step of the onboarding is done.</summary>
    public new void Show()
    {
        if (FlowManager.Instance.IsFlowCompleted(FlowId.Survival))
            base.Show();
    }

    public void ForceShow() => base.Show();

    public void SetMatchButtonInteractable(bool interactable)
    {
        m_survivalButton.SetInteractable(interactable);
        m_buttonLabel.Color = m_buttonLabel.Color.WithAlpha(interactable ? 1f : 0.75f);
    }
}
