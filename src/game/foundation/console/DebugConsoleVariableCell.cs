using Ringside.Engine.Ui;

namespace CommonPackageFiles;

/// <summary>One value of the console panel: its label over a field that edits it.</summary>
public sealed class DebugConsoleVariableCell : UiComponent
{
    public required Label m_label;
    public required TextField m_field;

    public IConsoleVariable? Variable { get; private set; }

    public void Init(IConsoleVariable variable)
    {
        Variable = variable;
        m_label.Text = variable.Label;
        m_field.Text = variable.Text;
        m_field.EditEnded -= Apply;
        m_field.EditEnded += Apply;
    }

    /// <summary>Text that reads as no value of the variable's type puts back the value it has.</summary>
    public void Apply(string text)
    {
        Variable?.TrySetText(text);
        m_field.Text = Variable?.Text ?? "";
    }
}
