/*
 * Builds the shorts as two surfaces: the cloth with its bands and ornaments, and the prints that
 * lie just above it. A Tailoring holds one cut of the legs, sculpted for the reference build and
 * for each extreme one, and its Fitted gives a surface the shapes that make it follow those
 * builds. Build chooses a cut, paints its shared satin, and passes through Fitted only what it
 * makes afresh, since the satin, hems, waistband and belt were fitted when first made.
 */
using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;
using static Ringside.Content.Boxers.Limbs;

namespace Ringside.Content.Boxers;

/// <summary>Satin shorts with a gathered waistband, or a champion's belt, a side stripe and a hem.</summary>
internal static class Shorts
{
    private const float Waist = 1.002f;

    private static readonly BeltPoint[] BandSection =
    [
        new(-0.04f, 0.012f, -60f),
        new(-0.031f, 0.027f, -15f),
        new(0f, 0.022f, 0f),
        new(0.031f, 0.016f, 20f),
        new(0.039f, -0.012f, 70f),
    ];
    /// <summary>
    /// The 0.034 of the middle point is repeated in BuckleCenter, which sets the plate that far in
    /// front of the body. Change the two together.
    /// </summary>
    private static readonly BeltPoint[] BeltSection =
    [
        new(-0.06f, 0.008f, -70f),
        new(-0.052f, 0.03f, -10f),
        new(0f, 0.034f, 0f),
        new(0.052f, 0.03f, 10f),
        new(0.06f, 0.008f, 70f),
    ];
    private static readonly BeltPoint[] HemSection =
    [
        new(0f, -0.1f, -90f),
        new(-0.02f, -0.01f, -75f),
        new(-0.018f, 0.004f, -25f),
        new(0.008f, 0.004f, 10f),
        new(0.012f, -0.005f, 40f),
    ];

    private static readonly Tailoring Trunks = new(0.6f, 0f);
    private static readonly Tailoring Long = new(0.47f, 0.022f);

    public static GearParts Build(GearStyle style)
    {
        var (cut, belted) = (style.ShortsCut == ShortsCut.Long ? Long : Trunks, style.ShortsCut == ShortsCut.Belted);
        var (fit, hem) = (cut.Fit, cut.Hem);
        // The second coordinate is 0 at the hem and 1 at Y 0.96, so a pattern stretches with the
        // length of the leg: Y 0.78 gives 0.5 on Trunks.
        Func<Vector3, Vector2> chart = p =>
            new(MathF.Atan2(p.Z, p.X - Hip.X - 0.02f) * 1.2f, (p.Y - hem) / (0.96f - hem));
        var legs = cut.Satin.Value.Painted(style.Main, style.PatternCoats(chart));
        var ornaments =
            style.Rivets(fit, 0.013f, new(0.09f, 0.925f, 0.12f), new(0.16f, 0.925f, 0.06f), new(0.16f, 0.925f, -0.06f))
            + style.Wing(fit.Snap(new(0.22f, 0.85f, 0f)), 0.15f, Rotations.Euler(0f, -20f, -18f));
        // Keeps the satin on the outer side of the leg's axis, in a strip 0.042 wide. Being cut
        // from fitted satin, it moves with the cloth beneath it.
        var stripe = cut.Satin.Value.Where(p => OnLeg(p.Y).X - p.X).Where(p => p.Z - 0.021f).Where(p => -0.021f - p.Z);
        var band = belted ? Belt.Value : Waistband.Value;
        // A patch on the front of the band only, 0.096 wide and 0.04 high. On a waistband it shows
        // in the main colour; on a belt it takes the belt's own trim colour.
        var label = band.Where(p => -p.Z)
            .Where(p => MathF.Abs(p.X) - 0.048f)
            .Where(p => p.Y - Waist - 0.02f)
            .Where(p => Waist - 0.02f - p.Y);
        // Belted shorts carry their badge on the buckle instead. On the others it sits higher when
        // the cloth has a pattern, at 0.84 rather than 0.72.
        var badge = belted
            ? Surface.Empty
            : style
                .Badge(0.036f)
                .StuckOn(
                    fit,
                    OnLeg(style.Pattern == GearPattern.Plain ? 0.72f : 0.84f, 0.035f, 0.2f),
                    Rotations.Euler(0f, 8f, 0f)
                );

        // The legs and ornaments are right halves and need mirroring. The band runs all the way
        // round and Hems has mirrored itself, so they are added afterwards.
        var cloth = (legs + cut.Fitted(ornaments)).WithMirrorImage() + (band + cut.Hems.Value).Tinted(style.Trim);
        var prints = (
            stripe.WithMirrorImage().Tinted(style.Trim) + label.Tinted(belted ? style.Trim : style.Main)
        ).Lifted(0.002f);
        var seams = style.Seams(cut.Satin.Value, chart, 0.022f).WithMirrorImage();
        return new(
            cloth + (belted ? cut.Fitted(Buckle(style)) : Surface.Empty),
            prints
                + cut.Fitted(badge.Lifted(0.002f))
                + seams
                + (belted ? cut.Fitted(BuckleBadge(style)) : Surface.Empty)
        );
    }

    /// <summary>
    /// One waistband serves both Trunks and Long. It lies at about Y 0.96 and above, where Fitted
    /// follows the body alone and the cut of the legs no longer counts.
    /// </summary>
    private static readonly Lazy<Surface> Waistband = new(() =>
        Trunks.Fitted(Physique.Fit.Body.Belt(Vector3.UnitY * Waist, 36, BandSection).Tinted(Gathers))
    );

    private static readonly Lazy<Surface> Belt = new(() =>
        Trunks.Fitted(
            Physique
                .Fit.Body.Belt(Vector3.UnitY * Waist, 36, BeltSection)
                .Creased(Physique.Fit.Body, 0.01f, Color.White)
        )
    );

    /// <summary>
    /// Finds the front of the reference body by casting backwards from Z 0.4 at the height of the
    /// waist.
    /// </summary>
    private static Vector3 BuckleCenter =>
        Physique.Fit.Body.Cast(new(0f, Waist, 0.4f), -Vector3.UnitZ) + Vector3.UnitZ * 0.034f;

    /// <summary>The belt's plate, in front.</summary>
    private static Surface Buckle(GearStyle style) =>
        Surface.Of(mesh =>
        {
            using var plate = mesh.At(BuckleCenter);
            mesh.Paint(style.Accent).Ellipsoid(Vector3.Zero, new(0.085f, 0.062f, 0.018f), 16);
            mesh.Paint(style.Trim.Shaded(0.8f)).Ellipsoid(new(0f, 0f, 0.004f), new(0.066f, 0.047f, 0.016f), 14);
        });

    /// <summary>
    /// The plate's foremost point is 0.004 + 0.016 = 0.02 from its centre, so 0.021 leaves the
    /// badge just clear of it.
    /// </summary>
    private static Surface BuckleBadge(GearStyle style) =>
        style
            .Badge(0.034f)
            .Map(vertex => vertex with { Position = vertex.Position + BuckleCenter + Vector3.UnitZ * 0.021f });

    /// <summary>
    /// Brightness swings between 0.86 and 1 in eighteen folds. The count must be whole, or the
    /// folds would not meet at the back, where the angle jumps from pi to -pi.
    /// </summary>
    private static Color Gathers(Vertex vertex) =>
        Color.White.Shaded(0.93f + 0.07f * MathF.Cos(MathF.Atan2(vertex.Position.X, vertex.Position.Z) * 18f));

    /// <summary>The cut of the legs, down to a hem, in every build.</summary>
    private sealed class Tailoring
    {
        private readonly Dictionary<Physique, Sculpt> _others;

        public Tailoring(float hem, float ease)
        {
            Hem = hem;
            Fit = Cut(Physique.Fit, hem, ease);
            // Fitted looks builds up here by key, and would throw for one that is missing.
            _others = Physique.Extremes.ToDictionary(each => each.Build, each => Cut(each.Build, hem, ease));
            // A longer leg gets more triangles: 300 for a hem at 0.6, 411 for one at 0.47.
            Satin = new(() =>
                Fitted(
                    Fit.ToHalfSurface(0.012f, 300 + (int)((0.6f - hem) * 860f))
                        .Where(point => point.Y - 0.985f)
                        .Where(point => hem + 0.015f - point.Y)
                        .Creased(Fit, 0.03f, new(0.5f, 0.46f, 0.56f))
                )
            );
            // Only faces that look almost straight down are darkened to 0.1, which makes the leg's
            // opening look hollow. A normal tilted 75 degrees down has a Y of about -0.97 and
            // stays bright.
            Hems = new(() =>
                Fitted(
                        Fit.Belt(OnLeg(hem + 0.02f), 18, HemSection)
                            .Tinted(vertex => Color.White.Shaded(vertex.Normal.Y < -0.99f ? 0.1f : 1f))
                    )
                    .WithMirrorImage()
            );
        }

        public float Hem { get; }

        public Sculpt Fit { get; }

        public Lazy<Surface> Satin { get; }

        public Lazy<Surface> Hems { get; }

        private static Sculpt Cut(Physique b, float hem, float ease)
        {
            var cloth = new Sculpt(mirrored: true);
            BodySculpt.AddWaist(cloth, b, ease: 0.012f);
            // The ease counts half at the hip and fully at the hem, so Long flares downwards.
            var (hip, bottom) = (
                b.Size(0.08f, 0.096f, 0.11f, fat: 0.04f) + ease * 0.5f,
                b.Size(0.092f, 0.11f, 0.124f, fat: 0.026f) + ease
            );
            return cloth
                .Add(Form.Capsule(OnLeg(0.87f, -0.022f), OnLeg(hem + 0.02f, 0.006f, 0.004f), hip, bottom), 0.03f)
                .Trim(point => hem - 0.03f - point.Y)
                .Trim(point => point.Y - 1.03f);
        }

        /// <summary>The legs take their shape from the cut of each build; at the waist the cloth hugs the body.</summary>
        public Surface Fitted(Surface surface) =>
            Physique.Shaped(
                surface,
                (vertex, build) =>
                {
                    // The sum is done on the right side only: a point at negative X is flipped
                    // over, moved, and flipped back by the same factor at the end.
                    var side = new Vector3(vertex.Position.X < 0f ? -1f : 1f, 1f, 1f);
                    var point = vertex.Position * side;
                    // The rolled hem lies below the usable cloth, so its points borrow the
                    // movement of the cloth at Hem + 0.02 and stay attached to it.
                    var onCloth = Fit.Snap(point with { Y = MathF.Max(point.Y, Hem + 0.02f) });
                    // Dropping Y lets the legs widen without raising or lowering the hem.
                    var flared = (Fit.Carry(onCloth, _others[build]) - onCloth) with { Y = 0f };
                    // Below 0.82 the cloth follows the cut, above 0.96 the body; at 0.89 it takes
                    // half of each.
                    var snug = Scalar.SmoothStep(0.82f, 0.96f, point.Y);

                    // A belly pushes the front of the waistband down.
                    var sag = Vector3.UnitY * build.Fat * -0.05f * Scalar.SmoothStep(-0.05f, 0.12f, point.Z);
                    var within = Vector3.UnitY * point.Y;
                    var inward = Vector3.Normalize(within - point);
                    // The movement is the gap between two casts from the spine outline, one on
                    // this build and one on the reference. Where snug is 0 the casts would have no
                    // effect, so they are skipped.
                    var hugged =
                        snug > 0f
                            ? build.Body.Cast(within + sag, inward) - Physique.Fit.Body.Cast(within, inward)
                            : flared;
                    return vertex with { Position = (point + Vector3.Lerp(flared, hugged, snug)) * side };
                }
            );
    }
}
