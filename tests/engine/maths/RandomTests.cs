/*
 * Checks that random draws can be replayed from a seed, that cosmetic draws leave the rules'
 * stream alone, and that integer ranges are even.
 */
namespace Ringside.Engine.Tests.Maths;

public class RandomTests
{
    [Fact]
    public void A_seed_replays_the_rules_however_much_is_drawn_for_looks()
    {
        Assert.Equal(Roll(seed: 7, cosmeticDraws: 0), Roll(seed: 7, cosmeticDraws: 5));
        Assert.NotEqual(Roll(seed: 7, cosmeticDraws: 0), Roll(seed: 8, cosmeticDraws: 0));

        static ulong Roll(ulong seed, int cosmeticDraws)
        {
            // Each roll has a host of its own, so both streams start afresh from the seed.
            using var host = new HeadlessHost(new HostOptions { Seed = seed });
            for (var i = 0; i < cosmeticDraws; i++)
                Rng.Cosmetic.Next();
            return Rng.Rules.Next();
        }
    }

    [Fact]
    public void An_integer_range_is_even_and_leaves_out_its_upper_bound()
    {
        var random = new RandomStream(1);

        // Four values share 4000 draws, about 1000 each, and the fixed seed keeps the counts the
        // same in each run.
        var counts = Enumerable.Range(0, 4000).CountBy(_ => random.Range(-2, 2)).ToDictionary();

        Assert.Equal([-2, -1, 0, 1], counts.Keys.Order());
        Assert.All(counts.Values, count => Assert.InRange(count, 900, 1100));
        // An empty range gives its lower bound.
        Assert.Equal(3, random.Range(3, 3));
    }
}
