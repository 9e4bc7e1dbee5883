/*
 * Checks on a hand-built screen, without the shipped game, that the skip button hides the shop
 * panel only while the panel component is enabled.
 */
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Game.Tests.Foundation;
using ShopPanel = _SurvivalMode.ShopCanvasController;

namespace Ringside.Game.Tests.Survival;

public sealed class SurvivalShopPanelTests : CanvasStage
{
    [Fact]
    public void Skip_puts_the_panel_away_only_while_the_panel_is_enabled()
    {
        var screen = Elements.NewScreen("SurvivalShop");
        var skip = screen.AddTapArea(Middle, "Skip").Button;
        var panel = screen.Add(new ShopPanel { m_skipButton = skip });
        Root.SceneObject.AddChild(screen.SceneObject);
        SimpleUiFactory.Initialize();

        panel.Show();
        Host.Run(0.4f);
        Host.Tap(skip);
        Assert.False(panel.IsShown);

        panel.Show();
        Host.Run(0.4f);
        // Disabling the component does not hide the panel; the button can still be tapped, but the
        // tap has no effect.
        panel.Enabled = false;
        Host.Tap(skip);
        Assert.True(panel.IsShown);

        panel.Enabled = true;
        Host.Tap(skip);
        Assert.False(panel.IsShown);
    }
}
