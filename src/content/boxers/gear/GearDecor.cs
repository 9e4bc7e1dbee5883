/*
 * Turns a style's pattern, emblem and ornament into paint rules or loose geometry, which each kind
 * of gear lays on its own shape. Patterns are signed functions over a chart that the gear
 * supplies: a point takes a coat's colour where the value is below zero. Seams are the exception,
 * being a separate surface while the list of coats stays empty. The ornament methods test the
 * style themselves and add nothing when it asks for another ornament, so a caller can add them all
 * without a check.
 */
using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;

namespace Ringside.Content.Boxers;

/// <summary>Turns a style's pattern, emblem and ornament into geometry, for any kind of gear.</summary>
internal static class GearDecor
{
    /// <summary>
    /// The order of the coats matters, since the bands only appear if an earlier coat wins where
    /// two overlap. The limits of the stripes grow from 0.14 to 0.37, so the first coat keeps y
    /// below 0.14, the second shows from 0.14 to 0.22, and so on. The flames need the same order to
    /// get a rim around the inner tongue.
    /// </summary>
    extension(GearStyle style)
    {
        /// <summary>The pattern as a coat of paint.</summary>
        /// <param name="chart">
        /// Maps the gear: y from 0 at the end where the pattern starts to 1 at the other, and x across, in flames.
        /// </param>
        public (Color, Func<Vector3, float>)[] PatternCoats(Func<Vector3, Vector2> chart) =>
            style.Pattern switch
            {
                GearPattern.Dipped => [(style.Accent, point => chart(point).Y - 0.4f)],
                GearPattern.Stripes =>
                [
                    (style.Main, point => chart(point).Y - 0.14f),
                    (style.Accent, point => chart(point).Y - 0.22f),
                    (style.Main, point => chart(point).Y - 0.29f),
                    (style.Accent, point => chart(point).Y - 0.37f),
                ],
                GearPattern.Flames =>
                [
                    (style.Accent, point => AboveFlames(chart(point))),
                    (Color.Lerp(style.Accent, style.Trim, 0.7f), point => AboveFlames(chart(point)) - 0.14f),
                ],
                GearPattern.Scales => [(style.Main.Shaded(0.62f), point => OnScale(chart(point)))],
                GearPattern.Tiger => [(style.Accent, point => OnTigerStripe(chart(point)))],
                _ => [],
            };

        /// <summary>The glowing seams between armour plates, cut from the leather to lie on it, or nothing.</summary>
        public Surface Seams(Surface leather, Func<Vector3, Vector2> chart, float width) =>
            style.Pattern != GearPattern.Seams
                ? Surface.Empty
                : leather
                    .Where(point => OnSeam(chart(point), width))
                    .Map(vertex => vertex with { Color = Color.White })
                    .Tinted(style.Accent)
                    .Lifted(0.0015f);

        /// <summary>The emblem as a flat figure about the origin.</summary>
        public Surface Badge(float radius)
        {
            // Points are multiples of the radius with y up, and may pass 1, as the bolt's tips do
            // at 1.1. The claws are three strokes for i = -1, 0 and 1, half a radius apart and
            // leaning the same way.
            var figure = style.Emblem switch
            {
                GearEmblem.Dot => Decals.Oval(Vector2.Zero, new(radius * 0.7f)),
                GearEmblem.Diamond => Figure(radius, new(0f, 1f), new(0.7f, 0f), new(0f, -1f), new(-0.7f, 0f)),
                GearEmblem.Star => Decals.Star(Vector2.Zero, radius),
                GearEmblem.Bolt => Figure(
                    radius,
                    new(-0.35f, 1.1f),
                    new(0.6f, -0.2f),
                    new(0.1f, -0.2f),
                    new(0.35f, -1.1f),
                    new(-0.6f, 0.2f),
                    new(-0.1f, 0.2f)
                ),
                GearEmblem.Crown => Figure(
                    radius,
                    new(0f, 0.85f),
                    new(0.35f, 0.1f),
                    new(0.95f, 0.6f),
                    new(0.7f, -0.6f),
                    new(-0.7f, -0.6f),
                    new(-0.95f, 0.6f),
                    new(-0.35f, 0.1f)
                ),
                GearEmblem.Claws => Surface.Join(
                    Enumerable
                        .Range(-1, 3)
                        .Select(i =>
                            Decals.Stroke(
                                Decals.Curve(
                                    new Vector2(i * 0.5f + 0.3f, 1f) * radius,
                                    new Vector2(i * 0.5f, 0.05f) * radius,
                                    new Vector2(i * 0.5f - 0.35f, -1f) * radius
                                ),
                                radius * 0.05f,
                                radius * 0.32f,
                                radius * 0.02f
                            )
                        )
                ),
                _ => Surface.Empty,
            };
            // Emblems take the trim colour but patterns and ornaments the accent, so a badge
            // stands out from its pattern only in a style that sets the two apart.
            return figure.Inked(style.Trim, 1);
        }

        /// <summary>Studs or spikes, at the points of a sculpt's surface nearest to the given ones.</summary>
        public Surface Rivets(Sculpt on, float size, params Vector3[] places) =>
            Surface.Of(mesh =>
            {
                mesh.Paint(style.Accent);
                foreach (var root in places.Select(on.Snap))
                {
                    // Heights in the profiles below run outward from the surface along its normal.
                    // The frame ends with each pass of the loop, before the next rivet sets its
                    // own.
                    using var along = mesh.Along(root, root + on.NormalAt(root));
                    // Profiles are pairs of radius and height, and start just below zero so that
                    // the base is sunk in the leather. At size 0.014 a stud rises 0.0126 and a
                    // spike 0.0448.
                    if (style.Ornament == GearOrnament.Studs)
                        mesh.Lathe([new(size, -0.002f), new(size * 0.75f, size * 0.6f), new(0f, size * 0.9f)], 7);
                    else if (style.Ornament == GearOrnament.Spikes)
                        mesh.Lathe([new(size * 1.1f, -0.004f), new(size * 0.6f, size * 1.4f), new(0f, size * 3.2f)], 7);
                }
            });

        /// <summary>Horns, fangs or claws: each a tapering curve from its root out along the given way, bending along the other.</summary>
        public Surface Horns(float length, float radius, params (Vector3 Root, Vector3 Out, Vector3 Bend)[] horns) =>
            style.Ornament != GearOrnament.Horns
                ? Surface.Empty
                : Surface.Of(mesh =>
                {
                    const int segments = 4;
                    mesh.Paint(style.Accent);
                    foreach (var (root, outward, bend) in horns)
                    {
                        for (var i = 0; i < segments; i++)
                        {
                            var (from, to) = (HornPoint(i), HornPoint(i + 1));
                            var (wide, narrow) = (Thickness(i), Thickness(i + 1));
                            using var along = mesh.Along(from, to);
                            var span = Vector3.Distance(from, to);
                            // Each piece starts a little behind its joint and ends in a cap a
                            // little past it, so neighbours overlap and no gap opens where the
                            // horn bends.
                            mesh.Lathe([new(wide, -wide * 0.3f), new(narrow, span), new(0f, span + narrow * 0.6f)], 8);
                        }

                        Vector3 HornPoint(int i)
                        {
                            var t = (float)i / segments;
                            // The bend grows with the square of t, so a horn leaves its root
                            // straight along the outward way. With length 0.05 and a bend of -0.8
                            // in y, it has dropped 0.01 halfway and 0.04 at the tip.
                            return root + (outward * t + bend * (t * t)) * length;
                        }
                    }

                    // The small constant keeps the tip from shrinking to nothing: a radius of
                    // 0.011 runs 0.0125, 0.00975, 0.007, 0.00425, 0.0015.
                    float Thickness(int i) => radius * (1f - (float)i / segments) + 0.0015f;
                });

        /// <summary>A fan of feathers that sweeps up (+y) and back (-z) from its root.</summary>
        public Surface Wing(Vector3 root, float length, Quaternion turn) =>
            style.Ornament != GearOrnament.Wings
                ? Surface.Empty
                : Surface.Of(mesh =>
                {
                    mesh.Paint(style.Accent);
                    for (var feather = 0; feather < 3; feather++)
                    {
                        // Half the feather's length is also the height of its centre, so its foot
                        // stays on the root. At length 0.15 the halves are 0.075, 0.063 and 0.051.
                        var half = length * (0.5f - feather * 0.08f);
                        // The tilts are -25, -52 and -79 degrees in the wing's own frame; the turn
                        // then carries the whole fan.
                        using var fanned = mesh.At(root, turn * Rotations.Euler(-25f - feather * 27f, 0f, 0f));
                        mesh.Ellipsoid(new(0f, half, 0f), new(length * 0.06f, half, length * 0.14f), 8);
                    }
                });
    }

    private static Surface Figure(float radius, params Vector2[] outline) =>
        Decals.Fan(Vector2.Zero, [.. outline.Select(point => point * radius)]);

    /// <summary>Negative on the scales, which lie in staggered rows.</summary>
    private static float OnScale(Vector2 at)
    {
        var (across, along) = (at.X * 1.1f, at.Y * 3.4f);
        var row = MathF.Floor(along);
        // Shifts each row by half a scale against the last, which gives the stagger.
        across += row * 0.5f;
        // Distance from the nearest scale's centre, less its radius of 0.4. At (0, 0.15) this is
        // about -0.39, on a scale; at (0, 0.45), in the shifted second row, about 0.10, between
        // two.
        return new Vector2(across - MathF.Round(across), (along - row - 0.5f) * 1.1f).Length() - 0.4f;
    }

    /// <summary>Bold stripes that taper and break as they run around.</summary>
    private static float OnTigerStripe(Vector2 at)
    {
        var wave = float.SinPi(at.Y * 5f + 0.3f * float.SinPi(at.X * 1.3f));
        // The wave must pass a threshold that moves between 0.3 and 0.8 with x, so stripes are
        // broad where it is low and thin where it is high.
        return 0.3f + 0.5f * MathF.Abs(float.SinPi(at.X * 0.6f)) - wave;
    }

    /// <summary>Plates in rows, joined by seams around and along; negative on the seams.</summary>
    private static float OnSeam(Vector2 at, float width)
    {
        // Distance in y to the nearest of the seams at 1/6, 1/2 and 5/6; dividing by 3 brings it
        // back to chart units.
        var around = MathF.Abs(at.Y * 3f - 0.5f - MathF.Round(at.Y * 3f - 0.5f)) / 3f;
        var along = MathF.Abs(at.X * 0.9f - MathF.Round(at.X * 0.9f)) / 0.9f;
        // Scaling the x distance by 0.4 widens the seams along y: a width of 0.025 reaches 0.0625
        // to either side in x.
        return MathF.Min(around, along * 0.4f) - width;
    }

    /// <summary>
    /// Tongues repeat once per unit of x, reach y = 0.58 at their tips and 0.13 between them, and
    /// lean because y shifts the phase.
    /// </summary>
    private static float AboveFlames(Vector2 at) => at.Y - 0.58f + 0.45f * MathF.Abs(float.SinPi(at.X + at.Y * 0.5f));
}
