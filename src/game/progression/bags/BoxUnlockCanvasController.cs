using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Progression;

/// <summary>The training screen's bag button, shown while a bag waits to be opened.</summary>
public sealed class BoxUnlockCanvasController : UiController
{
    public required ZorvButton m_boxUnlockButton;

    /// <summary>Shows the button exactly when a bag is waiting.</summary>
    public void TryEnableButton() =>
        m_boxUnlockButton.SceneObject.Active = !string.IsNullOrWhiteSpace(BoxOrderController.Instance.UnlockedBoxType);

    public void DisableButton() => m_boxUnlockButton.SceneObject.Active = false;
}
