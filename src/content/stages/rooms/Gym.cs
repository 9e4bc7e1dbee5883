/*
 * Draws a square room of four walls around a plank floor. Two walls are the bare Wall, and the
 * other two call Wall first and then hang or stand their own things in front of it. A wall is
 * drawn at z 0 of its own frame with the room on the negative side, and Build turns it by 90, 180
 * or 270 degrees to face inward. Flat layers are kept apart by small steps in z, so anything added
 * to a wall needs a z below that of the layer it covers.
 */
using Ringside.Content.Modelling;

namespace Ringside.Content.Stages;

/// <summary>A brick boxing club with the sun in its windows.</summary>
internal static class Gym
{
    private const float WallDistance = 8.5f;
    private const float WallHeight = 9f;
    /// <summary>
    /// Splits the wall: the painted lower part ends here, and the brick, its loose bricks and the
    /// gold strip are placed from this height.
    /// </summary>
    private const float DadoHeight = 2.3f;

    private static readonly Color Brick = Color.Hex(0xD9825A);
    private static readonly Color Dado = Color.Hex(0x23809A);
    private static readonly Color Cream = Color.Hex(0xFFF1D6);
    private static readonly Color Gold = Color.Hex(0xFFC53A);
    private static readonly Color Navy = Color.Hex(0x262A52);

    public static RingColors Ring { get; } =
        new(
            Canvas: Color.Hex(0x58B4F0),
            Border: Color.Hex(0xFFC53A),
            Emblem: Color.Hex(0x8ED2FA),
            Skirt: Color.Hex(0x2750B8),
            Ropes: [Color.Hex(0x2B6FE8), Color.Hex(0xF7F3EA), Color.Hex(0xE8323C)]
        );

    public static Template Build() =>
        Scenery.Build(
            "Gym",
            room =>
            {
                Floor(room);
                room.Put(new(-0.38f, 0f, WallDistance), WallBehindTheRing);
                room.Put(new(WallDistance, 0f, StageLayout.PosingPosition.Z), WallBehindThePlatform, yaw: 90f);
                room.Put(new(-WallDistance, 0f, 0f), Wall, yaw: 270f);
                room.Put(new(0f, 0f, -WallDistance), Wall, yaw: 180f);
            }
        );

    private static void WallBehindTheRing(Scenery room)
    {
        Wall(room);
        foreach (var x in (ReadOnlySpan<float>)[-5.6f, -2.45f, 2.45f])
            room.Put(new(x, 2.75f, -0.02f), Window);

        // The board's front face is at z -0.12, half its depth before its center, so the neon at
        // -0.16 stands clear of it.
        room.Props.Paint(Navy).Box(new(0f, 3.95f, -0.06f), new(2.95f, 0.85f, 0.12f), 0.05f);
        room.Put(new(0f, 3.95f, -0.16f), sign => Decor.Neon(sign, "RINGSIDE", Color.Hex(0xFF4F7A)), scale: 0.43f);
        room.Put(new(0f, 2.7f, -0.17f), Equipment.TrophyShelf);
        Decor.Pennants(room, new(-4f, 5.3f, -1f), new(0f, 5.2f, -1f), new(4f, 5.3f, -1f));

        room.Put(new(-2.5f, 0f, -0.3f), Equipment.Lockers);
        room.Put(new(0f, 0f, -0.4f), Equipment.DumbbellRack);
        room.Put(new(2.3f, 0f, -0.7f), Equipment.SquatRack);
        room.Put(new(-4.8f, 0f, -0.8f), Equipment.Bench);
    }

    private static void WallBehindThePlatform(Scenery room)
    {
        Wall(room);
        var middle = new Vector3(0f, 1.75f, -0.03f);
        room.Surfaces.Paint(Cream).Disc(middle, 1.62f, sides: 48);
        // Twenty-four rays of 15 degrees fill the circle. Their radius of 1.52 leaves a cream rim
        // 0.1 wide on the disc of 1.62, and they lie 0.01 in front of it.
        for (var ray = 0; ray < 24; ray++)
        {
            room.Surfaces.Paint(ray % 2 == 0 ? Navy : Color.Hex(0x3A4288));
            var rim = RoundShapes.Arc(Vector2.Zero, 1.52f, ray * 15f, ray * 15f + 15f, 2);
            room.Surfaces.Fan(middle with { Z = -0.04f }, [Vector2.Zero, .. rim]);
        }
        for (var i = -1; i <= 1; i++)
            room.Props.Paint(Gold).Star(new(i * 0.85f, i == 0 ? 4f : 3.75f, -0.05f), i == 0 ? 0.42f : 0.28f);

        room.Put(new(-2.35f, 0f, -0.5f), Equipment.DumbbellRack);
        room.Put(new(2f, 0f, -0.7f), Equipment.Tyres);
        // The lift of 0.05 goes with the mats, which are laid at height 0 in the same row; the
        // bench below has it too.
        room.Put(new(1.15f, 0.05f, -1.9f), Equipment.Kettlebells, yaw: 30f);
        room.Put(new(1.7f, 0f, -1.9f), mat => Equipment.Mat(mat, Color.Hex(0x3F8CF0)));
        room.Put(new(-1.8f, 0f, -1.9f), mat => Equipment.Mat(mat, Color.Hex(0x4CC66A)));
        room.Put(new(-1.7f, 0.05f, -1.9f), Equipment.Bench, yaw: -20f);
    }

    private static void Floor(Scenery room)
    {
        const float plank = 0.4f;
        // Stays in force to the end of the method, so a panel's x and y both run along the floor
        // here, and y is the depth of the room.
        using var flat = room.Surfaces.OnGround(0f);
        for (var y = -WallDistance; y < WallDistance + plank; y += plank)
        {
            // The start is drawn once for a row and shifts it left by up to one plank length,
            // which staggers the joints. Since x is a plank's left end, starting at or before the
            // wall and running until x passes the other wall leaves no gap.
            for (var x = -WallDistance - room.Random.Range(0f, 3f); x < WallDistance; x += 3f)
            {
                room.Surfaces.Paint(Color.Hex(0xD9A05E).Shaded(room.Random.Range(0.86f, 1f)));
                room.Surfaces.Panel(new(x + 1.5f, y, 0f), 3f, plank);
            }
        }
    }

    private static void Wall(Scenery room)
    {
        // Reaches 12.75 to either side, well past the corners at 8.5, so a wall can be shifted
        // sideways, as the one behind the ring is by -0.38, without opening a corner.
        const float width = 3f * WallDistance;
        var wall = room.Surfaces;
        // Darkest at the floor, with a shade of 0.7, rising to about 1.05 at the top edge.
        wall.Paint(at => Dado.Shaded(0.7f + at.Y * 0.15f)).Panel(new(0f, DadoHeight / 2f, 0f), width, DadoHeight);
        wall.Paint(Brick).Panel(new(0f, (WallHeight + DadoHeight) / 2f, 0f), width, WallHeight - DadoHeight);
        wall.Paint(Gold).Panel(new(0f, DadoHeight, -0.015f), width, 0.16f);
        wall.Paint(Navy).Panel(new(0f, 0.09f, -0.015f), width, 0.18f);

        for (var row = 0; row < 18; row++)
        {
            for (var column = -14; column <= 14; column++)
            {
                // Leaves out about six bricks in ten, and the plain brick panel behind shows in
                // their place.
                if (room.Random.Value() > 0.4f)
                    continue;
                // Odd rows move by half of the 0.5 spacing, which is 0.25. Bricks of 0.46 by 0.18
                // on a grid of 0.5 by 0.22 leave joints of 0.04. The last row is centered at 6.26,
                // so the wall above it stays plain.
                var center = new Vector3((column + row % 2 * 0.5f) * 0.5f, DadoHeight + 0.22f + row * 0.22f, -0.01f);
                wall.Paint(Brick.Shaded(room.Random.Range(0.85f, 1.1f))).Panel(center, 0.46f, 0.18f);
            }
        }
    }

    private static void Window(Scenery room)
    {
        const float half = 0.72f;
        const float spring = 1.4f;
        // Runs from the right foot over the top to the left foot and shapes both the pane and its
        // frame. The arc's radius equals half the width, so it meets the straight sides; the top
        // is at 1.4 + 0.72 = 2.12.
        Vector2[] arch = [new(half, 0f), .. RoundShapes.Arc(new(0f, spring), half, 0f, 180f, 12), new(-half, 0f)];
        room.Glow.Paint(at => Color.Lerp(Color.Hex(0xE4F6FF), Color.Hex(0x58B8FF), at.Y / 2f)).Fan(Vector3.Zero, arch);
        // Five towers of 0.28 span 1.4, just inside the pane's 1.44, and stay under the 1.4 where
        // the arch begins to narrow. Raising either limit would let them poke out of the frame.
        for (var tower = -2; tower <= 2; tower++)
        {
            var height = room.Random.Range(0.3f, 1f);
            room.Glow.Paint(Color.Hex(tower % 2 == 0 ? 0x8FB8E8u : 0xA8CCF2u));
            room.Glow.Panel(new(tower * 0.28f, height / 2f, -0.01f), 0.28f, height);
        }

        var frame = room.Surfaces.Paint(Cream);
        frame.Tube([.. arch.Select(point => new Vector3(point, -0.03f))], 0.065f, sides: 4);
        frame.Box(new(0f, -0.02f, -0.08f), new(2f * half + 0.35f, 0.12f, 0.2f));
        frame.Panel(new(0f, (spring + half) / 2f, -0.03f), 0.05f, spring + half);
        frame.Panel(new(0f, spring / 2f, -0.03f), 2f * half, 0.05f).Panel(new(0f, spring, -0.03f), 2f * half, 0.05f);
        // Placed nearer the room than the sill, whose front edge is at z -0.18.
        Decor.Halo(room, new(0f, 1f, -0.25f), 1.7f, Color.Hex(0xFFE9B0, 0.22f));
    }
}
