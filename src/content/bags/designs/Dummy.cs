/*
 * Builds a torso on a post for a given damage stage. Draw places a target, shoulders and a head on
 * one chest Hide, so moving or reshaping the chest carries the target and shoulders with it, while
 * the head stands at a fixed height. Damage swaps arms for coils, shortens the crest and finally
 * tips the head. DrawPiece makes the loose bits.
 */
using _game.Scripts.Fight;
using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>A rubber strongman on a post, whose smirk does not last.</summary>
internal sealed class Dummy : BagDesign
{
    private static readonly Color Rubber = Color.Hex(0xF2B27A);
    private static readonly Color Vest = Color.Hex(0x7A45D8);

    public override PunchBagType Type => PunchBagType.Body;

    public override Color[] ChipColors => [Rubber, Vest, Color.White];

    internal override void Draw(MeshBuilder mesh, int damage)
    {
        mesh.Paint(Hardware.Steel).Post(0.85f, 0.055f);
        // Swell narrows the waist to 0.8 and widens towards the shoulders. The squared sine gives
        // 1 at front and back and 1.25 at both sides; without the square one side would shrink.
        var chest = new Hide(0.76f, 1.42f, Radius, Squareness: 3.5f)
        {
            Dents = damage * 0.035f,
            Swell = (angle, height) =>
                float.Lerp(
                    0.8f,
                    1f + 0.25f * MathF.Pow(float.SinPi((angle - Front) / 180f), 2f),
                    Scalar.SmoothStep(0.85f, 1.28f, height)
                ),
        };
        chest.Draw(mesh.Paint(Vest));
        chest.Band(mesh.Paint(Color.Hex(0xFFC53A)), 0.83f, 0.91f, 0.012f);
        // The rings go from large to small, and lift grows as radius falls, 0.0095 for the widest
        // and 0.0195 for the smallest, so each disc lies above the one before.
        foreach (
            var (radius, color) in (ReadOnlySpan<(float, uint)>)
                [(0.125f, 0xFFFFFF), (0.09f, 0xE8323C), (0.055f, 0xFFFFFF), (0.025f, 0xE8323C)]
        )
            chest.Patch(mesh.Paint(Color.Hex(color)), Front, 1.14f, Wear.Circle(radius), 0.022f - radius * 0.1f);

        foreach (var side in (ReadOnlySpan<float>)[-90f, 90f])
        {
            using var shoulder = chest.Stick(mesh, Front + side, 1.28f);
            // The arm on the negative side goes at damage 2, the other only at Wrecked; a coil
            // pointing outward takes its place.
            if (damage < (side < 0f ? 2 : Wrecked))
                mesh.Paint(Rubber).Sphere(Vector3.Zero, 0.115f).Capsule(Vector3.Zero, new(0f, -0.17f, -0.05f), 0.085f);
            else
            {
                using (mesh.Along(Vector3.Zero, -Vector3.UnitZ))
                    mesh.Coil(0f, 0.16f, 0.05f, turns: 3);
            }
        }

        if (damage >= 1)
            chest.Tape(mesh, Front - 36f, 1f, 0.055f);
        using (mesh.At(Vector3.UnitY * 1.4f, Rotations.Euler(0f, 0f, damage == Wrecked ? -18f : 0f)))
            Head(mesh, damage);
    }

    internal override void DrawPiece(MeshBuilder mesh, int kind)
    {
        if (kind == 0)
            mesh.Coil(-0.06f, 0.06f, 0.035f, turns: 3);
        else
            mesh.Paint(kind == 1 ? Color.White : Vest)
                .Box(Vector3.Zero, new Vector3(0.05f, 0.06f, 0.025f) * kind, 0.012f);
    }

    private static void Head(MeshBuilder mesh, int damage)
    {
        var head = new Hide(0f, 0.44f, 0.2f, Squareness: 2.8f);
        head.Draw(mesh.Paint(Rubber), rows: 12);
        foreach (var side in (ReadOnlySpan<float>)[-90f, 90f])
            mesh.Sphere(head.PointAt(Front + side, 0.2f), 0.045f, sides: 8);
        head.Face(mesh, Front, 0.2f, damage);
        mesh.Paint(Rubber.Shaded(0.92f)).Sphere(head.PointAt(Front, 0.17f), 0.033f, sides: 8);

        mesh.Paint(Color.Hex(0xE8323C));
        // Spikes vanish from the positive end: five at damage 0, four at damage 1.
        for (var spike = -2; spike <= 2 - damage; spike++)
        {
            using (mesh.At(Vector3.UnitY * 0.22f, Rotations.Euler(spike * 22f, Front, 0f)))
                mesh.Cylinder(Vector3.UnitY * 0.19f, Vector3.UnitY * 0.35f, 0.05f, 0f, sides: 6);
        }
    }
}
