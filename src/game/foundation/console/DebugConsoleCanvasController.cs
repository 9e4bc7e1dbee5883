using _game.Scripts.Fight;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Input;
using Ringside.Engine.Ui;

namespace CommonPackageFiles;

/// <summary>
/// The panel of the developer's console: its values to edit and its commands to run. The grave key opens and
/// closes it while the console is enabled. The boxer takes no taps while it is open.
/// </summary>
public sealed class DebugConsoleCanvasController : UiController
{
    public const Key ToggleKey = Key.Grave;

    public required Template<DebugConsoleVariableCell> m_variableTemplate;
    public required Template<DebugConsoleActionCell> m_actionTemplate;
    public required RectTransform m_variableHolder;
    public required RectTransform m_actionHolder;
    public required ZorvButton m_closeButton;

    private bool _isOutOfDate = true;

    public void Toggle()
    {
        if (IsShown)
            Hide();
        else
            Show();
    }

    protected override void OnEnabled() => DevConsole.Changed += MarkOutOfDate;

    protected override void OnDisabled() => DevConsole.Changed -= MarkOutOfDate;

    protected override void OnUpdate()
    {
        if (DevConsole.IsEnabled && Keyboard.WasPressed(ToggleKey))
            Toggle();
        if (IsShown && _isOutOfDate)
            Rebuild();
    }

    protected override void OnShow()
    {
        m_closeButton.AddListener(Hide);
        Rebuild();
        CharacterManager.Instance.BoxerPlayer?.InputController.DisableInput();
    }

    // Screens are hidden also when they are not shown, and then the boxer's input is another screen's business.
    protected override void OnHide()
    {
        if (IsShown)
            CharacterManager.Instance.BoxerPlayer?.InputController.EnableInput();
    }

    private void MarkOutOfDate() => _isOutOfDate = true;

    private void Rebuild()
    {
        _isOutOfDate = false;
        Clear(m_variableHolder);
        foreach (var variable in DevConsole.Variables)
            Add(m_variableTemplate, m_variableHolder).Init(variable);
        Clear(m_actionHolder);
        foreach (var action in DevConsole.Actions)
            Add(m_actionTemplate, m_actionHolder).Init(action);
    }

    private static T Add<T>(Template<T> template, RectTransform holder)
        where T : Component => template.Instantiate(holder);

    private static void Clear(RectTransform holder)
    {
        for (var i = holder.ChildCount - 1; i >= 0; i--)
            holder.Children[i].SceneObject.Destroy();
    }
}
