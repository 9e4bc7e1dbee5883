/*
 * Builds a head guard as two surfaces: the padded shell with its ornaments, and the thin prints
 * that lie on it. ShellWith sculpts a shell around one of two face openings, and Paddings turns
 * each shell into half a surface on first use and keeps it for later builds. Build picks the
 * shell, paints that half in the style's colours, adds ornaments and badges, then mirrors what was
 * made for one side and mounts the result on the head. OutsideCrownOpening describes the room left
 * for hair, measured from the same Rim that the shell is trimmed to.
 */
using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;

namespace Ringside.Content.Boxers;

/// <summary>
/// A padded head guard, modelled in the head's frame. It is open at the face, or only around the eyes, nose and mouth,
/// and at the crown for the hair.
/// </summary>
internal static class Helmets
{
    private const float Rim = 0.14f;

    /// <summary>
    /// Both openings reach up to Y 0.078 (-0.085 + 0.163 here, -0.07 + 0.148 in Closed), so the
    /// brow and its badge suit either shell. This one spans 0.25 to each side, more than the egg's
    /// 0.158, and so bares the cheeks as well.
    /// </summary>
    private static readonly Sculpt Open = ShellWith(
        Form.Block(new(0f, -0.085f, 0.165f), new(0.25f, 0.163f, 0.125f), 0.05f)
    );

    private static readonly Sculpt Closed = ShellWith(
        Form.Block(new(0f, -0.07f, 0.17f), new(0.082f, 0.148f, 0.11f), 0.045f)
    );

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below Open
    /// and Closed, or it would be handed nulls for keys. Lazy leaves the meshing to the first Build
    /// that needs the shell.
    /// </summary>
    private static readonly Dictionary<Sculpt, Lazy<Surface>> Paddings = new[] { Open, Closed }.ToDictionary(
        shell => shell,
        shell => new Lazy<Surface>(() =>
            shell.ToHalfSurface(0.007f, 340).Exposed().Creased(shell, 0.018f, new(0.45f, 0.4f, 0.5f))
        )
    );

    private static Sculpt ShellWith(Form faceOpening) =>
        new Sculpt(mirrored: true)
            .Add(Form.Egg(new(0f, 0.022f, -0.006f), new(0.158f, 0.172f, 0.17f)))
            .Cut(faceOpening, 0.016f)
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

    /// <summary>Positive where hair would be in the helmet's way: anywhere but in a funnel above its open crown.</summary>
    public static float OutsideCrownOpening(Vector3 point)
    {
        // The 0.008 centres the funnel on Z -0.008, where Crown also puts its band.
        var radius = new Vector2(point.X, (point.Z + 0.008f) * 0.91f).Length();
        var height = MathF.Max(point.Y - Rim, 0f);
        // Below Y 0.1 the first term alone makes the result positive. From there to Rim the
        // funnel's radius is 0.1, and above Rim it flares: at a height of 0.1 it is 0.1 + 0.1 *
        // (0.5 + 1.6) = 0.31. The divisor grows with the slope of the flare, which keeps the
        // result close to a distance.
        return MathF.Max(0.1f - point.Y, (radius - 0.1f - height * (0.5f + height * 16f)) / (1.2f + height * 24f));
    }

    public static GearParts Build(GearStyle style)
    {
        var sculpt = style.HelmetCut == HelmetCut.Cheeks ? Closed : Open;
        var padding = Paddings[sculpt].Value;
        // Runs around the head in X, and in Y from 0 at a height of -0.1 to 1 at Rim.
        Func<Vector3, Vector2> chart = p => new(MathF.Atan2(p.X, p.Z) * 1.3f, (p.Y + 0.1f) / 0.24f);
        var shell = padding.Painted(
            style.Main,
            [(style.Trim, p => HeadSculpt.Skull.Distance(p) - 0.013f), .. style.PatternCoats(chart)]
        );
        var ear = Surface.Of(mesh =>
        {
            using var along = mesh.Along(new(0.153f, -0.008f, -0.018f), new(0.3f, -0.015f, -0.025f));
            mesh.Paint(style.Trim)
                .Lathe([new(0.046f, -0.006f), new(0.044f, 0.01f), new(0.034f, 0.017f), new(0.024f, 0.011f)], 14);
            // The disc reaches 0.025 where the ring before it ends at 0.024, and so closes the
            // hole.
            mesh.Paint(style.Main.Shaded(0.45f)).Lathe([new(0.025f, 0.012f), new(0f, 0.012f)], 14);
        });
        var ornaments =
            style.Rivets(
                sculpt,
                0.014f,
                new(0.08f, 0.115f, 0.14f),
                new(0.15f, 0.11f, 0.05f),
                new(0.15f, 0.11f, -0.05f),
                new(0.11f, 0.1f, -0.13f)
            )
            + style.Wing(new(0.168f, 0.02f, -0.01f), 0.2f, Rotations.Euler(10f, 0f, -16f))
            + style.Horns(
                0.15f,
                0.022f,
                (sculpt.Snap(new(0.085f, 0.13f, 0.07f)), new(0.45f, 0.75f, 0.35f), new(0.1f, 0.3f, -0.5f))
            )
            + (style.HelmetCut == HelmetCut.Visor ? FaceBar(style) : Surface.Empty);
        var badge = style.Badge(0.026f).StuckOn(sculpt, new(0f, 0.104f, 0.25f));
        // Where keeps the points that give a negative value, so three of them in a row leave a
        // band behind Z -0.04, between Y -0.024 and 0.008. It is lifted because it would otherwise
        // coincide with the padding it is copied from.
        var strap = padding
            .Where(p => p.Z + 0.04f)
            .Where(p => p.Y - 0.008f)
            .Where(p => -0.024f - p.Y)
            .Tinted(style.Trim)
            .Lifted(0.002f);
        var cheek =
            style.HelmetCut == HelmetCut.Cheeks
                ? style.Badge(0.022f).StuckOn(sculpt, new(0.25f, -0.045f, 0.075f), Rotations.Euler(0f, 75f, 0f))
                : Surface.Empty;
        var rearBadge = style.Badge(0.03f).StuckOn(sculpt, new(0f, 0.052f, -0.25f), Rotations.Euler(0f, 180f, 0f));
        var seams = style.Seams(padding, chart, 0.022f);
        // Only what was built for one side is mirrored. The crown and the front and rear badges
        // are whole already, and would be doubled.
        return new(
            HeadSculpt.Mounted((shell + ear + ornaments).WithMirrorImage() + Crown(style)),
            HeadSculpt.Mounted(badge + rearBadge + (strap + seams + cheek).WithMirrorImage())
        );
    }

    /// <summary>Half of a bar across the face at the mouth, held by a bar down from the brow.</summary>
    private static Surface FaceBar(GearStyle style) =>
        Surface.Of(mesh =>
        {
            const int steps = 6;
            mesh.Paint(style.Trim);
            for (var i = 0; i < steps; i++)
            {
                // Neighbouring pieces share an end point, so the bar bends without gaps.
                var (from, to) = (Arc((float)i / steps), Arc((i + 1f) / steps));
                mesh.Capsule(from, to, 0.0085f, 8);
            }
            mesh.Capsule(new(0f, 0.08f, 0.19f), Arc(0f), 0.0085f, 8);
            mesh.Capsule(new(0f, 0.08f, 0.19f), new(0.005f, 0.095f, 0.165f), 0.0085f, 8);

            static Vector3 Arc(float t)
            {
                // The bar starts on the middle line at (0, -0.055, 0.215) and swings back 1.25
                // radians to about (0.142, -0.035, 0.088), rising a little on the way.
                var (sin, cos) = MathF.SinCos(t * 1.25f);
                return new(sin * 0.15f, -0.055f + t * 0.02f, 0.03f + cos * 0.185f);
            }
        });

    /// <summary>A small crown around the opening at the top, jewelled in the trim colour.</summary>
    private static Surface Crown(GearStyle style) =>
        style.Ornament != GearOrnament.Crown
            ? Surface.Empty
            : Surface.Of(mesh =>
            {
                const int points = 6;
                using (mesh.At(new(0f, 0f, -0.008f)))
                {
                    mesh.Paint(style.Accent)
                        .Lathe([new(0.128f, 0.1f), new(0.128f, 0.104f), new(0.118f, 0.14f), new(0.112f, 0.145f)], 24);
                }
                for (var i = 0; i < points; i++)
                {
                    // The half step puts the points at 30, 90, 150 degrees and so on: two flank
                    // the front, and left matches right without mirroring.
                    var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / points);
                    var root = new Vector3(sin * 0.112f, 0.13f, cos * 0.118f - 0.008f);
                    var tip = root + new Vector3(sin * 0.02f, 0.06f, cos * 0.02f);
                    using (mesh.Along(root, tip))
                        mesh.Paint(style.Accent).Lathe([new(0.022f, 0f), new(0.012f, 0.03f), new(0f, 0.065f)], 8);
                    mesh.Paint(style.Accent).Sphere(tip + Vector3.UnitY * 0.006f, 0.011f, 8);
                    mesh.Paint(style.Trim)
                        .Sphere(root + new Vector3(sin, 0f, cos) * 0.01f - Vector3.UnitY * 0.01f, 0.01f, 8);
                }
            });
}
