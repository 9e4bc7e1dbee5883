using Ringside.Content.Modelling.Sculpting;
using static Ringside.Content.Boxers.Limbs;

namespace Ringside.Content.Boxers;

/// <summary>Satin trunks with a high gathered waistband, a side stripe and a hem.</summary>
internal static class Shorts
{
    private const float Hem = 0.6f;
    private const float Waist = 1.002f;

    private static readonly BeltPoint[] BandSection =
    [
        new(-0.04f, 0.012f, -60f),
        new(-0.031f, 0.027f, -15f),
        new(0f, 0.022f, 0f),
        new(0.031f, 0.016f, 20f),
        new(0.039f, -0.012f, 70f),
    ];
    private static readonly BeltPoint[] HemSection =
    [
        new(0f, -0.1f, -90f),
        new(-0.02f, -0.01f, -75f),
        new(-0.018f, 0.004f, -25f),
        new(0.008f, 0.004f, 10f),
        new(0.012f, -0.005f, 40f),
    ];

    private static readonly Sculpt Fit = Cut(Physique.Fit);
    private static readonly Dictionary<Physique, Sculpt> Others = Physique.Extremes.ToDictionary(
        each => each.Build,
        each => Cut(each.Build)
    );

    private static readonly Lazy<Surface> Satin = new(() =>
        Fitted(
            Fit.ToHalfSurface(0.012f, 620)
                .Where(point => point.Y - 0.985f)
                .Where(point => Hem + 0.015f - point.Y)
                .Creased(Fit, 0.03f, new(0.5f, 0.46f, 0.56f))
        )
    );

    private static readonly Lazy<Surface> Waistband = new(() =>
        Fitted(Physique.Fit.Body.Belt(Vector3.UnitY * Waist, 36, BandSection).Tinted(Gathers))
    );

    private static readonly Lazy<Surface> Hems = new(() =>
        Fitted(
                Fit.Belt(OnLeg(Hem + 0.02f), 18, HemSection)
                    .Tinted(vertex => Color.White.Shaded(vertex.Normal.Y < -0.99f ? 0.1f : 1f))
            )
            .WithMirrorImage()
    );

    public static GearParts Build(GearStyle style)
    {
        var legs = Satin.Value.Painted(
            style.Main,
            style.PatternCoats(p => new(MathF.Atan2(p.Z, p.X - Hip.X - 0.02f) * 1.2f, (p.Y - Hem) / 0.36f))
        );
        var ornaments =
            style.Rivets(Fit, 0.013f, new(0.09f, 0.925f, 0.12f), new(0.16f, 0.925f, 0.06f), new(0.16f, 0.925f, -0.06f))
            + style.Wing(Fit.Snap(new(0.22f, 0.85f, 0f)), 0.15f, Rotations.Euler(0f, -20f, -18f));
        var stripe = Satin.Value.Where(p => OnLeg(p.Y).X - p.X).Where(p => p.Z - 0.021f).Where(p => -0.021f - p.Z);
        var label = Waistband
            .Value.Where(p => -p.Z)
            .Where(p => MathF.Abs(p.X) - 0.048f)
            .Where(p => p.Y - Waist - 0.02f)
            .Where(p => Waist - 0.02f - p.Y);
        var badge = style
            .Badge(0.036f)
            .StuckOn(
                Fit,
                OnLeg(style.Pattern == GearPattern.Plain ? 0.72f : 0.84f, 0.035f, 0.2f),
                Rotations.Euler(0f, 8f, 0f)
            );

        var cloth = (legs + Fitted(ornaments)).WithMirrorImage() + (Waistband.Value + Hems.Value).Tinted(style.Trim);
        var prints = (stripe.WithMirrorImage().Tinted(style.Trim) + label.Tinted(style.Main)).Lifted(0.002f);
        return new(cloth, prints + Fitted(badge.Lifted(0.002f)));
    }

    private static Color Gathers(Vertex vertex) =>
        Color.White.Shaded(0.93f + 0.07f * MathF.Cos(MathF.Atan2(vertex.Position.X, vertex.Position.Z) * 18f));

    private static Sculpt Cut(Physique b)
    {
        var cloth = new Sculpt(mirrored: true);
        BodySculpt.AddWaist(cloth, b, ease: 0.012f);
        var (hip, hem) = (b.Size(0.08f, 0.096f, 0.11f, fat: 0.04f), b.Size(0.092f, 0.11f, 0.124f, fat: 0.026f));
        return cloth
            .Add(Form.Capsule(OnLeg(0.87f, -0.022f), OnLeg(Hem + 0.02f, 0.006f, 0.004f), hip, hem), 0.03f)
            .Trim(point => Hem - 0.03f - point.Y)
            .Trim(point => point.Y - 1.03f);
    }

    /// <summary>The legs take their shape from the cut of each build; at the waist the cloth hugs the body.</summary>
    private static Surface Fitted(Surface surface) =>
        Physique.Shaped(
            surface,
            (vertex, build) =>
            {
                var side = new Vector3(vertex.Position.X < 0f ? -1f : 1f, 1f, 1f);
                var point = vertex.Position * side;
                var onCloth = Fit.Snap(point with { Y = MathF.Max(point.Y, Hem + 0.02f) });
                var flared = (Fit.Carry(onCloth, Others[build]) - onCloth) with { Y = 0f };
                var snug = Scalar.SmoothStep(0.82f, 0.96f, point.Y);

                // A belly pushes the front of the waistband down.
                var sag = Vector3.UnitY * build.Fat * -0.05f * Scalar.SmoothStep(-0.05f, 0.12f, point.Z);
                var within = Vector3.UnitY * point.Y;
                var inward = Vector3.Normalize(within - point);
                var hugged =
                    snug > 0f ? build.Body.Cast(within + sag, inward) - Physique.Fit.Body.Cast(within, inward) : flared;
                return vertex with { Position = (point + Vector3.Lerp(flared, hugged, snug)) * side };
            }
        );
}
