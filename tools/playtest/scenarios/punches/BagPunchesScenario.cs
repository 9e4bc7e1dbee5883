/*
 * Crosses each bag design of the share with each player and damage level, and has Landings try
 * every combination. TryBags leaves reporting to its caller, so one Landings can gather results
 * from elsewhere too.
 */
using Ringside.Content.Bags;

namespace Ringside.Playtest.Punches;

/// <summary>The training bags' share of the punches, which the punches scenario spreads over processes.</summary>
internal sealed class BagPunchesScenario : IScenario
{
    public string Name => "bag-punches";

    public string Summary => "every punch lands on every bag at every damage (--part K/N for a share of the bags)";

    public void Play(Playthrough run)
    {
        var landings = new Landings(run);
        TryBags(landings, run.Options.Part);
        landings.Report();
    }

    /// <summary>Tries the bags of this run's share: every N-th design, from the K-th.</summary>
    public static void TryBags(Landings landings, (int Index, int Count) part)
    {
        // With index 1 and count 3, designs 1, 4 and 7 are taken. The index must lie below the
        // count, or no design matches.
        var (index, count) = part;
        foreach (var design in BagCatalogue.All.Where((_, i) => i % count == index))
            TryBag(landings, design);
    }

    private static void TryBag(Landings landings, BagDesign design)
    {
        foreach (var player in Fighter.Players)
        {
            // Wrecked is included, so Show needs a look at that index.
            for (var damage = 0; damage <= BagDesign.Wrecked; damage++)
            {
                landings.Try(
                    $"{player.Name} on the {design.Type} bag at damage {damage}",
                    () =>
                    {
                        // Passed as a delegate, this spawns a new boxer and bag each time it is
                        // invoked, so damage does not carry over.
                        var (boxer, bag) = (player.Spawn(), BagHandler.Spawn(design));
                        bag.Show(damage);
                        bag.TakePunchesFrom(boxer);
                        return boxer;
                    }
                );
            }
        }
    }
}
