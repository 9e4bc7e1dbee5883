/*
 * Builds a hanging animal from separate hides for body, legs, neck and head. Draw passes all but
 * the head through Frills, which covers a plain tube with rows of toothed paper and leaves rows
 * out as damage grows. Placement frames on the mesh builder stretch and shift the parts, so what
 * belongs to a part must be drawn while its frame is open. DrawPiece makes wrapped sweets in the
 * same paper colours.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>A paper llama full of sweets, who loses frills and an ear.</summary>
internal sealed class Pinata : BagDesign
{
    private static readonly Color Cardboard = Color.Hex(0xB98A58);
    private static readonly Color[] Paper =
    [
        Color.Hex(0xFF4F9A),
        Color.Hex(0xFFD92E),
        Color.Hex(0x35D0E8),
        Color.Hex(0xFF8A2E),
        Color.Hex(0x9A5AF0),
        Color.Hex(0x62DB4A),
    ];

    public override PunchBagType Type => PunchBagType.Pinata;

    public override BagMount Mount => BagMount.Hanging;

    public override float Gloss => 0.1f;

    public override Color[] ChipColors => Paper;

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        mesh.Paint(Color.White).Tube([new(0.22f, 1.2f, 0f), Vector3.UnitY * SwivelHeight], 0.012f, 5);
        // The 1.55 stretch along X turns a round hide into a long body. The rips are drawn inside
        // the same frame so that they land on the stretched surface.
        using (mesh.At(new(0.1f, 0f, 0f), scale: new(1.55f, 1f, 0.9f)))
        {
            var body = new Hide(0.84f, 1.26f, 0.22f, Squareness: 4f);
            Frills(mesh, body, damage);
            for (var hole = 0; hole < damage; hole++)
                body.Rip(mesh, 28f - hole * 26f, 1.1f - hole % 2 * 0.1f, 0.045f + damage * 0.014f, Paper[hole]);
        }
        for (var leg = 0; leg < 4; leg++)
        {
            using (mesh.At(new(leg % 2 == 0 ? 0.3f : -0.1f, 0f, leg < 2 ? -0.1f : 0.1f)))
                Frills(mesh, new(0.58f, 0.92f, 0.065f, Squareness: 6f), damage);
        }
        mesh.Paint(Paper[0]).Capsule(new(0.43f, 1.16f, 0f), new(0.49f, 0.98f, 0f), 0.04f, sides: 8);

        // Stays open to the end of the method, so neck, head, nose and ears all shift together.
        using var front = mesh.At(new(-0.07f, 0f, 0f));
        Frills(mesh, new(1.14f, 1.5f, 0.12f, Squareness: 8f), damage);
        var head = new Hide(1.41f, 1.77f, 0.18f, Squareness: 3f);
        head.Draw(mesh.Paint(Color.Hex(0xFFF3DC)), rows: 10);
        head.Face(mesh, Front, 1.6f, damage, size: 0.9f);
        using (head.Stick(mesh, Front, 1.565f))
            mesh.Paint(Paper[0]).Ellipsoid(Vector3.Zero, new(0.04f, 0.026f, 0.035f), sides: 8);
        // Index runs before Skip, so the ear that remains keeps index 1 and its own colour,
        // Paper[2].
        foreach (var (index, side) in ((float[])[-75f, 75f]).Index().Skip(damage >= 2 ? 1 : 0))
            mesh.Paint(Paper[index * 2])
                .Cylinder(
                    head.PointAt(Front + side, 1.74f),
                    head.PointAt(Front + side, 1.7f) + Vector3.UnitY * 0.26f,
                    0.055f,
                    0.012f,
                    8
                );
    }

    internal override void DrawPiece(MeshBuilder mesh, int kind)
    {
        // Indexes Paper directly, so kind must be 0 to 5.
        mesh.Paint(Paper[kind]).Ellipsoid(Vector3.Zero, new(0.05f, 0.038f, 0.038f), sides: 8);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
            mesh.Cylinder(Vector3.UnitX * end * 0.09f, Vector3.UnitX * end * 0.035f, 0.035f, 0f, sides: 6);
    }

    // Each frill flares out over the one below, and is cut into teeth.
    private static void Frills(MeshBuilder mesh, Hide hide, int damage)
    {
        const float pitch = 0.075f;
        // Keep this even: teeth alternate long and short, and only an even count gives 0 and 360
        // degrees the same length at the seam.
        var teeth = hide.Radius > 0.1f ? 24 : 10;
        hide.Draw(mesh.Paint(damage == 0 ? Paper[2] : Cardboard), sides: teeth / 2, rows: 6);
        for (var top = hide.Top - 0.012f; top > hide.Bottom + 0.04f; top -= pitch)
        {
            // The row comes from absolute height, so parts at different heights differ in colour
            // and gaps. The body's first frill, at 1.248, is row 16: it takes Paper[4] and is the
            // first kind to go, at damage 2. Damage 0 and 1 skip nothing.
            var row = (int)(top / pitch);
            if (row % 4 < damage - 1)
                continue;
            mesh.Paint(Paper[row % Paper.Length])
                .Sheet(
                    teeth,
                    1,
                    (tooth, edge) =>
                    {
                        // Even teeth hang 1.4 pitches and overlap the row below; Max stops them
                        // short of the hide's end.
                        var (angle, height) = (
                            360f * tooth / teeth,
                            MathF.Max(top - edge * pitch * (tooth % 2 == 0 ? 1.4f : 1f), hide.Bottom + 0.01f)
                        );
                        return (hide.PointAt(angle, height, 0.006f + edge * 0.02f), hide.NormalAt(angle, height));
                    }
                );
        }
    }
}
