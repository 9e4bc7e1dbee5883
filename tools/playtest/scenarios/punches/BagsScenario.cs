/*
 * Saves pictures of bags and rooms when shots are on, and otherwise has each player punch each bag
 * in a new game and lets Landings judge the counts.
 */
using Ringside.Content.Bags;

namespace Ringside.Playtest.Punches;

internal sealed class BagsScenario : IScenario
{
    public string Name => "bags";

    public string Summary => "the part of punches that is thrown at bags";

    public void Play(Playthrough run)
    {
        if (run.Shots.AreOn)
        {
            BagStrips.Save(run);
            RoomStrips.Save(run);
            return;
        }
        var landings = new Landings(run);
        // The lambda below reads the loop's own stage variable, which is right only because Try
        // calls it before returning.
        foreach (var design in BagCatalogue.All)
        foreach (var player in Fighter.Players)
            for (var stage = 0; stage < 1; stage++)
                landings.Try($"{player.Name} on {design.Type} stage {stage + 1}", () => SetUp(player, design, stage));
        landings.Report();
    }

    private static Sparrer SetUp(Fighter player, BagDesign design, int stage)
    {
        var (boxer, bag) = (player.Spawn(), BagHandler.Spawn(design));
        bag.Show(stage);
        bag.TakePunchesFrom(boxer);
        return boxer;
    }
}
