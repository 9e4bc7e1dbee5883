/*
 * Builds a straw figure on a post for a given damage stage. Draw dresses a shirt Hide, adds two
 * arms through Arm, then the head, and finishes with a hat or bare straw. Tuft makes the straw at
 * waist, cuffs and crown; it grows along the current frame's Y axis, so callers aim it by opening
 * a frame first. DrawPiece makes loose stalks and DrawFixture the foot.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>A scarecrow in a checked shirt, who loses his hat, then an arm, then most of his straw.</summary>
internal sealed class Scarecrow : BagDesign
{
    private static readonly Color Straw = Color.Hex(0xFFD75A);
    private static readonly Color Sacking = Color.Hex(0xDDB078);
    private static readonly Color Wood = Color.Hex(0x9A6234);
    private static readonly Color Shirt = Color.Hex(0xDB4040);

    public override PunchBagType Type => PunchBagType.ScareCrowBag;

    public override float Gloss => 0f;

    public override Color[] ChipColors => [Straw, Straw, Shirt];

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        mesh.Paint(Wood).Post(0.9f, 0.05f);
        var shirt = new Hide(0.76f, 1.38f, Radius, Squareness: 4f) { Dents = 0.05f + damage * 0.06f };
        shirt.Draw(mesh.Paint(Shirt));
        mesh.Paint(Shirt.Shaded(0.62f));
        for (var stripe = 0; stripe < 3; stripe++)
            shirt.Band(mesh, 0.98f + stripe * 0.12f, 1.02f + stripe * 0.12f);
        for (var angle = -90f; angle <= 120f; angle += 30f)
            shirt.Line(mesh, angle, 0.92f, 0.035f, [Vector2.Zero, new(0f, 0.4f)], 0.008f);
        shirt.Band(mesh.Paint(Color.Hex(0x3F74D0)), 0.77f, 0.93f, 0.012f);
        // Aims Y from the waist down to the origin, so the straw hangs out below the shirt.
        using (mesh.Along(Vector3.UnitY * 0.82f, Vector3.Zero))
            Tuft(mesh, 1.9f);
        for (var rip = 0; rip < damage; rip++)
            shirt.Rip(mesh, 45f - rip * 32f, 1.05f + rip % 2 * 0.15f, 0.05f + damage * 0.02f, Straw);

        // The first sleeve goes at damage 2, together with the hat, and the second at Wrecked. The
        // wooden stick stays in both cases.
        Arm(mesh, shirt, Front - 90f, hasSleeve: damage < 2);
        Arm(mesh, shirt, Front + 110f, hasSleeve: damage < Wrecked);

        var head = new Hide(1.34f, 1.78f, 0.215f, Squareness: 2.4f) { Dents = damage * 0.03f };
        head.Draw(mesh.Paint(Sacking), rows: 12);
        head.Face(mesh, Front, 1.54f, damage);
        mesh.Paint(Wood).Torus(Vector3.UnitY * 1.37f, 0.14f, 0.05f);
        // The tilt grows from -8 degrees to -20 at damage 1. The frame covers the hat or the tuft,
        // and is closed on the early return as well.
        using var crown = mesh.At(Vector3.UnitY * 1.71f, Rotations.Euler(9f, 0f, -8f - damage * 12f));
        if (damage >= 2)
        {
            Tuft(mesh, 1.3f);
            return;
        }
        mesh.Paint(Color.Hex(0x7A4A9C))
            .Lathe([
                new(0f, 0f),
                new(0.33f, 0f),
                new(0.33f, 0.02f),
                new(0.17f, 0.05f),
                new(0.11f, 0.22f),
                new(0f, 0.33f),
            ]);
        mesh.Paint(Straw).Torus(Vector3.UnitY * 0.07f, 0.16f, 0.05f);
    }

    internal override void DrawPiece(MeshBuilder mesh, int kind)
    {
        for (var stalk = -1; stalk <= 1; stalk++)
        {
            // Each stalk runs from -end to end, so the three cross at the origin; a higher kind
            // makes them longer.
            var end = new Vector3(stalk * 0.035f, 0.08f + kind * 0.015f, stalk * 0.01f);
            mesh.Paint(Straw).Cylinder(-end, end, 0.011f, sides: 4);
        }
    }

    internal override void DrawFixture(MeshBuilder mesh) => mesh.Foot(Color.Hex(0x5FAE44));

    private static void Arm(MeshBuilder mesh, Hide shirt, float angle, bool hasSleeve)
    {
        // Starts 0.06 beneath the cloth so that no gap shows at the joint. The second point, at
        // the same angle but 1 outside, makes Y point away from the body.
        var shoulder = shirt.PointAt(angle, 1.26f, -0.06f);
        using var along = mesh.Along(shoulder, shirt.PointAt(angle, 1.26f, 1f));
        mesh.Paint(Wood).Cylinder(Vector3.Zero, Vector3.UnitY * 0.3f, 0.025f, sides: 6);
        if (!hasSleeve)
            return;
        mesh.Paint(Shirt).Cylinder(Vector3.Zero, Vector3.UnitY * 0.24f, 0.085f, 0.07f, sides: 10);
        // Starts at 0.21 inside a sleeve 0.24 long, which hides the roots of the straw.
        using (mesh.At(Vector3.UnitY * 0.21f))
            Tuft(mesh, 0.9f);
    }

    private static void Tuft(MeshBuilder mesh, float size)
    {
        for (var stalk = 0; stalk < 9; stalk++)
        {
            // Nine stalks at 40 degrees close the circle. The remainders vary reach, height and
            // shade in a fixed pattern, so the result is the same on each build.
            var outward = Rotations.Euler(0f, stalk * 40f, 0f).Rotate(Vector3.UnitZ);
            var tip = outward * (0.09f + stalk % 2 * 0.03f) + Vector3.UnitY * (0.17f - stalk % 3 * 0.025f);
            mesh.Paint(Straw.Shaded(1f - stalk % 2 * 0.12f))
                .Cylinder(outward * 0.04f * size, tip * size, 0.026f * size, 0f, sides: 4);
        }
    }
}
