using _game.Scripts.Fight;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.InventoryView;

/// <summary>The inventory screen. While it is open the training interface beneath it is put away.</summary>
public sealed class InventoryCanvas : UiController
{
    public required ZorvButton m_exitButton;
    public required CustomizationHolder m_customizationHolder;
    public required SlotGroupController m_slotGroupController;
    public required CharacterMainInfoButtonController m_characterMainInfoButtonController;

    /// <summary>Raised with true when the screen opens, and with false when it closes.</summary>
    public event Action<bool>? OnInventoryCanvas;

    public void HideUis()
    {
        SetTopBarSettings(false);
        RageBarController.Instance?.SceneObject.Active = false;
        if (Survival is { } survival)
            ((UiController)survival).Hide();
    }

    public void ShowUis()
    {
        SetTopBarSettings(true);
        RageBarController.Instance?.SceneObject.Active = true;
        Survival?.Show();
    }

    /// <summary>A part that fails to fill is logged; the screen opens all the same.</summary>
    protected override void OnShow()
    {
        HideUis();
        m_exitButton.AddListener(Hide, deactivateAfterClick: true);
        try
        {
            m_customizationHolder.Initialize();
            m_slotGroupController.Initialize();
            m_characterMainInfoButtonController.Initialize();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        OnInventoryCanvas?.Invoke(true);
    }

    // Hiding a screen that is already hidden would give back the training interface twice.
    protected override void OnHide()
    {
        if (!IsShown)
            return;
        OnInventoryCanvas?.Invoke(false);
        m_customizationHolder.Deinitialize();
        ShowUis();
    }

    private static SurvivalCanvasController? Survival =>
        SimpleUiFactory.Get<SurvivalCanvasController>() is { } survival && survival.Exists() ? survival : null;

    private static void SetTopBarSettings(bool state)
    {
        if (SimpleUiFactory.Get<TopBarCanvasController>() is { } topBar && topBar.Exists())
            topBar.SetSettingsGroup(state);
    }
}
