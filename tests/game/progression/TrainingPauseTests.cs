/*
 * Runs training with auto punch on and checks that it stands still under the shop, the bags or the
 * inventory, and goes on once the last of them has closed. Two tests reach the screens by taps and
 * share the helpers at the end, which compare snapshots of clock, booster text and cash over six
 * seconds. The third calls the match manager directly, with plain objects as holders.
 */
using _game.InventoryView;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using Ringside.Game.Tests.Inventory.Screens;
using Ringside.Game.Tests.Progression.Shop;

namespace Ringside.Game.Tests.Progression;

/// <summary>Screens that open over one another: training, its clock and its boosters wait for the last to close.</summary>
public sealed class TrainingPauseTests : IDisposable
{
    private readonly ShopFixture _shop = new(gems: 200, disk: VeteranSave());

    private HeadlessHost Host => _shop.Host;

    private static MatchManager Match => MatchManager.Instance;

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Leaving_the_bags_of_a_purchase_leaves_training_paused_behind_the_shop()
    {
        StartAutoPunch();
        _shop.Open();
        _shop.Buy("small_bag");
        _shop.LeaveBags();
        // The bags have let go of training here, but the shop they were opened from is still up
        // and must keep its own hold.
        Assert.True(ShopFixture.Screen.IsShown);

        AssertStandsStill();

        Host.Tap(ShopFixture.Screen.m_closeButton);
        AssertRunsAgain();
    }

    [Fact]
    public void Closing_a_shop_opened_from_the_inventory_leaves_training_paused_behind_the_inventory()
    {
        StartAutoPunch();
        Host.Open();
        var shopButton = InventoryScreens.Screen.SceneObject.GetInChildren<ShopButtonController>()!.m_shopButton;
        Host.Tap(shopButton);
        Host.Run(0.5f);
        Assert.True(ShopFixture.Screen.IsShown);
        Host.Tap(ShopFixture.Screen.m_closeButton);
        Host.Run(0.5f);
        Assert.False(ShopFixture.Screen.IsShown);
        // Both states matter for the next check: the shop has gone, so only the inventory can
        // still be holding training.
        Assert.True(InventoryScreens.Screen.IsShown);

        AssertStandsStill();

        Host.Tap(InventoryScreens.Screen.m_exitButton);
        AssertRunsAgain();
    }

    [Fact]
    public void Each_holder_pauses_once_and_training_resumes_only_when_the_last_lets_go()
    {
        object shop = new(),
            bags = new();
        var clock = TimeManager.Instance;
        // The same holder pauses twice but releases once below. If pauses were merely counted,
        // three pauses less two releases would leave one, and training would never resume at the
        // end.
        Match.PauseTraining(shop);
        Match.PauseTraining(shop);
        Match.PauseTraining(bags);
        Match.UnpauseTraining(shop);
        // Read while only the bags still hold the pause; the three seconds that follow must not
        // move it at all.
        var before = clock.GetTotalSeconds();
        Host.Run(3f);
        Assert.True(Match.IsTrainingPaused());
        Assert.Equal(before, clock.GetTotalSeconds());

        // Letting go of what one never held changes nothing.
        Match.UnpauseTraining(new object());
        Assert.True(Match.IsTrainingPaused());
        Match.UnpauseTraining(bags);
        Host.Run(3f);
        Assert.False(Match.IsTrainingPaused());
        // Three seconds were run; asking for more than two leaves room for the frames around the
        // resume.
        Assert.True(clock.GetTotalSeconds() > before + 2f);
    }

    // A player past the whole onboarding, for whom videos are free.
    private static MemoryDisk VeteranSave() =>
        new()
        {
            ["preferences.json"] = """
                {"ints":{"level":25,"first_played_match":1,"power_upgrade_level":6,"DauUpdateRewardClaimed":1,"FreeRewarded":1},"floats":{},"strings":{}}
                """,
        };

    /// <summary>
    /// A value tuple compares member by member, so a single Assert.Equal on two snapshots covers
    /// clock, booster and cash together.
    /// </summary>
    private static (double Clock, string Booster, ulong Cash) Training() =>
        (
            TimeManager.Instance.GetTotalSeconds(),
            BoosterAreaController.Instance.m_autoPunchView.m_remainingTimeText.Text,
            ResourceManager.Instance.GetAmount(ResourceType.Soft)
        );

    // Auto punch earns while training runs, so that its standing still below means something.
    private void StartAutoPunch()
    {
        Host.Tap(BoosterAreaController.Instance.m_autoPunchView.m_button);
        Host.Run(0.2f);
        Assert.True(OfferManager.Instance.IsAutoPunchOfferActive);
        var before = Training();
        Host.Run(6f);
        Assert.True(Training().Cash > before.Cash);
    }

    private void AssertStandsStill()
    {
        var before = Training();
        Host.Run(6f);
        Assert.Equal(before, Training());
        Assert.True(Match.IsTrainingPaused());
    }

    private void AssertRunsAgain()
    {
        // Gives the closing screen time to finish before the snapshot, so that the six seconds
        // measured are training time and the clock must gain more than five.
        Host.Run(0.5f);
        var before = Training();
        Host.Run(6f);
        Assert.False(Match.IsTrainingPaused());
        var after = Training();
        Assert.True(after.Clock > before.Clock + 5f);
        Assert.NotEqual(before.Booster, after.Booster);
    }
}
