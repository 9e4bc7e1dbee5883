/*
 * Builds a boxer's footwear from one sculpted last. Whole turns the last into a surface and
 * Leathers trims and fits that for each cut, both on first use and then kept for later styles.
 * Build paints the leather, adds trimmings, laces, badge and seams, and asks Socks for what shows
 * above lower boots. Fitted adapts what was made on the bare last to the boxer's physique, and
 * each piece must go through it just once.
 */
using Ringside.Content.Modelling.Sculpting;
using static Ringside.Content.Boxers.Limbs;

namespace Ringside.Content.Boxers;

/// <summary>Laced boxing boots with a padded collar, cut high, mid or low from one last.</summary>
internal static class Boots
{
    private const float HighTop = 0.31f;

    private static readonly BeltPoint[] Collar =
    [
        new(-0.02f, -0.003f, -70f),
        new(-0.01f, 0.01f, -20f),
        new(0.005f, 0.008f, 40f),
        new(0.01f, -0.014f, 90f),
    ];
    private static readonly BeltPoint[] Sole =
    [
        new(-0.034f, -0.06f, -90f),
        new(-0.034f, 0.004f, -50f),
        new(-0.003f, 0.008f, 15f),
        new(0f, -0.008f, 80f),
    ];
    private static readonly Sculpt Last = SculptLast();

    /// <summary>
    /// Where keeps the points at which its function is negative: here those above 0.02, without the
    /// flat underside that the last has at 0.012.
    /// </summary>
    private static readonly Lazy<Surface> Whole = new(() =>
        Last.ToSurface(0.01f, 260).Where(point => 0.02f - point.Y).Creased(Last, 0.012f, new(0.5f, 0.46f, 0.54f))
    );

    // The body's shin ends inside the high boots, so lower shoes come with socks that reach as far.
    private const float SockTop = 0.285f;

    private static readonly Color Sock = Color.Hex(0xF4F1EA);

    private static readonly Dictionary<BootCut, Lazy<Surface>> Leathers = Enum.GetValues<BootCut>()
        .ToDictionary(
            cut => cut,
            cut => new Lazy<Surface>(() => Fitted(Whole.Value.Where(point => point.Y - Top(cut))))
        );

    public static GearParts Build(GearStyle style)
    {
        var top = Top(style.BootCut);
        // Maps a point to its angle round the ankle, 0 straight ahead, and its height as a share
        // of the boot, so the rim is at 1 whatever the cut.
        Func<Vector3, Vector2> chart = p => new(MathF.Atan2(p.X - Ankle.X, p.Z) * 1.1f, p.Y / top);
        var leather = Leathers[style.BootCut].Value;
        var boot = leather.Painted(style.Main, style.PatternCoats(chart));
        // High, mid and low boots give 0.186, 0.12 and 0.069, so the badge and wing are placed
        // below the rim.
        var side = MathF.Min(0.2f, top * 0.6f);
        var trimmings =
            (Last.Belt(OnLeg(top), 14, Collar) + Last.Belt(new(Ankle.X, 0.034f, 0.07f), 22, Sole, width: 0.55f)).Tinted(
                style.Trim
            )
            + style.Rivets(
                Last,
                0.012f,
                OnLeg(top - 0.05f, 0.08f),
                OnLeg(top - 0.05f, 0f, -0.09f),
                new(Ankle.X, 0.09f, 0.19f)
            )
            + style.Wing(OnLeg(side - 0.01f, 0.055f, -0.01f), 0.15f, Rotations.Euler(0f, -15f, -14f))
            + style.Horns(
                0.05f,
                0.011f,
                [
                    .. ((float[])[-0.03f, 0f, 0.03f]).Select(x =>
                        (Last.Snap(new(Ankle.X + x, 0.05f, 0.21f)), Vector3.UnitZ, -0.9f * Vector3.UnitY)
                    ),
                ]
            );
        var badge = style.Badge(0.026f).StuckOn(Last, OnLeg(side, 0.15f, -0.008f), Rotations.Euler(0f, 90f, 0f));
        var seams = style.Seams(leather, chart, 0.02f);
        // Trimmings, laces and badge lie on the bare last and still need fitting. The leather was
        // fitted in Leathers and the seams are drawn from it, so fitting those again would swell
        // them twice.
        return new(boot + Fitted(trimmings), Fitted(Laces(style, top) + badge) + seams, Socks(style, top));
    }

    /// <summary>Ribbed at the top, with two stripes of the trim colour.</summary>
    private static Surface Socks(GearStyle style, float top) =>
        top >= HighTop
            ? Surface.Empty
            : Fitted(
                Whole
                    .Value.Where(point => point.Y - SockTop)
                    .Where(point => top - 0.01f - point.Y)
                    .Map(vertex => vertex with { Position = vertex.Position - vertex.Normal * 0.005f })
                    .Tinted(vertex =>
                        SockTop - vertex.Position.Y is var below
                        && below is > 0.022f and < 0.032f or > 0.04f and < 0.05f
                            ? style.Trim
                            : Sock.Shaded(below < 0.015f ? 0.9f : 1f)
                    )
            );

    /// <summary>
    /// A cut not named here counts as high, and Socks relies on getting exactly HighTop to leave
    /// the socks out.
    /// </summary>
    private static float Top(BootCut cut) =>
        cut switch
        {
            BootCut.Mid => 0.2f,
            BootCut.Low => 0.115f,
            _ => HighTop,
        };

    private static Sculpt SculptLast()
    {
        var boot = new Sculpt();
        BodySculpt.AddShin(boot, Physique.Fit, ease: 0.012f);
        // The shin ends 0.05 above the highest boot, which leaves material for Leathers to cut.
        // The floor is trimmed last because the added forms reach below it: the ball, centred at
        // 0.052 with a radius of 0.06, goes down to -0.008.
        return boot.Trim(point => point.Y - HighTop - 0.05f)
            .Add(Form.Ball(new(Ankle.X, 0.052f, -0.008f), 0.06f), 0.03f)
            .Add(Form.Capsule(new(Ankle.X, 0.08f, 0.02f), new(Ankle.X, 0.045f, 0.11f), 0.05f), 0.03f)
            .Add(Form.Egg(new(Ankle.X, 0.04f, 0.12f), new(0.068f, 0.058f, 0.082f)), 0.02f)
            .Trim(point => 0.012f - point.Y, 0.008f);
    }

    /// <summary>Seen from ahead and above, so that they run down the shin and on over the instep.</summary>
    private static Surface Laces(GearStyle style, float top)
    {
        const float pitch = 0.03f;
        // Two crossings make a row, so the count is rounded down to an even number, at least 2. A
        // high boot gets 12, a mid one 6 from 6.72 and a low one 2 from 2.64, with lengths of 0.2,
        // 0.11 and 0.05.
        var count = Math.Max(2, (int)(12 * (top - 0.06f) / (HighTop - 0.06f)) / 2 * 2);
        var length = count / 2 * pitch + 0.02f;
        var tongue = Decals.Between(
            t => new(-0.02f + t * 0.018f, t * length),
            t => new(0.02f + t * 0.018f, t * length),
            12
        );
        var crossings = Enumerable
            .Range(0, count)
            .Select(i =>
            {
                // Integer division gives the row and the remainder the direction, -1 or 1: strokes
                // 2 and 3 both start at 0.042 and cross each other.
                var (y, way) = (0.012f + i / 2 * pitch, i % 2 * 2f - 1f);
                return Decals
                    .Stroke(
                        t => new(way * (t - 0.5f) * 0.044f + y * 0.09f, y + t * pitch * 0.8f),
                        0.007f,
                        0.007f,
                        0.007f,
                        3
                    )
                    .Inked(style.Trim, 3 + i % 2);
            });
        return (tongue.Inked(style.Main.Shaded(0.5f), 1) + Surface.Join(crossings))
            .MirrorImage()
            .StuckOn(Last, new(Ankle.X, 0.135f, 0.22f), Rotations.Euler(-25f, 0f, 0f));
    }

    private static Surface Fitted(Surface surface) =>
        Physique.Shaped(
            surface,
            (vertex, build) =>
            {
                var point = vertex.Position;
                // Below 0.12 the swelling is measured as if at 0.12, so the foot takes its build
                // from the leg just above it.
                var swelling = build.Swelling(
                    OnLeg(MathF.Max(point.Y, 0.12f)),
                    point with
                    {
                        Y = MathF.Max(point.Y, 0.12f),
                    }
                );
                // The swelling fades towards the ground, to half at 0.08 and none at 0, so the
                // sole keeps its shape.
                return vertex with { Position = point + swelling * Scalar.SmoothStep(0f, 0.16f, point.Y) };
            }
        );
}
