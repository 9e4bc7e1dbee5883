using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace CommonPackageFiles;

/// <summary>One command of the console panel: a button under its label.</summary>
public sealed class DebugConsoleActionCell : UiComponent
{
    public required ZorvButton m_button;
    public required Label m_label;

    public ConsoleAction? Action { get; private set; }

    public void Init(ConsoleAction action)
    {
        Action = action;
        m_label.Text = action.Label;
        m_button.AddListener(action.Run);
    }
}
