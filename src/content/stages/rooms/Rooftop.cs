/*
 * Combines two templates, the drawn roof and one side's crowd, into a third whose delegate
 * assembles them for each instance. Edge draws one side of the square, facing +z, and is put down
 * four times at quarter turns; the crowd is repeated the same way. Skyline fills the distance
 * behind a side in two layers. Greater z is farther away, so the stars at 80 lie behind the city
 * at 55 and 36.
 */
using Ringside.Content.Modelling;

namespace Ringside.Content.Stages;

/// <summary>A night fight on a roof, with a standing crowd, strings of bulbs and the city all round.</summary>
internal static class Rooftop
{
    private const float EdgeDistance = 8f;

    private static readonly Color Concrete = Color.Hex(0x45427A);
    private static readonly Color Lamplight = Color.Hex(0xFFD37A);

    public static RingColors Ring { get; } =
        new(
            Canvas: Color.Hex(0x8A68D8),
            Border: Color.Hex(0x3FE0E8),
            Emblem: Color.Hex(0xB396F2),
            Skirt: Color.Hex(0x2A2058),
            Ropes: [Color.Hex(0x3FE0E8), Color.Hex(0xFF5AC8), Color.Hex(0x3FE0E8)]
        );

    public static Template Build()
    {
        // The roof and the crowd are prepared here, outside the returned delegate, so that
        // building another instance reuses them instead of drawing them again.
        var roof = Scenery.Build(
            "Rooftop",
            room =>
            {
                using (room.Surfaces.OnGround(0f))
                    room.Surfaces.Paint(Concrete).Panel(Vector3.Zero, 2f * EdgeDistance, 2f * EdgeDistance);
                for (var side = 0; side < 4; side++)
                    room.Put(Vector3.Zero, Edge, yaw: side * 90f);
                room.Put(new(-2f, 0f, EdgeDistance), Billboard);
                room.Put(new(12f, 9.5f, 70f), Moon);
            }
        );
        // Two rows of 19 places, as the second argument of Range is a count and i runs from -9 to
        // 9. The back row is half a place over, 0.3 higher and 0.7 farther out. The largest x, 9.5
        // * 0.62 = 5.89, stays below the nearest z of 6.2, so the crowds of neighboring sides
        // don't run into each other at the corners.
        var places =
            from row in Enumerable.Range(0, 2)
            from i in Enumerable.Range(-9, 19)
            select new Vector3((i + row * 0.5f) * 0.62f, 0.85f + row * 0.3f, 6.2f + row * 0.7f);
        var crowd = Crowd.Build(places, light: Color.Hex(0xC8B4D8));

        return new(() =>
        {
            var root = roof.Build();
            // AddChild hands back the child, so the turn applies to that crowd and not to the
            // roof.
            for (var side = 0; side < 4; side++)
                root.AddChild(crowd.Build()).Transform.LocalEulerAngles = new(0f, side * 90f, 0f);
            return root;
        });
    }

    private static void Edge(Scenery room)
    {
        room.Surfaces.Paint(Concrete.Shaded(0.7f)).Panel(new(0f, 0.7f, EdgeDistance), 2f * EdgeDistance, 1.4f);
        // Twice as wide as it is far from the middle, so the four barriers meet at the corners;
        // change 5.9 and 11.8 together. The glowing strip sits 0.01 nearer the ring to stay in
        // front.
        room.Surfaces.Paint(Concrete).Panel(new(0f, 0.4f, 5.9f), 11.8f, 0.8f);
        room.Glow.Paint(Ring.Border).Panel(new(0f, 0.8f, 5.89f), 11.8f, 0.04f);
        Decor.Bulbs(room, new(-6.9f, 4.9f, 5.6f), new(-2.3f, 4.9f, 5.6f), new(2.3f, 4.9f, 5.6f), new(6.9f, 4.9f, 5.6f));

        Skyline(room, distance: 55f, tallest: 7f, Color.Hex(0x3A3088));
        Skyline(room, distance: 36f, tallest: 4.5f, Color.Hex(0x1E1A52));
        for (var star = 0; star < 70; star++)
        {
            var at = new Vector3(room.Random.Range(-80f, 80f), room.Random.Range(7f, 24f), 80f);
            room.Glow.Paint(Color.Hex(0xDDE4FF)).Disc(at, room.Random.Range(0.08f, 0.17f), sides: 4);
        }
    }

    private static void Skyline(Scenery room, float distance, float tallest, Color color)
    {
        // Far below the roof at 0, so the houses run down out of sight even where their tops are
        // lower than the roof: in the near layer these can fall to -0.5.
        const float street = -10f;
        // Spans as far sideways as the layer is distant, so four turned copies close the ring
        // around the roof. The step is at the end of the body, as it depends on the width drawn
        // there.
        for (var left = -distance; left < distance; )
        {
            var (columns, top) = (room.Random.Range(3, 6), room.Random.Range(tallest - 5f, tallest));
            var width = columns * 0.6f + 0.3f;
            room.Glow.Paint(color).Panel(new(left + width / 2f, (top + street) / 2f, distance), width, top - street);
            // One counter covers nine rows: the remainder gives the column and the quotient the
            // row. With 4 columns, window 9 is column 1, row 2, at left + 1.05 and top - 2.1.
            for (var window = 0; window < columns * 9; window++)
            {
                if (room.Random.Value() > 0.36f)
                    continue;
                var at = new Vector3(
                    left + 0.45f + window % columns * 0.6f,
                    top - 0.6f - window / columns * 0.75f,
                    distance - 0.1f
                );
                room.Glow.Paint(Color.Lerp(color, Lamplight, room.Random.Range(0.25f, 0.8f))).Panel(at, 0.28f, 0.36f);
            }
            left += width + room.Random.Range(0f, 0.4f);
        }
    }

    private static void Billboard(Scenery room)
    {
        var steel = room.Surfaces.Paint(Color.Hex(0x24204A));
        steel.Panel(new(-0.5f, 1.6f, 0.1f), 0.08f, 3.2f).Panel(new(0.5f, 1.6f, 0.1f), 0.08f, 3.2f);
        steel.Box(new(0f, 3.5f, 0f), new(1.6f, 1.15f, 0.1f), 0.04f);
        room.Put(new(0f, 3.5f, -0.12f), sign => Decor.Neon(sign, "KO", Ring.Ropes[1]), scale: 0.72f);
        Decor.Halo(room, new(0f, 3.5f, -0.3f), 1.4f, Ring.Ropes[1].WithAlpha(0.4f));
    }

    private static void Moon(Scenery room)
    {
        // The halo is 1 behind the disc and the two darker spots 0.2 in front of it.
        Decor.Halo(room, Vector3.UnitZ, 8f, Color.Hex(0x9A8CFF, 0.6f));
        room.Glow.Paint(Color.Hex(0xFFF4D0)).Disc(Vector3.Zero, 2.6f);
        room.Glow.Paint(Color.Hex(0xEDDDB4))
            .Disc(new(-0.9f, 0.7f, -0.2f), 0.6f, 12)
            .Disc(new(0.8f, -0.8f, -0.2f), 0.8f, 12);
    }
}
