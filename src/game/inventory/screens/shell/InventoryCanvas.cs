using _game.Scripts.Fight;
using _game.Scripts.Progression;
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
    public required CharacterViewCreator m_characterViewCreator;
    public required CharacterMainInfoButtonController m_characterMainInfoButtonController;

    /// <summary>Raised with true when the screen opens, and with false when it closes.</summary>
    public event Action<bool>? OnInventoryCanvas;

    /// <summary>The upgrade panel and the level strip are put away only once the onboarding has shown them.</summary>
    public void HideUis()
    {
        Screen<BoxUnlockCanvasController>()?.DisableButton();
        SetTopBarSettings(false);
        StatBars?.SceneObject.Active = false;
        if (Flows.IsFlowCompleted(FlowId.UpgradeFlow))
            Screen<UpgradeCanvasController>()?.Hide();
        if (Flows.IsFlowCompleted(FlowId.FirstFightEnd))
            Screen<ProgressBarUiController>()?.Hide();
        RageBarController.Instance?.SceneObject.Active = false;
        if (Screen<SurvivalCanvasController>() is UiController survival)
            survival.Hide();
        Screen<MatchCanvasController>()?.SetMatchButtonHolder(false);
    }

    public void ShowUis()
    {
        Screen<BoxUnlockCanvasController>()?.TryEnableButton();
        SetTopBarSettings(true);
        StatBars?.SceneObject.Active = true;
        if (Flows.IsFlowCompleted(FlowId.UpgradeFlow))
            Screen<UpgradeCanvasController>()?.Show();
        if (Flows.IsFlowCompleted(FlowId.FirstFightEnd))
            Screen<ProgressBarUiController>()?.Show();
        RageBarController.Instance?.SceneObject.Active = true;
        Screen<SurvivalCanvasController>()?.Show();
        Screen<MatchCanvasController>()?.SetMatchButtonHolder(true);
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
            m_characterViewCreator.Init(allowRotation: false, ragdoll: false);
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
        m_characterViewCreator.Destroy();
        ShowUis();
    }

    private static FlowManager Flows => FlowManager.Instance;

    private static StatBarCanvasController? StatBars =>
        StatBarCanvasController.Instance is { } bars && bars.Exists() ? bars : null;

    private static T? Screen<T>()
        where T : UiController => SimpleUiFactory.Get<T>() is { } screen && screen.Exists() ? screen : null;

    private static void SetTopBarSettings(bool state) => Screen<TopBarCanvasController>()?.SetSettingsGroup(state);
}
