/*
 * Opens the inventory from the training screen and holds training while it is up. A tap only shows
 * InventoryCanvas; the pause, the hidden button and the open event follow when that screen raises
 * OnInventoryCanvas with true, and the reverse follows on false, so they also apply when the
 * screen is opened some other way.
 */
using _game.Scripts.Fight;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles.Scripts.Utility;

namespace _game.InventoryView;

/// <summary>
/// The training screen's inventory button. It owns the button's own object; the upgrade panel shows or hides the
/// holder around it, so that neither undoes the other.
/// </summary>
public sealed class InventoryButtonController : Component
{
    public required ZorvButton m_inventoryButton;

    public void OnInventoryButton() => SimpleUiFactory.Get<InventoryCanvas>().Show();

    public void OnInventoryCanvas(bool state)
    {
        if (state)
            OnInventoryOpen();
        else
            OnInventoryClose();
    }

    protected override void OnFirstFrame()
    {
        var level = RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.INVENTORY_BUTTON_LEVEL, 0f);
        // The configured level is inclusive: with 5, the button is hidden at level 4 and shown
        // from level 5 on.
        m_inventoryButton.SceneObject.Active = level <= MatchManager.Instance.GetLevel();
        m_inventoryButton.AddListener(OnInventoryButton);
        var screen = SimpleUiFactory.Get<InventoryCanvas>();
        screen.OnInventoryCanvas -= OnInventoryCanvas;
        screen.OnInventoryCanvas += OnInventoryCanvas;
    }

    private void OnInventoryOpen()
    {
        MatchManager.Instance.PauseTraining(this);
        m_inventoryButton.SceneObject.Active = false;
        EventSystemManager.InvokeEvent(EventId.inventory_open);
    }

    private void OnInventoryClose()
    {
        MatchManager.Instance.UnpauseTraining(this);
        m_inventoryButton.SceneObject.Active = true;
        EventSystemManager.InvokeEvent(EventId.inventory_close);
    }
}
