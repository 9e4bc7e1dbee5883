using Ringside.Content.Modelling.Sculpting;
using Ringside.Engine.Rendering;
using static Ringside.Content.Boxers.Limbs;

namespace Ringside.Content.Boxers;

/// <summary>Satin trunks with a high gathered waistband, a side stripe and a hem.</summary>
internal static class Shorts
{
    private const float Hem = 0.6f;
    private const float BandBottom = 0.965f;
    private const float BandTop = 1.04f;

    private static readonly Sculpt Fit = Cut(Physique.Fit);
    private static readonly Dictionary<Physique, Sculpt> Others = Physique.Extremes.ToDictionary(
        each => each.Build,
        each => Cut(each.Build)
    );

    private static readonly Lazy<Surface> Satin = new(() =>
        Fitted(
            Fit.ToHalfSurface(0.011f, 620).Where(point => point.Y - 0.99f).Creased(Fit, 0.03f, new(0.5f, 0.46f, 0.56f))
        )
    );

    private static readonly Lazy<Surface> Band = new(SewBand);

    public static Mesh Build(GearStyle style)
    {
        var legs = Satin.Value.Painted(
            style.Main,
            [
                (style.Main.Shaded(0.3f), p => MathF.Max(p.Y - Hem - 0.004f, Vector3.Distance(p, OnLeg(Hem)) - 0.08f)),
                (style.Trim, p => p.Y - Hem - 0.03f),
                .. style.PatternCoats(p => new(MathF.Atan2(p.Z, p.X - Hip.X - 0.02f) * 1.2f, (p.Y - Hem) / 0.36f)),
            ]
        );
        var stripe = Satin
            .Value.Where(p => OnLeg(p.Y).X - p.X)
            .Where(p => p.Z - 0.02f)
            .Where(p => -0.02f - p.Z)
            .Where(p => Hem + 0.02f - p.Y)
            .Tinted(style.Trim)
            .Lifted(0.002f);
        var badge = style
            .Badge(0.036f, style.Trim)
            .StuckOn(Fit, OnLeg(0.71f, 0.045f, 0.2f), Rotations.Euler(0f, 8f, 0f));
        var studs =
            style.Rivets(Fit, 0.013f, new(0.09f, 0.935f, 0.12f), new(0.16f, 0.935f, 0.06f), new(0.16f, 0.935f, -0.06f))
            + style.Wing(Fit.Snap(new(0.22f, 0.85f, 0f)), 0.15f, Rotations.Euler(0f, -20f, -18f));
        var label = Decals.Between(t => new(t * 0.05f, BandBottom + 0.016f), t => new(t * 0.05f, BandTop - 0.016f), 4);
        var patch = Fitted(label.Inked(style.Main, 11).StuckOn(Fit, new(0f, 0f, 0.3f)));
        return (legs + Band.Value.Tinted(style.Trim) + Fitted(studs))
            .WithMirrorImage()
            .ToSkinnedMesh(nameof(Shorts), (stripe + patch).WithMirrorImage() + Fitted(badge));
    }

    private static Sculpt Cut(Physique b)
    {
        var cloth = new Sculpt(mirrored: true);
        BodySculpt.AddWaist(cloth, b, ease: 0.012f);
        var (hip, hem) = (b.Size(0.08f, 0.096f, 0.11f, fat: 0.04f), b.Size(0.092f, 0.11f, 0.124f, fat: 0.026f));
        return cloth
            .Add(Form.Capsule(OnLeg(0.87f, -0.022f), OnLeg(Hem + 0.02f, 0.006f, 0.004f), hip, hem), 0.03f)
            .Trim(point => Hem - point.Y, 0.008f)
            .Trim(point => point.Y - 1.08f);
    }

    /// <summary>The legs take their shape from the cut of each build; at the waist the cloth hugs the body.</summary>
    private static Surface Fitted(Surface surface) =>
        Physique.Shaped(
            surface,
            (vertex, build) =>
            {
                var point = vertex.Position;
                var onCloth = Fit.Snap(point);
                var carried = (Fit.Carry(onCloth, Others[build]) - onCloth) with { Y = 0f };
                var snug = Scalar.SmoothStep(0.82f, 0.96f, point.Y);

                // A belly pushes the front of the waistband down.
                var sag = Vector3.UnitY * build.Fat * -0.05f * Scalar.SmoothStep(-0.05f, 0.12f, point.Z);
                var within = Vector3.UnitY * point.Y;
                var inward = Vector3.Normalize(within - point);
                var hugged = snug > 0f ? build.Body.Cast(within + sag, inward) - Physique.Fit.Body.Cast(within, inward) : carried;
                return vertex with { Position = point + Vector3.Lerp(carried, hugged, snug) };
            }
        );

    private static Surface SewBand()
    {
        const int gathers = 24;
        (float Height, float Lift)[] section =
        [
            (BandBottom, 0.008f),
            (BandBottom + 0.008f, 0.021f), (1.002f, 0.02f), (BandTop - 0.008f, 0.016f),
            (BandTop, -0.004f),
        ];
        var band = Surface.Of(mesh =>
            mesh.Sheet(
                gathers,
                section.Length - 1,
                (column, row) =>
                {
                    var (sin, cos) = float.SinCosPi((float)column / gathers);
                    var (outward, (height, lift)) = (new Vector3(sin, 0f, cos), section[row]);
                    var skin = Physique.Fit.Body.Cast(new(0f, height, 0f), -outward);
                    var tilt =
                        row == 0 ? -1f
                        : row == section.Length - 1 ? 2f
                        : (row - 2) * 0.25f;
                    return (skin + outward * lift, Vector3.Normalize(outward + Vector3.UnitY * tilt));
                }
            )
        );
        var pleats = band.Vertices.Select(
            (vertex, i) => vertex with { Color = Color.White.Shaded(i % (gathers + 1) % 2 == 0 ? 1f : 0.9f) }
        );
        return Fitted(new([.. pleats], [.. band.Corners]));
    }
}
