using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>A titled window over the dimmed game.</summary>
/// <param name="Backdrop">Pressed by a tap anywhere beside the window.</param>
/// <param name="Window">Everything but the backdrop: what pops in, or is made taller.</param>
/// <param name="Body">The free room under the title.</param>
public sealed record Popup(
    RectTransform Root,
    ZorvButton Backdrop,
    RectTransform Window,
    Ribbon Title,
    ZorvButton Close,
    RectTransform Body
);

public static class Popups
{
    /// <summary>The body is 128 narrower and 220 lower than the window.</summary>
    public static Popup AddPopup(this RectTransform parent, Place place, string title, Color? ribbonColor = null)
    {
        var root = parent.AddBox(At.Fill(), "Popup");
        var backdrop = root.AddBackdrop();

        // Beside the backdrop and not under it, so that a tap on the window ends there.
        var panel = root.AddImage(place, Sprites.Panel);
        panel.RaycastTarget = true;
        var window = panel.RectTransform;

        var body = window.AddBox(At.Fill(64f, 130f, 64f, 90f), "Body");
        var ribbon = window.AddRibbon(At.AcrossTop(176f, margin: 96f).Up(62f), title, ribbonColor ?? Palette.Orange);
        var close = window.AddCloseButton(At.TopRight(112f, 118f).Up(34f).Right(24f));
        return new(root, backdrop, window, ribbon, close.Button, body);
    }

    /// <summary>Dims all that lies beneath and keeps the pointer from it.</summary>
    public static ZorvButton AddBackdrop(this RectTransform parent)
    {
        var backdrop = parent.AddTapArea(At.Fill(), "Backdrop");
        backdrop.TargetImage!.Color = Palette.Backdrop;
        return backdrop;
    }
}
