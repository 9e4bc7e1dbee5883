using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public class TrainingPunchTests
{
    private static readonly Vector2 OpenFloor = new(540f, 900f);

    [Fact]
    public void A_tap_in_training_lands_on_the_bag_and_pays_cash()
    {
        using var host = ShippedGame.Start();
        host.Run(0.5f);
        // A new player's first tap only clears the hint to tap.
        host.Tap(OpenFloor);
        host.Run(0.5f);
        var before = ResourceManager.Instance.GetAmount(ResourceType.Soft);

        for (var tap = 0; tap < 8; tap++)
        {
            host.Tap(OpenFloor);
            host.Run(0.5f);
        }

        Assert.True(ResourceManager.Instance.GetAmount(ResourceType.Soft) >= before + 8);
        Assert.Equal(8, PunchBagManager.Instance.InstantiatedBag!.CurrentPunchCount);
        Assert.Empty(host.Errors);
    }
}
