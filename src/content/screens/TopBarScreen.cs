using _game.Scripts.Ui;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

public static class TopBarScreen
{
    public static TopBarCanvasController Build()
    {
        var screen = Elements.NewScreen("TopBar");
        screen.Add(new CanvasScaler());
        screen.Add(new ScreenMatchUpdater());
        var settings = screen.AddButton(
            At.TopRight(124f, 130f).Left(32f).Down(28f),
            Sprites.BlueButton,
            icon: Icons.Settings
        );

        return screen.Add(new TopBarCanvasController { m_settingsButton = settings.Button });
    }
}
