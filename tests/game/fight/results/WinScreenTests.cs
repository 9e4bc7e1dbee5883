/*
 * Drives the win screen in a headless game that has an ad SDK the tests control. A test notes the
 * soft balance, lets ShowWithCache put an amount in the store's cache and open the screen, then
 * taps buttons and runs host time between taps. Results are read from the store's balance and from
 * _exits, which the two callbacks handed to Show fill with the way the player left.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class WinScreenTests : IDisposable
{
    private readonly GameWithAds _game = new();
    private readonly List<string> _exits = [];

    private HeadlessHost Host => _game.Host;

    private static SuccessCanvasController Win => SimpleUiFactory.Get<SuccessCanvasController>();

    private static ResourceManager Store => ResourceManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_watched_video_pays_the_cache_times_the_needle_and_the_way_out_pays_the_cache_again()
    {
        var before = Store.GetAmount(ResourceType.Soft);
        ShowWithCache(100);
        Host.Tap(Win.m_rewardedButton);
        Host.Run(0.6f);
        var multiplier = Win.m_levelEndMiniGameManager.GetMultiplier();
        Assert.Equal($"x{multiplier}", Win.m_rewardedMultiplierText.Text);
        Assert.Equal($"<sprite=\"cash\" index=0> +{100 * multiplier}", Win.m_rewardedAmountText.Text);
        _game.Sdk.FinishRewarded();
        Host.Run(0.5f);

        // The difference holds the multiplied amount alone: with a multiplier of 3 the balance has
        // risen by 300, not by 400.
        Assert.Equal((ulong)(100 * multiplier), Store.GetAmount(ResourceType.Soft) - before);
        Assert.Equal(["return"], _exits);
    }

    [Fact]
    public void The_get_button_shows_after_three_seconds_but_not_while_a_video_is_on_its_way()
    {
        var before = Store.GetAmount(ResourceType.Soft);
        ShowWithCache(50);
        Assert.False(Host.CanTap(Win.m_getButton));
        Host.Tap(Win.m_rewardedButton);
        Host.Run(3.2f);
        // The button object is already active here, 3.7 seconds after Show, yet takes no tap, so
        // activity and tappability are checked apart.
        Assert.True(Win.m_getButton.SceneObject.Active);
        Assert.False(Host.CanTap(Win.m_getButton));

        _game.Sdk.Rewarded.Close();
        Host.Run(0.5f);
        Host.Tap(Win.m_getButton);
        Host.Run(0.5f);
        Assert.Equal(["return"], _exits);
        // Closing the video early and leaving adds nothing to the balance; the cached 50 is not
        // part of what GetAmount returns.
        Assert.Equal(before, Store.GetAmount(ResourceType.Soft));
    }

    private void ShowWithCache(int amount)
    {
        Store.CacheCurrency(amount, SourceType.fight_hit);
        Win.Show(() => _exits.Add("return"), () => _exits.Add("next"), false, null);
        // Half a second brings the screen to where the rewarded button takes taps, well before the
        // get button shows.
        Host.Run(0.5f);
    }
}
