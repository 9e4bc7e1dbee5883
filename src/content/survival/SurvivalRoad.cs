/*
 * Makes one piece of road that can be laid end to end with copies of itself. Dress draws the
 * scenery a single time into the lazy Dressing, and Build, run by Piece for each instance, adds a
 * copy of it together with the marker transforms that the environment controller needs. Measures
 * along x are chosen to carry on over the joint at PieceLength, so a change to that length must be
 * followed through the planks, posts, lamps and spots.
 */
using _game.Scripts.Survival;
using Ringside.Content.Modelling;
using Ringside.Content.Stages;

namespace Ringside.Content.Survival;

/// <summary>
/// The survival road: a boardwalk over a night harbour that the run walks along, one piece after another. Each piece
/// holds two fighting spots along x and joins the next at its far end.
/// </summary>
public static class SurvivalRoad
{
    /// <summary>How far the next piece starts from this one.</summary>
    public const float PieceLength = 8f;

    /// <summary>Where the player stands at each step, along the piece.</summary>
    public static readonly float[] PlayerSpots = [1.38f, 5.38f];

    /// <summary>Between the two boxers of a fight.</summary>
    public const float FightDistance = 1.24f;

    private const float HalfWidth = 2.2f;

    private static readonly Color Planks = Color.Hex(0x7A4E9C);
    private static readonly Color Edge = Color.Hex(0x3FE0E8);
    private static readonly Color Rail = Color.Hex(0x2A2058);
    private static readonly Color Water = Color.Hex(0x16124A);

    /// <summary>
    /// Drawn at first use and then kept. The random draws in Dress are therefore made once, and all
    /// pieces show the same skyline.
    /// </summary>
    private static readonly Lazy<Template> Dressing = new(() => Scenery.Build("Road", Dress));

    public static Template Piece { get; } = new(Build);

    /// <summary>
    /// Reading the value forces the drawing now, so that the first piece built later doesn't have
    /// to wait for it. Calling it again costs nothing.
    /// </summary>
    public static void Prepare() => _ = Dressing.Value;

    private static SceneObject Build()
    {
        var piece = new SceneObject("Survival road");
        piece.AddChild(Dressing.Value.Build());
        // Adds an empty child at x on the deck and returns its transform, which moves along with
        // the piece.
        Transform Spot(string name, float x)
        {
            var spot = piece.AddChild(new SceneObject(name));
            spot.Transform.LocalPosition = new(x, 0f, 0f);
            return spot.Transform;
        }
        // Players stand at 1.38 and 5.38, enemies 1.24 farther at 2.62 and 6.62. The step of 4
        // holds over the joint as well: the next piece's first player is at 8 + 1.38 = 9.38.
        var players = PlayerSpots.Select((x, i) => Spot($"Player {i}", x)).ToArray();
        var enemies = PlayerSpots.Select((x, i) => Spot($"Enemy {i}", x + FightDistance)).ToArray();
        piece.Add(
            new SurvivalEnvironmentController
            {
                m_playerPos = players,
                m_enemyPos = enemies,
                m_connectionPos = Spot("Connection", PieceLength),
            }
        );
        return piece;
    }

    private static void Dress(Scenery room)
    {
        // The underside of the deck. The box is centered at half of this and is 0.12 thick, which
        // puts its top at height 0, where the spots are.
        const float deck = -0.12f;
        var middle = new Vector3(PieceLength / 2f, 0f, 0f);
        room.Props.Paint(Planks.Shaded(0.8f))
            .Box(middle + new Vector3(0f, deck / 2f, 0f), new(PieceLength, -deck, 2f * HalfWidth));
        // Twenty planks of 0.4 make up the 8 of PieceLength. They are drawn 0.38 wide, so the
        // darker box shows through the gaps, and their even number keeps the two shades
        // alternating into the next piece.
        for (var plank = 0; plank < 20; plank++)
        {
            var shade = plank % 2 == 0 ? Planks : Planks.Shaded(0.9f);
            using (room.Surfaces.OnGround(0.002f))
                room.Surfaces.Paint(shade).Panel(new(plank * 0.4f + 0.2f, 0f, 0f), 0.38f, 2f * HalfWidth);
        }
        // Each coat lies a hair above the one below it, or the two would flicker through each other.
        foreach (var x in PlayerSpots)
        {
            // Centered between the two boxers, at x 2 and 6. The smaller disc in plank color
            // covers all but the outer 0.1 of this one, leaving a ring.
            using (room.Surfaces.OnGround(0.004f))
                room.Surfaces.Paint(Edge.Shaded(0.7f)).Disc(new(x + FightDistance / 2f, 0f, 0f), 1.25f, sides: 40);
            using (room.Surfaces.OnGround(0.006f))
                room.Surfaces.Paint(Planks.Shaded(1.15f)).Disc(new(x + FightDistance / 2f, 0f, 0f), 1.15f, sides: 40);
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var z = side * HalfWidth;
            room.Glow.Paint(Edge).Box(new(PieceLength / 2f, 0.016f, z), new(PieceLength, 0.03f, 0.06f));
            // The camera looks in over the near side, so only the far side has a rail.
            if (side < 0f)
                continue;
            room.Props.Paint(Rail).Box(new(PieceLength / 2f, 0.9f, z), new(PieceLength, 0.08f, 0.08f));
            for (var post = 0; post < 4; post++)
            {
                // Posts at 1, 3, 5 and 7 keep their distance of 2 over the joint, as the lamps at
                // 0.2 and 4.2 keep theirs of 4.
                var x = post * 2f + 1f;
                room.Props.Paint(Rail).Box(new(x, 0.45f, z), new(0.1f, 0.9f, 0.1f));
            }
            Lamp(room, new(0.2f, 0f, z * 1.05f));
            Lamp(room, new(4.2f, 0f, z * 1.05f));
        }
        Decor.Bulbs(room, new(0.2f, 3.1f, -HalfWidth), new(0.2f, 3.1f, HalfWidth));
        // Wider than the piece by 0.01 at either end, so the water of neighboring pieces overlaps
        // and no slit opens between them.
        using (room.Surfaces.OnGround(deck - 0.6f))
            room.Surfaces.Paint(Water).Panel(new(PieceLength / 2f, 0f, 0f), PieceLength + 0.02f, 60f);
        for (var ripple = 0; ripple < 16; ripple++)
        {
            var at = new Vector3(room.Random.Range(0f, PieceLength), deck - 0.59f, room.Random.Range(3f, 20f));
            using (room.Glow.OnGround(deck - 0.59f))
                room.Glow.Paint(Color.Hex(0x3A3C98)).Panel(at with { Y = 0f }, room.Random.Range(0.5f, 1.4f), 0.05f);
        }
        Skyline(room, 22f, Color.Hex(0x2A2470));
        Skyline(room, 34f, Color.Hex(0x1C1850));
    }

    private static void Lamp(Scenery room, Vector3 foot)
    {
        room.Props.Paint(Rail).Cylinder(foot, foot + Vector3.UnitY * 3.2f, 0.05f, sides: 8);
        // The globe's lowest point, 3.14, is below the top of the post at 3.2, so the two join.
        room.Glow.Paint(Color.Hex(0xFFD37A)).Sphere(foot + Vector3.UnitY * 3.3f, 0.16f);
        room.Haze.Paint(Color.Hex(0x40301A)).Disc(foot + new Vector3(0f, 3.3f, 0f), 0.7f, sides: 16);
    }

    private static void Skyline(Scenery room, float distance, Color color)
    {
        for (var left = 0f; left < PieceLength; )
        {
            var width = room.Random.Range(1.2f, 2.6f);
            var top = room.Random.Range(3f, 9f);
            // Reaches from -2 up to top, so the foot of a house is below the water level of -0.72.
            room.Glow.Paint(color).Panel(new(left + width / 2f, top / 2f - 1f, distance), width, top + 2f);
            for (var window = 0; window < 8; window++)
            {
                if (room.Random.Value() > 0.5f)
                    continue;
                // Stays 0.2 inside the walls and 0.5 under the roof, and 0.05 in front of the
                // house so that it isn't hidden.
                var at = new Vector3(
                    left + room.Random.Range(0.2f, width - 0.2f),
                    room.Random.Range(0f, top - 0.5f),
                    distance - 0.05f
                );
                room.Glow.Paint(Color.Hex(0xFFD37A)).Panel(at, 0.16f, 0.22f);
            }
            // The loop moves on here by the width just drawn plus a gap. The last house starts
            // before PieceLength but may end beyond it.
            left += width + room.Random.Range(0.1f, 0.6f);
        }
    }
}
