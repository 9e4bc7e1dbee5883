using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;

namespace Ringside.Content.Boxers;

/// <summary>A padded head guard, modelled in the head's frame. It is open at the face, and at the crown for the hair.</summary>
internal static class Helmets
{
    private const float Rim = 0.14f;

    private static readonly Form FaceOpening = Form.Block(new(0f, -0.085f, 0.165f), new(0.25f, 0.163f, 0.125f), 0.05f);

    private static readonly Sculpt Shell = new Sculpt(mirrored: true)
        .Add(Form.Egg(new(0f, 0.022f, -0.006f), new(0.158f, 0.172f, 0.17f)))
        .Cut(FaceOpening, 0.016f)
        .Trim(point => point.Y - Rim, 0.02f)
        .Trim(point => -0.088f - point.Z * 0.2f - point.Y, 0.02f)
        .Strand(
            [new(0.118f, -0.04f, 0f), new(0.116f, -0.07f, 0.035f), new(0.098f, -0.066f, 0.078f)],
            0.038f,
            0.025f,
            0.008f
        )
        .Strand(
            [
                new(-0.03f, 0.107f, 0.118f),
                new(0.03f, 0.107f, 0.118f),
                new(0.082f, 0.104f, 0.086f),
                new(0.114f, 0.098f, 0.03f),
            ],
            0.036f,
            0.024f,
            0.005f
        )
        .Add(Form.Block(new(0f, 0.022f, -0.14f), new(0.066f, 0.068f, 0.042f), 0.04f), 0.005f)
        .Cut(Form.Egg(new(0f, 0.16f, -0.01f), new(0.092f, 0.05f, 0.1f)), 0.012f);

    private static readonly Lazy<Surface> Padding = new(() =>
        Shell.ToHalfSurface(0.007f, 640).Exposed().Creased(Shell, 0.018f, new(0.45f, 0.4f, 0.5f))
    );

    /// <summary>Positive where hair would be in the helmet's way: anywhere but in a funnel above its open crown.</summary>
    public static float OutsideCrownOpening(Vector3 point)
    {
        var radius = new Vector2(point.X, (point.Z + 0.008f) * 0.91f).Length();
        var height = MathF.Max(point.Y - Rim, 0f);
        return MathF.Max(0.1f - point.Y, (radius - 0.1f - height * (0.5f + height * 16f)) / (1.2f + height * 24f));
    }

    public static GearParts Build(GearStyle style)
    {
        var shell = Padding.Value.Painted(
            style.Main,
            [
                (style.Trim, p => HeadSculpt.Skull.Distance(p) - 0.013f),
                .. style.PatternCoats(p => new(MathF.Atan2(p.X, p.Z) * 1.3f, (p.Y + 0.1f) / 0.24f)),
            ]
        );
        var ear = Surface.Of(mesh =>
        {
            using var along = mesh.Along(new(0.153f, -0.008f, -0.018f), new(0.3f, -0.015f, -0.025f));
            mesh.Paint(style.Trim)
                .Lathe([new(0.046f, -0.006f), new(0.044f, 0.01f), new(0.034f, 0.017f), new(0.024f, 0.011f)], 14);
            mesh.Paint(style.Main.Shaded(0.45f)).Lathe([new(0.025f, 0.012f), new(0f, 0.012f)], 14);
        });
        var ornaments =
            style.Rivets(
                Shell,
                0.014f,
                new(0.08f, 0.115f, 0.14f),
                new(0.15f, 0.11f, 0.05f),
                new(0.15f, 0.11f, -0.05f),
                new(0.11f, 0.1f, -0.13f)
            ) + style.Wing(new(0.168f, 0.02f, -0.01f), 0.2f, Rotations.Euler(10f, 0f, -16f));
        var badge = style.Badge(0.026f).StuckOn(Shell, new(0f, 0.104f, 0.25f));
        var strap = Padding
            .Value.Where(p => p.Z + 0.04f)
            .Where(p => p.Y - 0.008f)
            .Where(p => -0.024f - p.Y)
            .Tinted(style.Trim)
            .Lifted(0.002f);
        var rearBadge = style.Badge(0.03f).StuckOn(Shell, new(0f, 0.052f, -0.25f), Rotations.Euler(0f, 180f, 0f));
        return new(
            HeadSculpt.Mounted((shell + ear + ornaments).WithMirrorImage()),
            HeadSculpt.Mounted(badge + rearBadge + strap.WithMirrorImage())
        );
    }
}
