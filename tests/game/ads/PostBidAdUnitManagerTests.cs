/*
 * Checks how a chain of post-bid ad units is built from the server's config and how its manager
 * applies floors, retries and failure limits. The first test goes from a config section through
 * PostbidResolvedChain to the manager; the others take a two-unit manager from the Chain helper
 * and drive it by hand. The manager keeps state between calls, so their order within a test
 * matters.
 */
using System.Globalization;
using HalvexSDK;
using PellamGames.Advertisements;
using PellamGames.Utils;

namespace Ringside.Game.Tests.Ads;

public class PostBidAdUnitManagerTests
{
    [Fact]
    public void A_chain_takes_its_enabled_slots_in_order_with_their_limits()
    {
        // Slot c has the lowest order but is disabled, so it drops out, and b (order 1) goes ahead
        // of a (order 2). Indexes follow the sorted order, hence [0]b and [1]a. What a slot leaves
        // out becomes mult=1, maxRetry=1 or maxConsecFail=-1.
        var section = new AdConfig.PostbidAdunitsConfig
        {
            enabled = true,
            disable_unit_after_consecutive_fail_cycles = true,
            adunit_a = new()
            {
                enabled = true,
                order = 2,
                max_retry = -1,
                max_consecutive_fail_cycles = 3,
            },
            adunit_b = new()
            {
                enabled = true,
                order = 1,
                multiplier = 1.2,
            },
            adunit_c = new() { enabled = false, order = 0 },
        };
        Assert.True(PostbidResolvedChain.TryFromAdChain(section, "a", "b", "c", "postbid_interstitial", out var chain));
        PLAdvertisementManager.CreatePostBidManager(chain, false, out var config, out var manager);

        Assert.Equal(
            ["[0]b(mult=1.2,maxRetry=1,maxConsecFail=-1)", "[1]a(mult=1,maxRetry=-1,maxConsecFail=3)"],
            config.Units.Select(unit => unit.ToString())
        );
        Assert.Equal(
            ["postbid_interstitial_adunit_b", "postbid_interstitial_adunit_a"],
            config.Units.Select(u => u.PostbidAdUnitName)
        );
        Assert.NotNull(manager);
        section.enabled = false;
        Assert.False(PostbidResolvedChain.TryFromAdChain(section, "a", "b", "c", "x", out _));
    }

    [Theory]
    [InlineData(1.2, "3.00")]
    [InlineData(0, "2.50")]
    [InlineData(-1, "2.50")]
    public void A_floor_is_the_previous_ecpm_times_the_multiplier_written_with_a_point(double multiplier, string floor)
    {
        // A multiplier of 0 or below is replaced with 1.0 here, before the manager sees it, so
        // those rows expect 2.5 * 1 = 2.50, and the first expects 2.5 * 1.2 = 3.00.
        var manager = Chain(first: new(), second: new() { FloorMultiplier = multiplier > 0 ? multiplier : 1.0 });
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // French writes a decimal comma, so a price formatted with the current culture would
            // come out as 3,00 and fail.
            CultureInfo.CurrentCulture = new("fr-FR");
            Assert.False(manager.TryGetFloorPrice(manager.GetUnit("second"), out _));
            manager.UpdateLastEcpm(manager.GetUnit("first"), 2.5);
            Assert.True(manager.TryGetFloorPrice(manager.GetUnit("second"), out var price));
            Assert.Equal(floor, price);
            Assert.False(manager.TryGetFloorPrice(manager.GetUnit("first"), out _));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Retries_fail_cycles_and_readiness_follow_the_limits()
    {
        var manager = Chain(
            first: new() { MaxRetryCount = 1 },
            second: new() { MaxRetryCount = 2, MaxConsecutiveFailCycles = 0 }
        );
        var (first, second) = (manager.GetUnit("first"), manager.GetUnit("second"));

        // The first unit is allowed each time despite its limit of 1. The second gets two retries,
        // then one refusal, after which its count starts over.
        Assert.Equal([true, true, true], Enumerable.Range(0, 3).Select(_ => manager.HasRetryAttemptsLeft(first)));
        Assert.Equal(
            [true, true, false, true],
            Enumerable.Range(0, 4).Select(_ => manager.HasRetryAttemptsLeft(second))
        );

        Assert.True(manager.IsUnitDisabledDueToConsecutiveFails(second));
        Assert.False(manager.IsUnitDisabledDueToConsecutiveFails(first));
        // With a limit of -1 the failed cycle is not even counted.
        manager.AddConsecutiveFailCycle(first);
        Assert.Equal(0, first!.ConsecutiveFailCycles);

        foreach (var ecpm in new[] { 0, -1, double.PositiveInfinity, double.NaN })
            manager.UpdateLastEcpm(first, ecpm);
        Assert.Equal(0, first.LastECPM);
        manager.UpdateLastEcpm(first, 4);
        // The second unit must beat the stored 4 strictly, so an equal bid is refused.
        Assert.False(manager.IsEcpmValid(second!, 4));
        Assert.True(manager.IsEcpmValid(second!, 4.01));

        // A cycle that starts at the second unit leaves the first out of the priority search, but
        // GetAnyReadyUnit still finds it.
        manager.SetCycleStartUnit("second");
        Assert.Null(manager.GetHighestPriorityReadyUnit(id => id == "first"));
        Assert.Same(first, manager.GetAnyReadyUnit(id => id == "first"));
        Assert.Null(manager.GetUnit("elsewhere"));
    }

    /// <summary>
    /// Overwrites the index and id of both states, and the first one's fail limit with -1, so a
    /// test can't choose those itself.
    /// </summary>
    private static PostBidAdUnitManager Chain(PostBidAdUnitState first, PostBidAdUnitState second)
    {
        (first.Index, first.Id, first.MaxConsecutiveFailCycles) = (0, "first", -1);
        (second.Index, second.Id) = (1, "second");
        return new(new(true, [first, second], true), []);
    }
}
