/*
 * Tests how OfferTimerController stores purchase times and derives cooldowns and limited offers
 * from them. Every test gets a new host and hands the controller a FixedClock, so time moves only
 * when a test sets it. Most tests write a purchase through the controller and read it back; the
 * damaged-record test writes the raw preference text instead.
 */
using _game.Scripts.Interfaces.DateTIme;
using _game.Scripts.Shop;
using _game.Scripts.Utility;

namespace Ringside.Game.Tests.Progression.Shop;

public sealed class OfferTimerTests : IDisposable
{
    private static readonly DateTime Bought = new(2026, 3, 7, 14, 5, 9);

    private readonly HeadlessHost _host = new();
    private readonly FixedClock _clock = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the host already exists when the shared instance is
    /// first read here.
    /// </summary>
    private readonly OfferTimerController _timer = OfferTimerController.Instance;

    public OfferTimerTests() => _timer.Initialize(_clock);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The remainder is the duration minus the elapsed time cut to whole seconds: 60 - 59 = 1 for
    /// 59.9. It may go below zero, as 61 shows, and above the duration when the clock runs behind
    /// the purchase: 60 + 30 = 90.
    /// </summary>
    [Theory]
    [InlineData(61.0, -1)]
    [InlineData(59.9, 1)]
    [InlineData(0.0, 60)]
    [InlineData(-30.0, 90)] // the device's clock set back after the purchase
    public void The_cooldown_left_counts_whole_seconds_since_the_purchase(double secondsAgo, int remaining)
    {
        _timer.SetLastPurchaseTime("free_gems", CostType.Rewarded, Bought);
        _clock.Now = Bought.AddSeconds(secondsAgo);
        Assert.Equal(remaining, _timer.GetRemainingTime("free_gems", CostType.Rewarded, 60));
        Assert.Equal(secondsAgo >= 60, _timer.DurationElapsed("free_gems", CostType.Rewarded, 60));
    }

    [Fact]
    public void A_purchase_is_kept_per_offer_and_way_of_paying_as_invariant_text_to_the_second()
    {
        // The 700 milliseconds are lost in the stored text, so the time read back equals Bought
        // itself.
        _timer.SetLastPurchaseTime("bag", CostType.HardCurrency, Bought.AddMilliseconds(700));
        Assert.Equal(
            "03/07/2026 14:05:09",
            ZorvPrefAdapter.Instance.GetString("ShopOfferTimer - [bag-HardCurrency]", "")
        );
        Assert.Equal(Bought, _timer.GetLastPurchaseTime("bag", CostType.HardCurrency));
        // The way of paying is part of the key, so the gem purchase leaves the rewarded one
        // unbought. Without a record the remainder is exactly 0, not a huge negative number.
        Assert.Equal(DateTime.MinValue, _timer.GetLastPurchaseTime("bag", CostType.Rewarded));
        Assert.Equal(0, _timer.GetRemainingTime("bag", CostType.Rewarded, 60));
    }

    [Theory]
    [InlineData("   ")]
    [InlineData("not a date")]
    public void A_blank_or_damaged_record_reads_as_never_bought(string stored)
    {
        ZorvPrefAdapter.Instance.SetString(OfferTimerController.GetOfferPrefKey("bag", CostType.Rewarded), stored);
        Assert.Equal(DateTime.MinValue, _timer.GetLastPurchaseTime("bag", CostType.Rewarded));
        Assert.Equal(0, _timer.GetRemainingTime("bag", CostType.Rewarded, 60));
        // Only text that is present but unreadable is reported; a blank record is taken silently.
        Assert.Equal(stored.Trim() != "", _host.Errors.Any(error => error.Message.Contains("never bought")));
    }

    [Fact]
    public void A_limited_offer_is_active_until_it_is_bought_after_its_start()
    {
        var timer = new TimerSerializable { m_startTime = _timer.AsString(Bought), m_durationInSeconds = 60 };
        // An hour is well past the 60 second duration, yet the offer stays active: in these cases
        // only a purchase after the start ends it.
        _clock.Now = Bought.AddHours(1);
        Assert.True(_timer.LimitedOfferActive("event", CostType.HardCurrency, timer));
        _timer.SetLastPurchaseTime("event", CostType.HardCurrency, Bought.AddMinutes(-1));
        Assert.True(_timer.LimitedOfferActive("event", CostType.HardCurrency, timer));
        _timer.SetLastPurchaseTime("event", CostType.HardCurrency, Bought.AddMinutes(1));
        Assert.False(_timer.LimitedOfferActive("event", CostType.HardCurrency, timer));
    }

    private sealed class FixedClock : IDateTimeProvider
    {
        public DateTime Now { get; set; } = Bought;
    }
}
