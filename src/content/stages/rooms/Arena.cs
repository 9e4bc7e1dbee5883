/*
 * Builds the match hall from one stand, modelled at +z and facing the ring, which is repeated at
 * quarter turns. Build makes the stand's meshes and the crowd once, and each copy of the hall
 * reuses them for its wings. RowAt ties the parts together: seats, steps, back wall and camera
 * flashes are all measured from it. Heights count from the hall's floor, since Rooms lowers the
 * surroundings to that level.
 */
using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Stages;

/// <summary>A sold-out hall: stands on every side, boards of neon, and spotlights in the haze.</summary>
internal static class Arena
{
    /// <summary>
    /// The boards' spacing in Stand depends on this: five of 2.8 fill the 14 units from corner to
    /// corner.
    /// </summary>
    private const float BarrierDistance = 7f;
    private const int Rows = 8;

    private static readonly Color Dark = Color.Hex(0x1C1A48);
    private static readonly Color[] Lights = [Color.Hex(0x4FD8FF), Color.Hex(0xFF5AC8), Color.Hex(0xFFE08A)];

    public static RingColors Ring { get; } =
        new(
            Canvas: Color.Hex(0xDDE6F7),
            Border: Color.Hex(0xE8323C),
            Emblem: Color.Hex(0x9DB8F0),
            Skirt: Color.Hex(0x232058),
            Ropes: [Color.Hex(0x2B6FE8), Color.Hex(0xF7F3EA), Color.Hex(0xE8323C)]
        );

    public static Template Build()
    {
        var stand = Scenery.Build("Stand", Stand);
        var crowd = Crowd.Build(Seats(), light: Color.Hex(0x9C96D0));
        return new(() =>
        {
            var hall = new SceneObject("Arena");
            for (var side = 0; side < 4; side++)
            {
                var wing = hall.AddChild(stand.Build());
                wing.AddChild(crowd.Build());
                // Row 4 less 3.4 gives z = 7.3, between the boards at 7 and the first row at 7.7,
                // so the flashes are in front of the spectators.
                wing.AddChild(new("Flashes")).Add(CameraFlashes()).Transform.LocalPosition =
                    RowAt(Rows / 2) + new Vector3(0f, 0.2f, -3.4f);
                wing.Transform.LocalEulerAngles = new(0f, side * 90f, 0f);
            }
            return hall;
        });
    }

    // Rows lengthen towards the back, so that the four stands meet at the corners.
    private static Vector3 RowAt(int row) => new(0f, 0.9f + row * 0.48f, BarrierDistance + 0.7f + row * 0.75f);

    /// <summary>
    /// Each row runs as far to either side as it is from the middle: row 0 spans -7.7 to 7.7 and
    /// holds 25 seats. Odd rows start 0.3 later, about half a seat, so heads show between those in
    /// front. The order matters, as Crowd sets alternate seats further back.
    /// </summary>
    private static IEnumerable<Vector3> Seats()
    {
        for (var row = 0; row < Rows; row++)
        {
            var middle = RowAt(row);
            for (var x = -middle.Z + row % 2 * 0.3f; x < middle.Z; x += 0.62f)
                yield return middle with
                {
                    X = x,
                };
        }
    }

    private static void Stand(Scenery room)
    {
        // A triangle covering a quarter of the floor; the four wings complete an 18 by 18 square.
        using (room.Surfaces.OnGround(0f))
            room.Surfaces.Paint(Dark).Fan(Vector3.Zero, [Vector2.Zero, new(-9f, 9f), new(9f, 9f)]);
        for (var row = 0; row < Rows; row++)
        {
            // Stands 0.3 behind the hips, so it backs the spectators. At 1 high with rows 0.48
            // apart, the panels overlap and leave no gaps.
            var step = RowAt(row) + new Vector3(0f, 0.05f, 0.3f);
            room.Glow.Paint(Dark.Shaded(0.8f + row % 2 * 0.15f)).Panel(step, 2f * step.Z, 1f);
        }

        // The wall is 0.15 behind the last step and starts below that step's top edge, so nothing
        // shows between them.
        var balcony = RowAt(Rows) + new Vector3(0f, 0.35f, -0.3f);
        room.Glow.Paint(Dark).Panel(balcony + Vector3.UnitY * 9.5f, 2f * balcony.Z, 20f);
        room.Glow.Paint(Lights[1]).Panel(balcony - Vector3.UnitZ * 0.05f, 2f * balcony.Z, 0.08f);

        for (var board = -2; board <= 2; board++)
            room.Put(new(board * 2.8f, 0f, BarrierDistance), wall => Board(wall, board));
        room.Put(new(0f, 4.85f, BarrierDistance - 1.2f), Truss);
    }

    private static void Board(Scenery room, int index)
    {
        // Abs is needed because -1 % 2 is -1 in C#, which would be outside the array.
        var color = Lights[Math.Abs(index) % 2];
        room.Glow.Paint(at => Color.Lerp(Dark, color, 0.4f - at.Y * 0.3f)).Panel(new(0f, 0.55f, 0f), 2.8f, 1.1f);
        room.Glow.Paint(color).Panel(new(0f, 1.1f, -0.01f), 2.8f, 0.05f);
        // Decor.Neon looks up each letter in its table and throws for one that isn't there, so a
        // new word may need new strokes. At this scale the sign is about 2.15 wide on a 2.8 board.
        if (index % 2 == 0)
            room.Put(new(0f, 0.7f, -0.05f), sign => Decor.Neon(sign, "RINGSIDE", color), scale: 0.36f);
        else
        {
            for (var star = -1; star <= 1; star++)
                room.Glow.Paint(Lights[2]).Star(new(star * 0.65f, 0.68f, -0.02f), 0.24f);
        }
    }

    private static void Truss(Scenery room)
    {
        const float half = BarrierDistance - 1.2f;
        var steel = room.Surfaces.Paint(Color.Hex(0x8890C0));
        foreach (var y in (ReadOnlySpan<float>)[0f, 0.35f])
            steel.Tube([new(-half, y, 0f), new(half, y, 0f)], 0.035f, sides: 4);
        // The tuple is assigned in one go, and y flips between 0 and 0.35, so each brace starts
        // where the last ended.
        for (var (x, y) = (-half, 0f); x < half; (x, y) = (x + 0.3f, 0.35f - y))
            steel.Tube([new(x, y, 0f), new(x + 0.3f, 0.35f - y, 0f)], 0.02f, sides: 3);

        for (var lamp = -3; lamp <= 3; lamp++)
        {
            // Adding 3 keeps the index from going negative; the lamps cycle through the three
            // colours.
            var (at, color) = (new Vector3(lamp * 1.45f, -0.22f, -0.1f), Lights[(lamp + 3) % 3]);
            room.Surfaces.Paint(Color.Hex(0x3A3C66)).Sphere(at, 0.19f, sides: 8);
            room.Glow.Paint(Color.Lerp(color, Color.White, 0.7f)).Disc(at - new Vector3(0f, 0.03f, 0.2f), 0.13f, 12);
            Decor.Halo(room, at - Vector3.UnitZ * 0.25f, 0.5f, color.WithAlpha(0.7f));
            // Even lamps lean one way and odd ones the other, so beams cross. They end 4.6 from
            // the ring's middle, outside the deck's edge at 2.95.
            var target = new Vector3(at.X + (lamp % 2 == 0 ? 1.1f : -1.1f), -4.2f, -1.2f);
            Decor.Beam(room, at - Vector3.UnitZ * 0.2f, target, 0.22f, 1.4f, color.WithAlpha(0.38f));
        }
    }

    /// <summary>
    /// Flashes don't move and last 0.14 s; at 14 a second, about two are lit at a time in each
    /// wing.
    /// </summary>
    private static ParticleSystem CameraFlashes() =>
        new()
        {
            Material = new(ShaderKind.Unlit)
            {
                Blend = BlendMode.Additive,
                Texture = ParticleSystem.SoftDot,
                IsFogged = false,
            },
            Loops = true,
            EmissionRate = 14f,
            Shape = EmitterShape.Box(new(2f * BarrierDistance, 3f, 0f)),
            Speed = 0f,
            Life = 0.14f,
            Size = (0.3f, 0.55f),
        };
}
