/*
 * Draws a disc of sand and sea, then two copies of one set of palms, gym gear, islands and clouds.
 * Build's callback starts the drawing, and Seafront hands the smaller shape methods to room.Put,
 * so these draw around their own origin and are moved, turned and scaled from outside. In
 * Seafront's frame +z runs away from the ring; the second copy is turned 90 degrees, which points
 * that axis along +x.
 */
using Ringside.Content.Modelling;

namespace Ringside.Content.Stages;

/// <summary>An open-air gym on the sand, with the sea behind the ring and behind the posing platform.</summary>
internal static class BeachGym
{
    // From the middle outward, each out to its radius.
    private static readonly (float Radius, uint Color)[] Shore =
    [
        (0f, 0xF7D998),
        (13f, 0xFBE3AC),
        (14.6f, 0xDDBE86),
        (14.7f, 0xFFFFFF),
        (15.5f, 0xFFFFFF),
        (15.6f, 0x62E6DA),
        (26f, 0x28B8E0),
        (200f, 0x1C7AD8),
    ];

    public static RingColors Ring { get; } =
        new(
            Canvas: Color.Hex(0x35C8B8),
            Border: Color.Hex(0xFF7A59),
            Emblem: Color.Hex(0x7CE4D6),
            Skirt: Color.Hex(0x15788C),
            Ropes: [Color.Hex(0xFF7A59), Color.Hex(0xF7F3EA), Color.Hex(0xFFC53A)]
        );

    public static Template Build() =>
        Scenery.Build(
            "Beach",
            room =>
            {
                // A point takes the color of the band whose radius is nearest to its distance from
                // the middle: at 14 the gaps are 1 to 13 and 0.6 to 14.6, so 14.6 wins. Close
                // pairs of radii, such as 14.6 and 14.7, squeeze a color change into a thin edge.
                room.Glow.Paint(at => Color.Hex(Shore.MinBy(band => MathF.Abs(band.Radius - at.Length())).Color));
                room.Glow.Lathe([.. Shore.Reverse().Select(band => new Vector2(band.Radius, 0f))], sides: 48);
                room.Put(new(-0.7f, 0f, 8.5f), Seafront);
                room.Put(new(9f, 0f, StageLayout.PosingPosition.Z), Seafront, yaw: 90f);
            }
        );

    private static void Seafront(Scenery room)
    {
        room.Put(new(-3.1f, 0f, 0.5f), Palm);
        room.Put(new(3.5f, 0f, 1.6f), Palm, yaw: 170f, scale: 1.1f);
        room.Put(new(-1.7f, 0f, 0.2f), Equipment.DumbbellRack);
        room.Put(new(2.1f, 0f, -0.3f), Equipment.SquatRack);
        room.Put(new(0.6f, 0f, 3f), Parasol);
        room.Put(new(1.1f, 0f, -1.6f), Equipment.Kettlebells);
        room.Put(new(3f, 0f, 42f), Sailboat, scale: 1.6f);

        room.Surfaces.Paint(Color.Hex(0x4FBF8A));
        // Both islands are centered at height 0, so their lower halves lie under the sea.
        room.Surfaces.Ellipsoid(new(-14f, 0f, 110f), new(16f, 6f, 8f)).Ellipsoid(new(0f, 0f, 105f), new(9f, 3.4f, 6f));
        foreach (
            var cloud in (ReadOnlySpan<Vector3>)
                [new(-15f, 14f, 90f), new(9f, 11f, 95f), new(2f, 32f, 80f), new(-24f, 45f, 80f)]
        )
            room.Put(cloud, Cloud, scale: 3f);
    }

    private static void Palm(Scenery room)
    {
        // The sideways step grows with the square of the ring, so the trunk leaves the ground
        // upright and leans more toward its top: ring 8 is at x 0.77, y 4.16.
        static Vector3 OnTrunk(int ring) => new(ring * ring * 0.012f, ring * 0.52f, 0f);

        // A segment widens upward and the next starts narrower, 0.15 to 0.19 and then from 0.145,
        // which leaves a ridge at the joints.
        for (var ring = 0; ring < 8; ring++)
        {
            room.Props.Paint(Color.Hex(ring % 2 == 0 ? 0xB9803Fu : 0xA06A34u));
            room.Props.Cylinder(
                OnTrunk(ring),
                OnTrunk(ring + 1),
                0.15f - ring * 0.005f,
                0.19f - ring * 0.007f,
                sides: 8
            );
        }
        for (var leaf = 0; leaf < 9; leaf++)
        {
            room.Props.Paint(Color.Hex(leaf % 2 == 0 ? 0x3DBE55u : 0x2A9E4Cu));
            // Nine leaves at 40 degrees close the circle, while the pitch cycles through -22, 6
            // and 34. The scale nested inside the turn acts on the leaf's own x axis, so it
            // flattens the round rib into a blade without lengthening it.
            using (room.Props.At(OnTrunk(8), Rotations.Euler(leaf % 3 * 28f - 22f, leaf * 40f, 0f)))
            using (room.Props.At(Vector3.Zero, scale: new(2.6f, 1f, 1f)))
            {
                Vector3[] rib = [Vector3.Zero, new(0f, 0.18f, 0.55f), new(0f, 0.1f, 1.1f), new(0f, -0.3f, 1.6f)];
                float[] girth = [0.03f, 0.09f, 0.08f, 0f];
                for (var i = 0; i < 3; i++)
                    room.Props.Cylinder(rib[i], rib[i + 1], girth[i], girth[i + 1], sides: 4);
            }
        }
        room.Props.Paint(Color.Hex(0x6B4226)).Sphere(OnTrunk(8) - new Vector3(0.12f, 0.16f, 0.16f), 0.14f, sides: 8);
    }

    private static void Parasol(Scenery room)
    {
        using var tilted = room.Props.At(Vector3.Zero, Rotations.Euler(0f, 0f, -9f));
        room.Props.Paint(Color.White).Cylinder(Vector3.Zero, Vector3.UnitY * 2.25f, 0.03f, sides: 5);
        Vector2[] profile = [new(1.05f, 1.7f), new(0.8f, 1.94f), new(0.45f, 2.1f), new(0f, 2.18f)];
        // Neighboring slices share a profile point, so the three bands meet without a gap yet keep
        // their own colors.
        for (var band = 0; band < 3; band++)
            room.Props.Paint(band == 1 ? Color.White : Color.Hex(0xFF5A6A)).Lathe(profile[band..(band + 2)], sides: 10);
    }

    private static void Sailboat(Scenery room)
    {
        var boat = room.Glow.Paint(Color.Hex(0xE8484F));
        boat.Fan(Vector3.Zero, [new(-0.8f, 0.25f), new(0.9f, 0.25f), new(0.6f, 0f), new(-0.6f, 0f)]);
        boat.Paint(Color.White).Fan(new(0f, 0.32f, 0f), [new(0f, 1.7f), new(0.8f, 0f), new(-0.65f, 0f)]);
    }

    private static void Cloud(Scenery room)
    {
        room.Glow.Paint(at => Color.Lerp(Color.Hex(0xD6ECFF), Color.White, at.Y + 0.5f));
        room.Glow.Ellipsoid(Vector3.Zero, new(2.2f, 0.5f, 0.5f));
        room.Glow.Sphere(new(-0.7f, 0.35f, 0f), 0.65f).Sphere(new(0.4f, 0.45f, 0f), 0.85f);
    }
}
