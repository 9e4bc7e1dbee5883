using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>
/// Shades a button while it is held and greys it while it is not interactable. It leaves the button's own transform and
/// the sprite of its face to the game, which animates the one and swaps the other.
/// </summary>
public sealed class ButtonLook : Component
{
    private const float PressShade = 0.16f;
    private const float DisabledAlpha = 0.45f;

    public required Button Button { get; init; }

    /// <summary>Fades a button that has no face to grey.</summary>
    public CanvasGroup? Fader { get; init; }

    /// <summary>A grey copy of the face, lying over it.</summary>
    public Image? Cover { get; init; }

    protected override void OnCreated()
    {
        Button.PressedChanged += Refresh;
        Button.InteractableChanged += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        Fader?.Alpha = Button.Interactable ? 1f : DisabledAlpha;
        Cover?.Enabled = Button.IsPressed || !Button.Interactable;
        Cover?.Color = Button.Interactable ? Palette.Ink.WithAlpha(PressShade) : Color.White;
    }
}
