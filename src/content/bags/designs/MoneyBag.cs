/*
 * Builds a hanging sack for a given damage stage. Draw shapes the cloth as a Hide, closes it with
 * a separate neck, tie and cord, and lays a dollar sign and splits on its surface. The notes at
 * the neck come from DrawPiece with kind 0, so they match the loose ones; other kinds are coins.
 * More damage means a slimmer base, fewer notes and more, wider splits.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>A sack of cash that splits at the seams and gets thinner.</summary>
internal sealed class MoneyBag : BagDesign
{
    private static readonly Color Sacking = Color.Hex(0xE9C88E);
    private static readonly Color Gold = Color.Hex(0xFFC526);
    private static readonly Color Banknote = Color.Hex(0x45C055);

    public override PunchBagType Type => PunchBagType.MoneyBag;

    public override BagMount Mount => BagMount.Hanging;

    public override float Softness => 0.1f;

    public override float Gloss => 0.15f;

    public override Color[] ChipColors => [Gold, Banknote];

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        // Swell takes the width from 1.12 at the base, less 0.05 per damage step, to 0.85 at the
        // neck. The cosine adds eight pleats, which appear only above 1.55.
        var sack = new Hide(0.68f, 1.86f, 0.29f, Squareness: 3f)
        {
            Dents = 0.04f + damage * 0.05f,
            Swell = (angle, height) =>
                float.Lerp(1.12f - damage * 0.05f, 0.85f, Scalar.SmoothStep(0.9f, 1.8f, height))
                + 0.07f * float.CosPi(angle / 22.5f) * Scalar.SmoothStep(1.55f, 1.8f, height),
        };
        sack.Draw(mesh.Paint(Sacking), sides: 32, rows: 20);
        mesh.Lathe([new(0.06f, 1.82f), new(0.08f, 1.9f), new(0.18f, 2.03f), new(0f, 1.98f)], sides: 10);
        mesh.Paint(Color.Hex(0xA8322E)).Torus(Vector3.UnitY * 1.87f, 0.085f, 0.055f);
        mesh.Tube([Vector3.UnitY * 1.9f, Vector3.UnitY * SwivelHeight], 0.02f, sides: 6);
        for (var note = 0; note < 4 - damage; note++)
        {
            // The notes fan about the vertical, at 120, 100, 80 and 60 degrees, and alternate in
            // depth.
            using (
                mesh.At(
                    new(note * 0.07f - 0.1f, 2.05f, -0.04f + note % 2 * 0.03f),
                    Rotations.Euler(0f, 0f, 120f - note * 20f)
                )
            )
                DrawPiece(mesh, kind: 0);
        }

        // The upper arc ends at the origin, where the lower one begins; Skip(1) drops that shared
        // point so the line has no zero-length step.
        Vector2[] dollar =
        [
            .. RoundShapes.Arc(new(0f, 0.075f), 0.075f, 25f, 270f, 8),
            .. RoundShapes.Arc(new(0f, -0.075f), 0.075f, 90f, -155f, 8).Skip(1),
        ];
        sack.Line(mesh.Paint(Color.Hex(0x1E9440)), 16f, 1.22f, 0.05f, dollar, 0.012f);
        sack.Line(mesh, 16f, 1.22f, 0.028f, [new(0f, -0.21f), new(0f, 0.21f)], 0.012f);

        (float Angle, float Height)[] splits = [(-24f, 0.98f), (52f, 1.52f), (22f, 1.14f)];
        // The slice throws if damage exceeds the three entries, so a further stage needs another
        // split.
        foreach (var (angle, height) in splits[..damage])
            sack.Rip(mesh, angle, height, 0.06f + damage * 0.025f, Gold);
    }

    internal override void DrawPiece(MeshBuilder mesh, int kind)
    {
        if (kind > 0)
        {
            mesh.Paint(Gold).Cylinder(Vector3.Zero, Vector3.UnitY * 0.022f, 0.06f, sides: 12);
            return;
        }
        mesh.Paint(Banknote).Box(Vector3.Zero, new(0.19f, 0.1f, 0.02f), 0.005f);
        // Slightly larger than the note in height and depth, so the stripe shows on both faces and
        // edges.
        mesh.Paint(Color.Hex(0xD8F7C8)).Box(Vector3.Zero, new(0.05f, 0.104f, 0.024f));
    }
}
