/*
 * Draws gym props into a room's shared mesh builders. Each method models its prop about the
 * origin, and the caller sets the place, for instance through Scenery.Put. Outlined bodies go to
 * Props, while flat details and the mat go to Surfaces. A builder keeps its last paint until the
 * next Paint call, so the order of the calls decides the colours.
 */
using Ringside.Content.Modelling;

namespace Ringside.Content.Stages;

/// <summary>What stands about in a gym.</summary>
internal static class Equipment
{
    private static readonly Color Iron = Color.Hex(0x353A55);
    private static readonly Color Chrome = Color.Hex(0xCBD5E6);
    private static readonly Color[] Plates =
    [
        Color.Hex(0xEE4B45),
        Color.Hex(0xFFC53A),
        Color.Hex(0x3F8CF0),
        Color.Hex(0x4CC66A),
    ];

    public static void DumbbellRack(Scenery room)
    {
        var mesh = room.Props;
        foreach (var x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            mesh.Paint(Iron).Box(new(x, 0.68f, 0f), new(0.08f, 1.36f, 0.4f), 0.02f);

        for (var shelf = 0; shelf < 3; shelf++)
        {
            // Higher shelves carry smaller weights: radius 0.14, 0.12, then 0.10.
            var (height, size) = (0.3f + shelf * 0.44f, 0.14f - shelf * 0.02f);
            mesh.Paint(Iron).Box(new(0f, height, 0f), new(1.8f, 0.05f, 0.36f));
            // Adding the radius and 0.03 to the shelf's middle leaves each weight 0.005 clear of
            // its top. The colours shift by one per shelf: 0 1 2, then 1 2 3, then 2 3 0.
            for (var i = -1; i <= 1; i++)
                Weight(mesh, new(i * 0.56f, height + size + 0.03f, -0.04f), 0.21f, size, Plates[(shelf + i + 1) % 4]);
        }
    }

    public static void SquatRack(Scenery room)
    {
        var mesh = room.Props.Paint(Plates[1]);
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            mesh.Box(new(x, 1.05f, 0f), new(0.1f, 2.1f, 0.1f), 0.02f);
            mesh.Box(new(x, 0.05f, 0f), new(0.12f, 0.1f, 0.9f), 0.02f);
        }
        mesh.Box(new(0f, 2.05f, 0f), new(1.2f, 0.1f, 0.1f), 0.02f);
        // Comes last because Weight repaints the builder, and the frame's boxes rely on the colour
        // set at the top. The plates begin at x = 0.77, outside the uprights, which end at 0.6.
        Weight(mesh, new(0f, 1.45f, -0.12f), 0.9f, 0.3f, Plates[0]);
    }

    public static void Bench(Scenery room)
    {
        room.Props.Paint(Plates[0]).Box(new(0f, 0.46f, 0f), new(1.4f, 0.13f, 0.4f), 0.05f);
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            room.Props.Paint(Iron).Box(new(x, 0.2f, 0f), new(0.08f, 0.4f, 0.34f));
        // Larger than the seat in height and depth, so it shows 0.02 above the top and on both
        // long sides, as if draped over it.
        room.Props.Paint(Color.White).Box(new(0.3f, 0.42f, 0f), new(0.3f, 0.25f, 0.44f), 0.04f);
        room.Props.Paint(Plates[2]).Capsule(new(-0.4f, 0.57f, 0f), new(-0.4f, 0.72f, 0f), 0.05f, sides: 8);
    }

    public static void Lockers(Scenery room)
    {
        for (var i = 0; i < 4; i++)
        {
            var x = (i - 1.5f) * 0.47f;
            room.Props.Paint(i == 2 ? Plates[1] : Plates[2]).Box(new(x, 0.95f, 0f), new(0.45f, 1.9f, 0.45f), 0.025f);
            // The fronts are at z = -0.225, so the handle and vents lie 0.005 before them. The
            // vents reuse this Iron paint.
            room.Surfaces.Paint(Iron).Panel(new(x + 0.14f, 1f, -0.23f), 0.04f, 0.16f);
            for (var vent = 0; vent < 3; vent++)
                room.Surfaces.Panel(new(x, 1.55f + vent * 0.08f, -0.23f), 0.26f, 0.03f);
        }
    }

    public static void Kettlebells(Scenery room)
    {
        for (var i = 0; i < 3; i++)
        {
            // Radii run 0.17, 0.145, 0.12. Each ball's centre is at 0.9 of its radius, which sinks
            // it slightly into the floor for a flat footing.
            var (x, radius) = ((i - 1) * 0.4f, 0.17f - i * 0.025f);
            room.Props.Paint(Plates[i + 1]).Sphere(new(x, radius * 0.9f, 0f), radius, sides: 10);
            // A torus lies flat by default; the quarter turn stands the handle upright.
            using (room.Props.At(new(x, radius * 1.9f, 0f), Rotations.Euler(90f, 0f, 0f)))
                room.Props.Paint(Iron).Torus(Vector3.Zero, radius * 0.6f, 0.045f, sides: 10);
        }
    }

    public static void Tyres(Scenery room)
    {
        // The middle one is shifted by 0.07, so that the stack looks uneven.
        for (var i = 0; i < 3; i++)
            room.Props.Paint(Iron).Torus(new(i % 2 * 0.07f, 0.14f + i * 0.26f, 0f), 0.34f, 0.3f, sides: 15);
    }

    /// <summary>
    /// The underside is at -0.01, below the floor, so the two surfaces don't coincide.
    /// </summary>
    public static void Mat(Scenery room, Color color) =>
        room.Surfaces.Paint(color).Box(new(0f, 0.02f, 0f), new(2.2f, 0.06f, 1.3f), 0.025f);

    /// <summary>
    /// Unlike the props that stand on a floor, this one has its origin in the middle of the board.
    /// </summary>
    public static void TrophyShelf(Scenery room)
    {
        room.Props.Paint(Color.Hex(0xB9743C)).Box(Vector3.Zero, new(1.5f, 0.07f, 0.3f), 0.02f);
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(-0.48f, 0.4f), (0f, 0.58f), (0.48f, 0.34f)])
        {
            // Disposed at the end of each pass, so the next cup is placed from the shelf again and
            // not from this cup. The cup is modelled one unit high, which makes size its height.
            using var placed = room.Props.At(new(x, 0.035f, 0f), scale: new(size));
            room.Props.Paint(Iron).Box(new(0f, 0.08f, 0f), new(0.45f, 0.16f, 0.45f));
            // The last profile point returns to the axis a little below the rim, closing the cup's
            // mouth.
            room.Props.Paint(x > 0f ? Chrome : Plates[1])
                .Lathe(
                    [
                        new(0.18f, 0.16f),
                        new(0.05f, 0.26f),
                        new(0.06f, 0.45f),
                        new(0.28f, 0.65f),
                        new(0.33f, 1f),
                        new(0f, 0.95f),
                    ],
                    sides: 10
                );
        }
    }

    /// <summary>
    /// The plates are 0.13 thick whatever the length: a half length of 0.21 puts them from 0.08 to
    /// 0.21. It must exceed 0.13 to keep the two apart. The builder is left painted in the plates'
    /// colour.
    /// </summary>
    private static void Weight(MeshBuilder mesh, Vector3 center, float halfLength, float radius, Color color)
    {
        // The bar's ends stand a little out of the plates: flush, their caps would flicker through the plates' own.
        var (half, bar) = (Vector3.UnitX * halfLength, Vector3.UnitX * (halfLength + 0.012f));
        mesh.Paint(Chrome).Cylinder(center - bar, center + bar, 0.025f, sides: 5);
        foreach (var end in (ReadOnlySpan<Vector3>)[half, -half])
            mesh.Paint(color).Cylinder(center + end * (1f - 0.13f / halfLength), center + end, radius, sides: 10);
    }
}
