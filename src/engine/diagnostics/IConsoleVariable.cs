namespace Ringside.Engine.Diagnostics;

/// <summary>A value of the <see cref="DevConsole"/> as the panel edits it: as text.</summary>
public interface IConsoleVariable
{
    string Label { get; }

    /// <summary>The value, written in the invariant culture.</summary>
    string Text { get; }

    /// <summary>Takes the value that the text reads as; false, and no change, when it reads as none.</summary>
    bool TrySetText(string text);

    /// <summary>Goes back to the value it was made with.</summary>
    void Reset();
}
