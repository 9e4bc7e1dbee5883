using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.WyrPackages.EventSystem;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression.Shop;

public sealed class ShopPurchaseTests : IDisposable
{
    private readonly ShopFixture _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Opening_pauses_training_and_closing_resumes_it_with_the_bus_and_analytics_told()
    {
        var closed = 0;
        EventSystemManager.ListenEvent(EventId.shop_closed, _ => closed++);
        _shop.Open();
        Assert.True(MatchManager.Instance.IsTrainingPaused());
        Assert.True(ShopFixture.Screen.IsShown);
        Assert.NotEmpty(ShopFixture.List.ActiveCells);

        _shop.Host.Tap(ShopFixture.Screen.m_closeButton);
        _shop.Host.Run(0.5f);
        Assert.False(ShopFixture.Screen.IsShown);
        Assert.False(MatchManager.Instance.IsTrainingPaused());
        Assert.Equal(1, closed);
        Assert.Equal(["shop_button_pressed 0"], ShippedGame.Events("shop_button"));
    }
}
