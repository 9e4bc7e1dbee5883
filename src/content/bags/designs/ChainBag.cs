/*
 * Builds a hanging bag for a given damage stage. Draw shapes the body as a Hide, then trades chain
 * for rips: each damage step drops one more loop from the top and opens a rip near where it ran.
 * The padlock comes last, and DrawPiece makes loose lengths of the same chain. Colour is state on
 * the mesh builder, so a shape drawn without its own Paint takes the last colour set.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>A black bag wound in chain, which comes off a length at a time.</summary>
internal sealed class ChainBag : BagDesign
{
    private static readonly Color Canvas = Color.Hex(0x3B3560);
    private static readonly Color Gold = Color.Hex(0xFFC53A);
    private static readonly Color Sand = Color.Hex(0xE8C47C);

    public override PunchBagType Type => PunchBagType.Chain;

    public override BagMount Mount => BagMount.Hanging;

    public override bool IsChainBag => true;

    public override float Softness => 0.03f;

    public override float Gloss => 0.6f;

    public override Color[] ChipColors => [Gold, Hardware.Steel, Sand];

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        var hide = new Hide(0.62f, 1.95f, Radius - 0.015f, Squareness: 6f) { Dents = damage * 0.05f };
        hide.Draw(mesh.Paint(Canvas), rows: 22);
        hide.Band(mesh.Paint(Gold), 1.78f, 1.86f);
        hide.Band(mesh, 0.7f, 0.78f);
        mesh.Paint(Hardware.Steel).Straps(hide);

        // Starting at damage drops the upper loops first: at damage 1 the loop at 1.6 is gone and
        // the one at 1.3 is the highest.
        for (var wrap = damage; wrap < Stages; wrap++)
        {
            var (middle, tilt) = (1.6f - wrap * 0.3f, wrap % 2 == 0 ? 0.1f : -0.1f);
            mesh.Paint(Hardware.Steel);
            // One whole sine wave per turn brings the tilted loop back to its starting height, so
            // its ends meet.
            mesh.Chain(
                along => hide.PointAt(along * 360f, middle + tilt * float.SinPi(2f * along), 0.02f),
                1.6f,
                1.25f
            );
        }
        for (var wrap = 0; wrap < damage; wrap++)
            hide.Rip(mesh, wrap % 2 == 0 ? 30f : -12f, 1.58f - wrap * 0.29f, 0.05f + damage * 0.022f, Sand);

        if (damage == Wrecked)
            return;
        using (hide.Stick(mesh, 12f, 0.9f))
            Padlock(mesh);
    }

    internal override void DrawPiece(MeshBuilder mesh, int kind)
    {
        // Odd kinds are twice as long, 0.152 against 0.076 before scaling; taking 0.5 off centres
        // them on the origin.
        using (mesh.At(Vector3.Zero, scale: new(1.4f)))
            mesh.Paint(Hardware.Steel)
                .Chain(along => Vector3.UnitY * (along - 0.5f) * 0.076f * (kind % 2 + 1), 0.076f * (kind % 2 + 1));
    }

    private static void Padlock(MeshBuilder mesh)
    {
        using (mesh.At(new(0f, 0.06f, -0.05f), Rotations.Euler(90f, 0f, 0f)))
            mesh.Paint(Hardware.Steel).Torus(Vector3.Zero, 0.045f, 0.024f, sides: 12);
        mesh.Paint(Gold).Box(new(0f, 0f, -0.05f), new(0.15f, 0.12f, 0.06f), 0.02f);
        mesh.Paint(Wear.Ink).Disc(new(0f, 0.01f, -0.082f), 0.018f, 10).Panel(new(0f, -0.015f, -0.082f), 0.014f, 0.04f);
    }
}
