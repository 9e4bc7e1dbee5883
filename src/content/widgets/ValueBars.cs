/*
 * Builds four kinds of bar, each on a root made by AddFading, which gives it a canvas group before
 * its controller is added. The methods read the root's size while building, so the place must be
 * settled by then. Fills start in the colour that their gradient has at 1, a full bar. The delayed
 * bar is made of two inner bar controllers under one outer controller.
 */
using _game.Scripts.Ui.UiBarSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Widgets;

/// <summary>The kit's bars, each with the controller that works it. They start full and scale with their place's height.</summary>
public static class ValueBars
{
    /// <summary>
    /// Shared by the four outer controllers; the inner bars of a delayed bar do not set it.
    /// </summary>
    private static readonly Vector2 FadeSeconds = new(0.15f, 0.3f);

    /// <summary>
    /// The stops are shares of a full bar, in rising order: a bar at 0.575 is midway between the
    /// gold stop and the green one.
    /// </summary>
    public static Gradient HealthColors { get; } =
        new((0.15f, Palette.Red), (0.45f, Palette.Gold), (0.7f, Palette.Green));

    public static Gradient StaminaColors { get; } = new((0.1f, Palette.Red), (0.4f, Palette.Blue));

    /// <summary>A plain bar, with a glow around it that a reset flashes.</summary>
    public static FillBarController AddFillBar(this RectTransform parent, Place place, Gradient colors)
    {
        var root = AddFading(parent, place, "FillBar");
        var height = root.Rect.Height;
        // Reaches out by a fifth of the height on each side, so a bar 50 high gets a glow 70 high,
        // and the slice scale follows that height. It is added before the bar to lie behind it,
        // and starts transparent.
        var glow = root.AddSliced(
            At.Fill(-height * 0.2f),
            Sprites.BarFill,
            height * 1.4f / Sprites.BarFill.Size.Y,
            Palette.Gold.WithAlpha(0f)
        );
        var bar = root.AddBar(At.Fill(), colors.Evaluate(1f));

        return root.Add(
            new FillBarController
            {
                m_fadeDurations = FadeSeconds,
                m_barImage = bar.Fill,
                m_staminaGradientColor = colors,
                m_glowImage = glow,
            }
        );
    }

    /// <summary>A bar with a number on it and an icon over its left end, whose losses leave a white trail.</summary>
    public static DelayedBarController AddDelayedBar(
        this RectTransform parent,
        Place place,
        Gradient colors,
        Sprite icon
    )
    {
        var root = AddFading(parent, place, "DelayedBar");
        var height = root.Rect.Height;
        var bar = root.AddBar(At.Fill(), colors.Evaluate(1f));
        var trail = bar.AddTrail(Color.White);
        var number = root.AddLabel(At.Fill(), "", new(height * 0.66f));
        // Two thirds of the icon hang outside: on a bar 60 high it is 99 wide and moves 66 to the
        // left, leaving 33 over the bar.
        var emblem = root.AddIcon(At.Left(height * 1.65f, height * 1.65f).Left(height * 1.1f), icon);

        return root.Add(
            new DelayedBarController
            {
                m_fadeDurations = FadeSeconds,
                m_baseBar = InnerBar(bar.Fill, colors),
                m_delayedBar = InnerBar(trail, Gradient.Even(Color.White)),
                m_delay = 0.4f,
                m_duration = 0.35f,
                m_valueText = number.SceneObject,
                m_barTextValueController = number.RectTransform.Add(new BarTextValueController { m_text = number }),
                m_defaultIcon = emblem,
            }
        );
    }

    /// <summary>A bar whose fill keeps a rounded end however short it gets.</summary>
    public static ScaledBarController AddScaledBar(this RectTransform parent, Place place, Gradient colors)
    {
        var root = AddFading(parent, place, "ScaledBar");
        var fill = root.AddBar(At.Fill(), colors.Evaluate(1f)).Fill;
        // Measured before the fill moves into the mask, while it still has its full size in the
        // track.
        var size = fill.RectTransform.Rect.Size;
        // Fixed in size and pivoted on the left edge, so that a change of width moves only the
        // right end.
        var fromLeft = At.Left(size.X, size.Y).Pivoted(0f, 0.5f);

        var track = (RectTransform)fill.Transform.Parent!;
        // The mask takes the fill's shape, size and left inset, so a full bar looks as it did
        // without one.
        var mask = track
            .AddSliced(fromLeft.Right(fill.RectTransform.OffsetMin.X), Sprites.BarFill, fill.SliceScale)
            .RectTransform;
        mask.Add(new ImageMask());
        // Puts the mask at the fill's depth in the track, so that what lay over the fill stays
        // over it. It must come before the fill changes parent, since the index is then counted
        // within the mask.
        mask.SiblingIndex = fill.Transform.SiblingIndex;
        fill.Transform.SetParent(mask);
        // Gives the fill its fixed size again under its new parent; if it stretched with the mask,
        // it would be squeezed along with it.
        fromLeft.ApplyTo(fill.RectTransform);

        return root.Add(
            new ScaledBarController
            {
                m_fadeDurations = FadeSeconds,
                m_maskTransform = mask,
                m_barImage = fill,
                m_color = colors,
                m_size = size.X,
            }
        );
    }

    /// <summary>A row of shields that break one by one.</summary>
    public static SlotBarController AddArmorPips(this RectTransform parent, Place place, int count)
    {
        // The row's height sets the side of each square pip, and a count of zero gives an empty
        // row.
        var root = AddFading(parent, place, "ArmorPips");
        var row = root.AddRow(At.Fill(), spacing: 0f);
        SlotController[] pips = [.. Enumerable.Range(0, count).Select(_ => AddPip(row, root.Rect.Height))];

        return root.Add(new SlotBarController { m_fadeDurations = FadeSeconds, m_slots = pips });
    }

    /// <summary>
    /// The whole shield and its two halves are siblings, so hiding one leaves the others as they
    /// are.
    /// </summary>
    private static SlotController AddPip(RectTransform row, float size)
    {
        var pip = row.AddBox(At.Size(size, size), "Pip");
        // Nothing shows until the boxer's armor is told: one without any has no shields.
        var shield = pip.AddIcon(At.Fill(), Icons.Shield);
        shield.Enabled = false;
        return pip.Add(
            new SlotController
            {
                m_image = shield,
                m_wreckedArmor1 = AddHalf(Icons.ShieldLeft, side: -1f),
                m_wreckedArmor2 = AddHalf(Icons.ShieldRight, side: 1f),
            }
        );

        // The side is -1 for left and 1 for right. With a pip of 60, the left half moves 6
        // outwards and turns by 14 degrees, and the right half mirrors it.
        RectTransform AddHalf(Sprite sprite, float side)
        {
            var half = pip.AddIcon(At.Fill().Right(side * size * 0.1f), sprite).RectTransform;
            half.LocalEulerAngles = new(0f, 0f, side * -14f);
            half.SceneObject.Active = false;
            return half;
        }
    }

    /// <summary>
    /// Puts a controller on the fill's own object, with a canvas group of its own, so that fill and
    /// trail can be worked apart.
    /// </summary>
    private static FillBarController InnerBar(Image fill, Gradient colors)
    {
        fill.RectTransform.Add(new CanvasGroup());
        return fill.RectTransform.Add(new FillBarController { m_barImage = fill, m_staminaGradientColor = colors });
    }

    private static RectTransform AddFading(RectTransform parent, Place place, string name) =>
        parent.AddBox(place, name).Add(new CanvasGroup()).RectTransform;
}
