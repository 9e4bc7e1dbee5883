using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;

namespace Ringside.Content.Boxers;

/// <summary>Turns a style's pattern, emblem and ornament into geometry, for any kind of gear.</summary>
internal static class GearDecor
{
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
                _ => [],
            };

        /// <summary>The emblem as a flat figure about the origin.</summary>
        public Surface Badge(float radius)
        {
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
                _ => Surface.Empty,
            };
            return figure.Inked(style.Trim, 1);
        }

        /// <summary>Studs or spikes, at the points of a sculpt's surface nearest to the given ones.</summary>
        public Surface Rivets(Sculpt on, float size, params Vector3[] places) =>
            Surface.Of(mesh =>
            {
                mesh.Paint(style.Accent);
                foreach (var root in places.Select(on.Snap))
                {
                    using var along = mesh.Along(root, root + on.NormalAt(root));
                    if (style.Ornament == GearOrnament.Studs)
                        mesh.Lathe([new(size, -0.002f), new(size * 0.75f, size * 0.6f), new(0f, size * 0.9f)], 7);
                    else if (style.Ornament == GearOrnament.Spikes)
                        mesh.Lathe([new(size * 1.1f, -0.004f), new(size * 0.6f, size * 1.4f), new(0f, size * 3.2f)], 7);
                }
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
                        var half = length * (0.5f - feather * 0.08f);
                        using var fanned = mesh.At(root, turn * Rotations.Euler(-25f - feather * 27f, 0f, 0f));
                        mesh.Ellipsoid(new(0f, half, 0f), new(length * 0.06f, half, length * 0.14f), 8);
                    }
                });
    }

    private static Surface Figure(float radius, params Vector2[] outline) =>
        Decals.Fan(Vector2.Zero, [.. outline.Select(point => point * radius)]);

    private static float AboveFlames(Vector2 at) => at.Y - 0.58f + 0.45f * MathF.Abs(float.SinPi(at.X + at.Y * 0.5f));
}
