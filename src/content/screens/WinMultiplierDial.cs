using _game.Scripts.Ui;
using Common.Runtime.Scripts;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The win screen's fan of multipliers with its swinging needle.</summary>
public static class WinMultiplierDial
{
    private const float Radius = 380f;

    // Neighbouring badges lie 2 R sin(9°), about 119, apart: narrow enough that even the lit one, grown, keeps clear.
    private const float BadgeWidth = 94f;

    // From the left end to the right: the needle's angle is positive to the left.
    private static readonly (int Multiplier, Color Color)[] Sectors =
    [
        (2, Palette.Blue),
        (3, Palette.Green),
        (5, Palette.Gold),
        (3, Palette.Green),
        (2, Palette.Blue),
    ];

    private static readonly AnimationCurveAsset Sweep = new() { Curve = Curve.Smooth((0f, 0f), (1f, 1f)) };

    /// <summary>The needle turns about the bottom middle of the place.</summary>
    public static LevelEndMiniGameManager AddWinMultiplier(this RectTransform parent, Place place)
    {
        var root = parent.AddBox(place, "WinMultiplier");
        var pivot = root.AddBox(At.Bottom(0f, 0f).Up(30f), "Pivot");
        var controllers = new List<WinUiMultiplierController>();
        // A wedge a little wider than the needle's swing, filled clockwise from its left edge.
        var fan = pivot.AddImage(
            At.Size(2f * Radius + 160f, 2f * Radius + 160f),
            Sprites.Circle,
            Palette.Ink.WithAlpha(0.5f)
        );
        (fan.Type, fan.FillMethod, fan.FillOrigin) = (ImageType.Filled, FillMethod.Radial360, FillOrigin.Top);
        fan.FillAmount = 110f / 360f;
        fan.RectTransform.LocalEulerAngles = new(0f, 0f, 55f);

        var width = 90f / Sectors.Length;
        for (var i = 0; i < Sectors.Length; i++)
        {
            var (multiplier, color) = Sectors[i];
            var upper = 45f - i * width;
            var middle = upper - width / 2f;
            // The sector's own colour under its badge, so that the fan reads as a dial.
            var wedge = pivot.AddImage(
                At.Size(2f * Radius + 120f, 2f * Radius + 120f),
                Sprites.Circle,
                color.WithAlpha(0.3f)
            );
            (wedge.Type, wedge.FillMethod, wedge.FillOrigin) = (ImageType.Filled, FillMethod.Radial360, FillOrigin.Top);
            wedge.FillAmount = (width - 1f) / 360f;
            wedge.RectTransform.LocalEulerAngles = new(0f, 0f, upper - 0.5f);
            var direction = new Vector2(-MathF.Sin(middle * MathF.PI / 180f), MathF.Cos(middle * MathF.PI / 180f));
            var badge = pivot.AddBadge(
                At.Size(BadgeWidth, 78f).Right(direction.X * Radius).Up(direction.Y * Radius),
                $"x{multiplier}",
                color
            );
            badge.Root.LocalEulerAngles = new(0f, 0f, middle);
            controllers.Add(
                badge.Root.Add(
                    new WinUiMultiplierController
                    {
                        Tmp = badge.Label,
                        ActiveColor = Palette.Gold,
                        PassiveColor = Color.White,
                        ActiveScale = 1.2f,
                        // The end sectors reach a degree past the needle's ends, which it reads with rounding.
                        ActiveSpace = new(i == 0 ? 46f : upper, i == Sectors.Length - 1 ? -46f : upper - width),
                        m_multiplier = multiplier,
                    }
                )
            );
        }

        const float length = Radius - 70f;
        var needle = pivot.AddBox(At.Size(34f, length).Up(length / 2f).Pivoted(0.5f, 0f), "Needle");
        needle.AddSliced(At.Fill(-6f), Sprites.Pill, 0.4f, Palette.Ink);
        // The pill is dark under any tint; the bar fill keeps the red bright.
        needle.AddSliced(At.Fill(), Sprites.BarFill, 34f / Sprites.BarFill.Size.Y, Palette.Red);
        pivot.AddImage(At.Size(80f, 80f), Sprites.Circle, Palette.Ink);
        pivot.AddImage(At.Size(60f, 60f), Sprites.Circle, Palette.Gold);

        var manager = root.Add(new WinUiMultiplierManager { Controllers = controllers });
        return root.Add(
            new LevelEndMiniGameManager
            {
                Indicator = needle,
                MultiplierManager = manager,
                _curve = Sweep,
            }
        );
    }
}
