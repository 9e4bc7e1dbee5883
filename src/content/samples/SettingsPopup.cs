/*
 * Builds a popup with three switches and hands back its root hidden; the caller shows it by
 * setting the root's Active, and the cross, the backdrop and the OK button each hide it again.
 */
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Samples;

/// <summary>The sample's popup, with switches that change nothing but their own look.</summary>
internal static class SettingsPopup
{
    public static SceneObject Build(RectTransform canvas)
    {
        var popup = canvas.AddPopup(At.Center(920f, 800f), "SETTINGS");
        var switches = popup.Body.AddWell(At.AcrossTop(330f).Down(10f)).AddRow(At.Fill(), spacing: 44f);
        AddSwitch(switches, "sound", Icons.SoundOn, Icons.SoundOff);
        AddSwitch(switches, "music", Icons.MusicOn, Icons.MusicOff);
        AddSwitch(switches, "vibration", Icons.VibrationOn, Icons.VibrationOff);
        var done = popup.Body.AddButton(At.Bottom(420f, 152f).Up(30f), Sprites.GreenButton, "OK");

        var root = popup.Root.SceneObject;
        // A sorting order of its own draws the popup over canvases of a lower order, wherever it
        // hangs in the tree.
        root.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        root.Active = false;
        foreach (var closer in new[] { popup.Close, popup.Backdrop, done.Button })
            closer.Clicked += () => root.Active = false;
        return root;
    }

    private static void AddSwitch(RectTransform row, string name, Sprite on, Sprite off)
    {
        var cell = row.AddBox(At.Size(200f, 260f), "Switch");
        var button = cell.AddButton(At.Top(190f, 196f), Sprites.OrangeButton, icon: on);
        cell.AddLabel(At.AcrossBottom(60f), name, Typography.Body);
        // The icon shown is the switch's only state: while it is the on sprite, a click sets the
        // off icon and gray face together, and the next click sets both back.
        button.Button.Clicked += () =>
            (button.Icon.Sprite, button.Face.Sprite) =
                button.Icon.Sprite == on ? (off, Sprites.GrayButton) : (on, Sprites.OrangeButton);
    }
}
