using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;
using static Ringside.Content.Boxers.Limbs;

namespace Ringside.Content.Boxers;

/// <summary>High laced boxing boots with a padded collar.</summary>
internal static class Boots
{
    private const float Top = 0.31f;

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

    private static readonly Lazy<Surface> Leather = new(() =>
        Fitted(
            Last.ToSurface(0.01f, 520)
                .Where(point => point.Y - Top)
                .Where(point => 0.02f - point.Y)
                .Creased(Last, 0.012f, new(0.5f, 0.46f, 0.54f))
        )
    );

    public static GearParts Build(GearStyle style)
    {
        var boot = Leather.Value.Painted(
            style.Main,
            style.PatternCoats(p => new(MathF.Atan2(p.X - Ankle.X, p.Z) * 1.1f, p.Y / Top))
        );
        var trimmings =
            (Last.Belt(OnLeg(Top), 14, Collar) + Last.Belt(new(Ankle.X, 0.034f, 0.07f), 22, Sole, width: 0.55f)).Tinted(
                style.Trim
            )
            + style.Rivets(Last, 0.012f, OnLeg(0.26f, 0.08f), OnLeg(0.26f, 0f, -0.09f), new(Ankle.X, 0.09f, 0.19f))
            + style.Wing(OnLeg(0.19f, 0.055f, -0.01f), 0.15f, Rotations.Euler(0f, -15f, -14f));
        var badge = style.Badge(0.026f).StuckOn(Last, OnLeg(0.2f, 0.15f, -0.008f), Rotations.Euler(0f, 90f, 0f));
        return new(boot + Fitted(trimmings), Fitted(Laces(style) + badge));
    }

    private static Sculpt SculptLast()
    {
        var boot = new Sculpt();
        BodySculpt.AddShin(boot, Physique.Fit, ease: 0.012f);
        return boot.Trim(point => point.Y - Top - 0.05f)
            .Add(Form.Ball(new(Ankle.X, 0.052f, -0.008f), 0.06f), 0.03f)
            .Add(Form.Capsule(new(Ankle.X, 0.08f, 0.02f), new(Ankle.X, 0.045f, 0.11f), 0.05f), 0.03f)
            .Add(Form.Egg(new(Ankle.X, 0.04f, 0.12f), new(0.068f, 0.058f, 0.082f)), 0.02f)
            .Trim(point => 0.012f - point.Y, 0.008f);
    }

    /// <summary>Seen from ahead and above, so that they run down the shin and on over the instep.</summary>
    private static Surface Laces(GearStyle style)
    {
        const float pitch = 0.03f;
        var tongue = Decals.Between(
            t => new(-0.02f + t * 0.018f, t * 0.2f),
            t => new(0.02f + t * 0.018f, t * 0.2f),
            12
        );
        var crossings = Enumerable
            .Range(0, 12)
            .Select(i =>
            {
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
                var swelling = build.Swelling(
                    OnLeg(MathF.Max(point.Y, 0.12f)),
                    point with
                    {
                        Y = MathF.Max(point.Y, 0.12f),
                    }
                );
                return vertex with { Position = point + swelling * Scalar.SmoothStep(0f, 0.16f, point.Y) };
            }
        );
}
