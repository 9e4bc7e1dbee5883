/*
 * Tests the queue that plays a purchase's shop animations one after another. Cache hands scripted
 * Held animations to the controller, TryPlayAnimations starts the chain, and Finish reports the
 * playing one as done so that the next can follow after the 0.3 second delay. All Held entries
 * write to the same _played list, which records what really started, while Queued shows what is
 * still in the controller's list.
 */
using _game.Scripts.Shop;

namespace Ringside.Game.Tests.Progression.Shop;

public sealed class PurchaseAnimationQueueTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _played = [];
    private readonly ShopPurchaseAnimationController _queue;

    public PurchaseAnimationQueueTests() =>
        _queue = _host.Add(new ShopPurchaseAnimationController { m_delayBetweenAnimations = 0.3f });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_purchase_plays_one_burst_of_all_its_gems_then_one_bag_visit()
    {
        Cache(new Held("bag", 1f), new Held("gems 30", 0f), new Held("bag", 1f), new Held("gems 50", 0f));
        // Merging happens on caching and keeps the place of the first of each kind; sorting by
        // Order waits until the chain is started.
        Assert.Equal(["bag", "gems 80"], Queued());

        _queue.TryPlayAnimations("bundle", default);
        Assert.Equal(["gems 80", "bag"], Queued());
        Assert.Equal(["gems 80"], _played);
        Finish();
        // 0.2 seconds is short of the 0.3 second delay and 0.4 is past it, so the bag must start
        // between the two checks.
        _host.Run(0.2f);
        Assert.Equal(["gems 80"], _played);
        _host.Run(0.2f);
        Assert.Equal(["gems 80", "bag"], _played);
        Finish();
        Assert.Empty(_queue.AnimationList);
        Assert.False(_queue.IsPlaying);
    }

    [Fact]
    public void Nothing_queued_plays_nothing_and_a_success_without_grants_is_ignored()
    {
        // No animation was cached before this call, so the chain must not even count as started.
        _queue.TryPlayAnimations("booster", default);
        Assert.False(_queue.IsPlaying);
        Assert.Empty(_played);
    }

    [Fact]
    public void A_purchase_during_the_chain_merges_only_with_waiting_entries_and_the_chain_plays_it()
    {
        Cache(new Held("gems 10", 0f), new Held("bag", 1f));
        _queue.TryPlayAnimations("first", default);
        Assert.Equal(["gems 10"], _played);

        // The playing burst cannot grow, so the new gems wait; the new bag joins the waiting visit.
        Cache(new Held("gems 5", 0f), new Held("bag", 1f));
        _queue.TryPlayAnimations("second", default);
        Assert.Equal(["gems 10"], _played);
        // The new gems move ahead of the waiting bag because their order is 0 against 1, but stay
        // behind the entry that is already playing.
        Assert.Equal(["gems 10", "gems 5", "bag"], Queued());

        Finish();
        _host.Run(0.5f);
        Finish();
        _host.Run(0.5f);
        Assert.Equal(["gems 10", "gems 5", "bag"], _played);
        Finish();
        Assert.False(_queue.IsPlaying);
    }

    [Fact]
    public void The_real_gem_animation_sums_its_amounts_and_takes_nothing_else()
    {
        var gems = new HardCurrencyAnimation(30);
        // Stack changes the animation it is called on: 30 becomes 100. The refused bag must leave
        // that amount alone, which the last assert confirms.
        Assert.True(gems.Stack(new HardCurrencyAnimation(70)));
        Assert.False(gems.Stack(new BagAnimation()));
        Assert.False(new BagAnimation().Stack(gems));
        Assert.True(new BagAnimation().Stack(new BagAnimation()));
        Assert.Equal(100, gems.Amount);
    }

    private void Cache(params Held[] animations)
    {
        foreach (var animation in animations)
        {
            // Set before the animation is handed over, so that even an immediate Play would write
            // to the shared list.
            animation.Played = _played;
            _queue.CacheAnimation(animation);
        }
    }

    /// <summary>
    /// Includes the animation now playing, which keeps the first place until it is finished.
    /// </summary>
    private List<string> Queued() => [.. _queue.AnimationList.Cast<Held>().Select(each => each.Name)];

    /// <summary>
    /// Valid only while something plays: Complete is null until Play has been called on the first
    /// entry.
    /// </summary>
    private void Finish() => ((Held)_queue.AnimationList[0]).Complete!();

    /// <summary>Plays until the test finishes it; merges with its own kind by adding up the number in its name.</summary>
    private sealed class Held(string name, float order) : IShopPurchaseAnimation
    {
        public string Name { get; private set; } = name;

        public List<string> Played { get; set; } = [];

        public Action? Complete { get; private set; }

        public float Order => order;

        public void Play(Action onAnimationComplete)
        {
            Played.Add(Name);
            Complete = onAnimationComplete;
        }

        public bool Stack(IShopPurchaseAnimation purchaseAnimation)
        {
            // A refusal must leave this entry unchanged, since the controller then keeps both.
            if (purchaseAnimation is not Held other || other.Order != order)
                return false;
            // Only names of order 0 carry a number: "gems 30" takes in "gems 50" and becomes "gems
            // 80". A "bag" absorbs another without a change, and Amount would fail on its name.
            if (order == 0f)
                Name = $"gems {Amount(Name) + Amount(other.Name)}";
            return true;
        }

        private static int Amount(string name) => int.Parse(name.Split(' ')[1]);
    }
}
