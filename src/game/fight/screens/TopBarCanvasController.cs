using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Ui;

/// <summary>The strip along the top of the training screens.</summary>
public sealed class TopBarCanvasController : UiController
{
    public required ZorvButton m_settingsButton;

    protected override void OnShow() =>
        m_settingsButton.AddListener(() => SimpleUiFactory.Get<SettingsUIController>().Show());
}
