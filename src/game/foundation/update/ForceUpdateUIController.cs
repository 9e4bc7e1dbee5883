/*
 * Sets up the update prompt for one of two modes each time Init is called. An optional prompt gets
 * two ways to hide it, a forced one gets neither, and in both the update button opens the store
 * address.
 */
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Ui;

/// <summary>The prompt that leads to the store. A forced one cannot be left.</summary>
public sealed class ForceUpdateUIController : UiController
{
    public required ZorvButton updateButton;
    public required ZorvButton BackgroundHideButton;
    public required ZorvButton CloseButton;

    private static string DefaultStoreUrl => $"https://play.google.com/store/apps/details?id={Application.Identifier}";

    public void Init(bool force)
    {
        BackgroundHideButton.SetInteractable(!force);
        CloseButton.SceneObject.Active = !force;
        // AddListener makes its button interactable, so binding these in the forced case would
        // undo the lock set above.
        if (!force)
        {
            CloseButton.AddListener(Hide, removeAllListener: false, deactivateAfterClick: true);
            BackgroundHideButton.AddListener(Hide, removeAllListener: false, deactivateAfterClick: true);
        }
        // Replaces the earlier listeners and leaves the button on after a click, so the store can
        // be opened again from the same prompt.
        updateButton.AddListener(OnUpdateButtonPressed);
    }

    public void OnUpdateButtonPressed() =>
        Application.OpenUrl(RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.store_url, DefaultStoreUrl));
}
