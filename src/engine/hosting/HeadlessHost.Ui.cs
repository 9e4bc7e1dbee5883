using Ringside.Engine.Input;
using Ringside.Engine.Ui;

namespace Ringside.Engine.Hosting;

// Working the UI as a player does: by real pointer and key events, on what can be seen.
public sealed partial class HeadlessHost
{
    private const int FramesToComeToRest = 12;

    /// <summary>Whether <see cref="Tap(Component)"/> would reach the element, and its control would answer.</summary>
    public bool CanTap(Component element) => UiProbe.FindTapPoint(element, out _) is not null;

    /// <summary>Where a press would reach the element. Throws with the reason when there is no such point.</summary>
    public Vector2 TapPointOf(Component element) =>
        UiProbe.FindTapPoint(element, out var obstacle)
        ?? throw new InvalidOperationException($"Cannot tap {element.Transform}: {obstacle}.");

    /// <summary>Taps a control, or something inside one such as its label.</summary>
    public void Tap(Component element) => Tap(TapPointOf(element));

    /// <summary>Presses, moves in a straight line and lets go: at rest, unless it is a <paramref name="fling"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f, bool fling = false)
    {
        Press(from);
        var frames = Math.Max((int)MathF.Round(seconds / _options.FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        if (!fling)
            Step(FramesToComeToRest);
        Release();
    }

    public void DragBy(Component element, Vector2 by, float seconds = 0.2f, bool fling = false)
    {
        var from = TapPointOf(element);
        Drag(from, from + by, seconds, fling);
    }

    /// <param name="notches">Positive scrolls towards the top.</param>
    public void TurnWheel(Component over, float notches)
    {
        MoveTo(TapPointOf(over));
        Send(new(InputKind.WheelTurned, Wheel: notches));
    }

    /// <summary>Types a character a frame.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
            Send(new(InputKind.CharacterTyped, Character: character));
    }

    /// <summary>Presses keys in order, such as Control and V, and lets them all go.</summary>
    public void PressKeys(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Send(new(InputKind.KeyPressed, Key: key));
        foreach (var key in keys)
            Send(new(InputKind.KeyReleased, Key: key));
    }

    /// <summary>Whether any graphic of the element's tree is drawn on the screen, covered or not.</summary>
    public bool IsVisible(Component element) =>
        UiProbe.VisibleGraphics().Any(graphic => graphic.Transform.IsSelfOrDescendantOf(element.Transform));

    /// <summary>The labels that are drawn on the screen, covered or not, the topmost first.</summary>
    public IReadOnlyList<Label> VisibleLabels() => [.. UiProbe.VisibleGraphics().OfType<Label>().Reverse()];

    /// <summary>The topmost visible label with exactly that text, or null.</summary>
    public Label? FindLabel(string text) => VisibleLabels().FirstOrDefault(label => label.Text == text);

    /// <summary>Taps the topmost label with that text that can be tapped.</summary>
    public void Tap(string labelText)
    {
        var labels = VisibleLabels();
        var matches = labels.Where(label => label.Text == labelText).ToList();
        if (matches.Count == 0)
        {
            var shown = string.Join(", ", labels.Select(label => $"\"{label.Text}\""));
            throw new InvalidOperationException($"No visible label reads \"{labelText}\". There are: {shown}.");
        }
        Tap(matches.Find(CanTap) ?? matches[0]);
    }
}
