/*
 * Builds a popup with three switches in a row and a version line under them. AddSwitch makes each
 * switch and returns its component, which SettingsUIController receives together with the version
 * label. Both the close button and the backdrop are handed over, so a tap beside the popup can
 * close it too.
 */
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

public static class SettingsScreen
{
    public static SettingsUIController Build()
    {
        var screen = Elements.NewScreen("Settings");
        var popup = screen.AddPopup(At.Center(940f, 660f), "SETTINGS");
        var switches = popup.Body.AddWell(At.AcrossTop(356f).Down(10f)).AddRow(At.Fill(), spacing: 32f);
        var version = popup.Body.AddLabel(At.AcrossBottom(56f), "", Typography.Caption.In(Palette.Mist));

        // The initializer runs from top to bottom and each AddSwitch call adds a cell to the row,
        // so the order of these lines sets the order of the switches.
        return screen.Add(
            new SettingsUIController
            {
                m_soundButtonComponent = AddSwitch(switches, "Sound"),
                m_musicButtonComponent = AddSwitch(switches, "Music"),
                m_hapticButtonComponent = AddSwitch(switches, "Haptic"),
                m_closeButton = popup.Close,
                m_backgroundCloseButton = popup.Backdrop,
                m_version = version,
            }
        );
    }

    /// <summary>
    /// Each switch is built alike, with the same icon and an empty label; its icon, text and face
    /// go to the component so that they can be set later. The name only labels the cell.
    /// </summary>
    private static SettingsButtonComponent AddSwitch(RectTransform row, string name)
    {
        var cell = row.AddBox(At.Size(224f, 280f), name);
        var button = cell.AddButton(At.Top(204f, 210f), Sprites.OrangeButton, icon: Icons.SoundOn);
        var label = cell.AddLabel(At.AcrossBottom(62f), "", Typography.Body);

        return cell.Add(
            new SettingsButtonComponent
            {
                m_icon = button.Icon,
                m_text = label,
                m_buttonImage = button.Face,
                m_button = button.Button,
            }
        );
    }
}
