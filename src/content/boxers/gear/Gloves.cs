using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;

namespace Ringside.Content.Boxers;

/// <summary>
/// Boxing gloves, modelled in the right arm's frame about the wrist. The mitt turns with the hand and the cuff with the
/// forearm, like a ball in its socket, so neither ever twists out of shape.
/// </summary>
internal static class Gloves
{
    private static readonly Sculpt Mitt = new Sculpt()
        .Add(Form.Egg(new(0.118f, 0.012f, 0f), new(0.106f, 0.09f, 0.1f)))
        .Add(Form.Capsule(new(0.158f, -0.038f, -0.026f), new(0.158f, -0.038f, 0.016f), 0.062f), 0.03f)
        .Add(Form.Capsule(new(0.012f, 0f, 0f), new(0.06f, -0.004f, 0f), 0.056f, 0.07f), 0.02f)
        .Cut(Form.Capsule(new(0.085f, -0.094f, -0.06f), new(0.085f, -0.094f, 0.04f), 0.02f), 0.02f)
        .Strand(
            [new(0.055f, -0.022f, 0.052f), new(0.095f, -0.044f, 0.088f), new(0.146f, -0.062f, 0.084f)],
            0.044f,
            0.033f,
            0.005f
        );

    private static readonly Lazy<Surface> Leather = new(() =>
        Mitt.ToSurface(0.007f, 900).Creased(Mitt, 0.02f, new(0.4f, 0.36f, 0.44f))
    );

    public static GearParts Build(GearStyle style)
    {
        var mitt =
            Leather.Value.Painted(
                style.Main,
                style.PatternCoats(p => new(MathF.Atan2(p.Z, p.Y) * 1.1f, (0.225f - p.X) / 0.22f))
            )
            + style.Rivets(Mitt, 0.014f, new(0.2f, 0.07f, -0.055f), new(0.21f, 0.08f, 0f), new(0.2f, 0.07f, 0.055f))
            + style.Wing(new(0.085f, 0.01f, -0.085f), 0.15f, Rotations.Look(Vector3.UnitX, new(0f, 0.2f, -1f)));
        var badge = style
            .Badge(0.042f)
            .StuckOn(Mitt, new(0.1f, 0.15f, 0f), Rotations.Look(Vector3.UnitY, Vector3.UnitX));
        return new(BodyMeshes.OnHand(mitt) + Cuff(style), BodyMeshes.OnHand(badge));
    }

    private static Surface Cuff(GearStyle style)
    {
        var (from, to) = (Limbs.OnArm(Limbs.ToWrist - 0.072f), Limbs.OnArm(Limbs.ToWrist - 0.015f));
        var cuff = Surface.Of(mesh =>
        {
            using var along = mesh.Along(from, to);
            mesh.Paint(point => style.Main.Shaded((point with { Y = 0f }).Length() < 0.05f ? 0.3f : 1f))
                .Lathe(
                    [
                        new(0f, 0.012f),
                        new(0.04f, 0.004f),
                        new(0.058f, -0.002f),
                        new(0.064f, 0.008f),
                        new(0.062f, 0.018f),
                    ],
                    14
                );
            mesh.Paint(style.Trim)
                .Lathe(
                    [
                        new(0.061f, 0.018f),
                        new(0.067f, 0.024f),
                        new(0.065f, 0.07f),
                        new(0.059f, 0.082f),
                        new(0.03f, 0.095f),
                    ],
                    14
                );
        });
        return BodyMeshes.Hugging(cuff, from, to).PinnedTo(Bone.LowerArmRight);
    }
}
