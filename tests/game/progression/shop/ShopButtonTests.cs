/*
 * Checks who puts the top bar away when the shop closes. Two shop buttons are added to the running
 * game of ShopFixture; the shop is opened once through the first and once through ShopManager, and
 * the bar's state is compared after each closing. The half-second runs let the screens finish
 * showing or hiding.
 */
using _game.Scripts.Shop;
using _game.Scripts.Ui;
using Ringside.Content.Kit;

namespace Ringside.Game.Tests.Progression.Shop;

public sealed class ShopButtonTests : IDisposable
{
    private readonly ShopFixture _shop = new();

    public void Dispose() => _shop.Dispose();

    private static TopBarCanvasController TopBar => SimpleUiFactory.Get<TopBarCanvasController>();

    [Fact]
    public void Only_the_button_that_opened_the_shop_hides_the_top_bar_when_it_closes()
    {
        var first = AddShopButton();
        var second = AddShopButton();
        // Hidden first, so that the bar seen with the shop was brought up by the button.
        TopBar.Hide();
        _shop.Host.Run(0.5f);

        first.OpenShop();
        _shop.Host.Run(0.5f);
        Assert.True(ShopFixture.Screen.IsShown && TopBar.IsShown);
        ShopFixture.Screen.Hide();
        _shop.Host.Run(0.5f);
        Assert.False(TopBar.IsShown);

        // The shop opened otherwise leaves a top bar that someone else showed as it was.
        TopBar.Show();
        ShopManager.Instance.OpenShop();
        _shop.Host.Run(0.5f);
        ShopFixture.Screen.Hide();
        _shop.Host.Run(0.5f);
        Assert.True(TopBar.IsShown);
        Assert.NotNull(second);
    }

    private ShopButtonController AddShopButton()
    {
        var holder = Elements.NewCanvas("ShopButtonHolder");
        var button = holder.AddButton(At.Center(150f, 150f), Ringside.Content.Theme.Sprites.YellowButton, "SHOP");
        // The controller gets its button before the holder enters the scene.
        var controller = button.Root.Add(new ShopButtonController { m_shopButton = button.Button });
        Scene.Add(holder.SceneObject);
        return controller;
    }
}
