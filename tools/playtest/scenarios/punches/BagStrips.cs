/*
 * Gives each bag design a game of its own, in which Wreck punches the bag once and then steps it
 * through its damage, and afterwards starts one more game to lay the designs' pictures out on a
 * canvas. Wreck is lazy, so its game only moves on as Save collects the shots for a strip.
 */
using Ringside.Content.Bags;
using Ringside.Content.Boxers;
using Ringside.Content.Kit;
using Ringside.Content.Stages;
using Ringside.Content.Theme;

namespace Ringside.Playtest.Punches;

/// <summary>Pictures of each bag in the gym: whole, under a punch, at each later stage, and as an offer shows it.</summary>
internal static class BagStrips
{
    private static Rect Frame => new(60f, 380f, 1020f, 1320f);

    public static void Save(Playthrough run)
    {
        foreach (var design in BagCatalogue.All)
            run.Shots.SaveStrip($"bag-{design.Type}", [.. Wreck(run, design)]);

        var host = run.Start();
        var canvas = Elements.NewCanvas("Offers");
        canvas.AddImage(At.Fill(), Sprites.Panel);
        // Three to a row: index 4 falls in column 1 of row 1, so it sits 330 - 10 = 320 to the
        // right and 50 + 460 = 510 down.
        foreach (var (index, design) in BagCatalogue.All.Index())
            canvas.AddIcon(
                At.TopLeft(440f, 440f).Right(index % 3 * 330f - 10f).Down(50f + index / 3 * 460f),
                design.Picture
            );
        Scene.Add(canvas.SceneObject);
        host.Step();
        run.Shots.Save("bag-offers");
    }

    private static IEnumerable<Shot> Wreck(Playthrough run, BagDesign design)
    {
        var host = RoomStrips.EnterGym(run, Rooms.Training);
        var (boxer, bag) = (Fighter.Players[0].Spawn(), BagHandler.Spawn(design));
        bag.TakePunchesFrom(boxer);
        host.Run(0.5f);
        yield return run.Shots.Take($"{design.Type}", Frame);

        boxer.Press(Punch.All[1], 1f);
        host.RunUntil(() => !boxer.IsSwinging);
        host.Run(0.07f);
        yield return run.Shots.Take("struck", Frame);

        for (var damage = 1; damage <= BagDesign.Wrecked; damage++)
        {
            host.Run(1f);
            bag.Show(damage);
            host.Run(damage == 1 ? 0.2f : 2f);
            // Damage 0 is the whole bag, so damage 1 is captioned as stage 2.
            yield return run.Shots.Take(damage == BagDesign.Wrecked ? "completed" : $"stage {damage + 1}", Frame);
        }
    }
}
