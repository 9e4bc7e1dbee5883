/*
 * Holds a value that code reads and a panel edits as text, and keeps the starting value so that
 * Reset can restore it when a run ends.
 */
using System.Globalization;

namespace Ringside.Engine.Diagnostics;

/// <summary>A typed value of the <see cref="DevConsole"/>, which the game reads and the developer edits.</summary>
public sealed class ConsoleVariable<T> : IConsoleVariable
    where T : IParsable<T>
{
    private readonly T _initial;

    internal ConsoleVariable(string label, T value) => (Label, _initial, Value) = (label, value, value);

    public string Label { get; }

    public T Value { get; set; }

    /// <summary>
    /// Written in the culture that TrySetText parses, so 1.5 reads back as 1.5 even where the
    /// decimal mark is a comma.
    /// </summary>
    public string Text =>
        Value is IFormattable formattable
            ? formattable.ToString(null, CultureInfo.InvariantCulture)
            : Value.ToString() ?? "";

    public bool TrySetText(string text)
    {
        if (!T.TryParse(text.Trim(), CultureInfo.InvariantCulture, out var value))
            return false;
        Value = value;
        return true;
    }

    public void Reset() => Value = _initial;
}
