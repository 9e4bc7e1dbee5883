/*
 * Builds the strip across the top of the screen and returns the controller that runs it. The
 * widgets are made first, because the controller is added last with references to their labels,
 * icons, holders and button. Counters and dial hold only placeholder values here.
 */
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
        var strip = screen.AddBox(At.AcrossTop(190f), "Strip");

        // The two counters sit side by side: this one spans 56 to 386 from the left, and the next
        // starts at 436, which leaves a gap of 50.
        var soft = strip.AddCounter(At.TopLeft(330f, 84f).Right(56f).Down(52f), Icons.Cash, "0");
        var hard = strip.AddCounter(At.TopLeft(260f, 84f).Right(436f).Down(52f), Icons.Gem, "0");

        var level = strip.AddDial(At.TopRight(132f, 132f).Left(176f).Down(30f), Palette.Gold, 0f);
        var levelText = level.Root.AddLabel(At.Fill(26f), "1", Typography.Heading);
        // Starts hidden, and its holder goes to the controller, which can then show dial and
        // number together.
        level.Root.SceneObject.Active = false;

        var group = strip.AddBox(At.TopRight(124f, 130f).Left(32f).Down(28f), "SettingsGroup");
        var settings = group.AddButton(At.Fill(), Sprites.BlueButton, icon: Icons.Settings);

        return screen.Add(
            new TopBarCanvasController
            {
                m_settingsButton = settings.Button,
                m_softCurrencyText = soft.Label,
                m_hardCurrencyText = hard.Label,
                m_currencyIcon = soft.Icon.Transform,
                m_hardCurrencyIcon = hard.Icon.Transform,
                m_softCurrenctHolder = soft.Root.SceneObject,
                m_hardCurrenctHolder = hard.Root.SceneObject,
                m_levelHolder = level.Root.SceneObject,
                m_levelText = levelText,
                m_levelFillImage = level.Fill,
                m_settingsGroup = group.SceneObject,
            }
        );
    }
}
