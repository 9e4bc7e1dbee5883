using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

public static class TopBarScreen
{
    public static TopBarCanvasController Build()
    {
        var screen = Elements.NewScreen("TopBar");
        var settings = screen.AddButton(
            At.TopRight(124f, 130f).Left(32f).Down(28f),
            Sprites.BlueButton,
            icon: Icons.Settings
        );

        return screen.Add(new TopBarCanvasController { m_settingsButton = settings.Button });
    }
}
