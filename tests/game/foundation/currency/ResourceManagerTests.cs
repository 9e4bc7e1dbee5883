/*
 * Checks how ResourceManager and CoinManager load, add, spend and cache currency, and which events
 * and transaction records each change produces. Most tests start the shipped game and prepare
 * stored or remote values in the callback of Start, because the manager reads its opening balance
 * during start-up. The last two add a single manager to a bare host instead. Income held in the
 * cache reaches the balance only through EarnCache.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.Foundation;

public class ResourceManagerTests
{
    private const string Soft = ResourceType.Soft;

    private static ResourceManager Store => ResourceManager.Instance;

    /// <summary>
    /// Evaluated lazily, so each use reads the records as they are at that moment.
    /// </summary>
    private static IEnumerable<string> Transactions =>
        PublisherFixture.Recorded("/v3/transaction").Select(each => each.Pick("source", "amount", "final_amount"));

    [Fact]
    public void The_first_start_alone_adds_the_old_balance_to_the_initial_amount()
    {
        var options = new HostOptions();
        void Prepare(string initial)
        {
            Preferences.SetInt("Currency", 40);
            ShippedGame.SetRemote(RemoteKey.SOFT_CURRENCY_INITIAL_AMOUNT, initial);
        }
        // The fraction is cut off, so the opening balance is 250 + 40 = 290. The same options go
        // to the second start, which finds that balance saved and must ignore both the new initial
        // amount and the old currency.
        ShippedGame.Start(() => Prepare("250.9"), options).Dispose();

        using var host = ShippedGame.Start(() => Prepare("999"), options);

        Assert.Equal("290", Preferences.GetString("resource_amount_soft"));
        Assert.Equal(["transfer 40 290"], Transactions);
        Assert.Equal(0ul, Store.GetAmount("small_bag"));
    }

    [Fact]
    public void A_purchase_needs_the_whole_price_and_each_change_is_announced_and_reported()
    {
        using var host = ShippedGame.Start();
        List<string> heard = [];
        ResourceCallback Note(string name) => data => heard.Add($"{name} {data.PreviousAmount}>{data.CurrentAmount}");
        Store.OnResourceAdded += Note("added");
        Store.OnResourceRemoved += Note("removed");
        Store.OnResourceChanged += Note("changed");

        Store.AddResource(99, Soft, SourceType.fight_loot);
        // One short of the price, so nothing is taken and no event is raised: the list below holds
        // no entry for this attempt.
        Assert.False(Store.ConsumeResource(100, Soft, SourceType.Shop));
        Assert.Equal("Not Enough Resource Available!", ShippedGame.Toast);
        Assert.True(Store.ConsumeResource(99, Soft, SourceType.Shop));

        // The general event comes before the specific one for each change.
        Assert.Equal(["changed 0>99", "added 0>99", "changed 99>0", "removed 99>0"], heard);
        Assert.Equal(["transfer 0 0", "fight_loot 99 99", "shop -99 0"], Transactions);
    }

    [Fact]
    public void A_fights_income_is_held_back_until_it_is_earned_or_discarded()
    {
        using var host = ShippedGame.Start();

        Store.CacheCurrency(5, SourceType.survival_hit);
        // The discarded 5 must not show up in any later transaction.
        Store.DiscardCache();
        Store.CacheCurrency(7, SourceType.fight_hit);
        Store.CacheCurrency(9, SourceType.fight_hit);
        Assert.Equal((0ul, 16), (Store.GetAmount(Soft), Store.GetCache()));
        Store.EarnCache();
        // The first call pays 7 + 9 = 16 and empties the cache. The second adds nothing but is
        // still reported, as an amount of 0.
        Store.EarnCache();
        // With caching off the 4 goes straight to the balance, 16 + 4 = 20, with no call to
        // EarnCache.
        Store.m_cacheEnabled = false;
        Store.CacheCurrency(4, SourceType.survival_hit);

        Assert.Equal(["transfer 0 0", "fight_hit 16 16", "fight_hit 0 16", "survival_hit 4 20"], Transactions);
    }

    [Fact]
    public void Neither_the_cache_nor_the_balance_wraps()
    {
        using var host = ShippedGame.Start(() => Preferences.SetInt("Currency", -3));

        // Negative income and the negative old balance both end as 0 and do not wrap to a huge
        // unsigned number.
        Store.CacheCurrency(-5, SourceType.fight_hit);
        Store.EarnCache();
        Assert.Equal(0ul, Store.GetAmount(Soft));

        Store.CacheCurrency(int.MaxValue, SourceType.fight_hit);
        // The cache is an int and stops at its maximum, just as the ulong balance does below.
        Store.CacheCurrency(10, SourceType.fight_hit);
        Assert.Equal(int.MaxValue, Store.GetCache());

        Store.EarnCache();
        Store.AddResource(ulong.MaxValue, Soft, SourceType.Default);
        Assert.Equal(ulong.MaxValue, Store.GetAmount(Soft));
        // The report uses signed numbers, so amounts above long.MaxValue are capped there while
        // the balance itself keeps the full value.
        Assert.Equal($"default {long.MaxValue} {long.MaxValue}", Transactions.Last());
    }

    /// <summary>
    /// A stored amount that is negative or too large for a ulong logs one error and gives way to
    /// the initial amount. With nothing stored no error is logged, and an initial amount of -20
    /// counts as 0.
    /// </summary>
    [Theory]
    [InlineData(null, "-20", 0ul, 0)]
    [InlineData("-5", "30", 30ul, 1)]
    [InlineData("", "30", 30ul, 1)]
    [InlineData("99999999999999999999", "30", 30ul, 1)]
    public void A_senseless_amount_reads_as_the_initial_one(string? stored, string initial, ulong amount, int errors)
    {
        using var host = new HeadlessHost();
        var store = host.Add(new ResourceManager());
        ShippedGame.SetRemote(RemoteKey.HARD_CURRENCY_INITIAL_AMOUNT, initial);
        if (stored is not null)
            Preferences.SetString("resource_amount_hard", stored);

        Assert.Equal((amount, errors), (store.GetAmount(ResourceType.Hard), host.Errors.Count));
    }

    [Fact]
    public void Coins_are_paid_at_once_unless_cached_and_may_go_below_zero()
    {
        using var host = new HeadlessHost();
        var coins = host.Add(new CoinManager());
        List<int> seen = [];
        coins.OnCoinChanged += () => seen.Add(CoinManager.CurrentCoin);

        coins.CacheCurrency(-30);
        coins.m_cacheEnabled = true;
        // With caching on, the 50 raises no event until EarnCache, so the balances seen are -30,
        // then -30 + 50 = 20, then 20 - 25 = -5.
        coins.CacheCurrency(50);
        coins.EarnCache();
        coins.RemoveCurrency(25);

        Assert.Equal([-30, 20, -5], seen);
    }
}
