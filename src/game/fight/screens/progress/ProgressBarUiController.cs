namespace _game.Scripts.Ui;

/// <summary>The level strip on a screen of its own, in training and during a match.</summary>
public sealed class ProgressBarUiController : UiController
{
    public required ProgressBarController m_progressBarController;

    protected override void OnShow() => m_progressBarController.Init();
}
