/*
 * Maps the share of time that has passed to the share of the change that is done. Evaluate settles
 * both ends first, then picks a curve. Nearly all curves are written once, as their "In" form, and
 * Out and InOut derive the other two by mirroring it. Between the ends, the elastic, back and
 * spring curves leave the range 0 to 1, so callers must cope with values outside it.
 */
namespace Ringside.Engine.Tweens;

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    /// <summary>
    /// Makes Back dip to about -0.1, near t = 0.42, before it rises.
    /// </summary>
    private const float BackOvershoot = 1.70158f;

    /// <summary>How far a change has come after a share <paramref name="t"/> of its time: exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0f => 0f,
            _ when t >= 1f => 1f,
            Ease.Linear => t,
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad or Ease.InFlash => Quad(t),
            Ease.OutQuad or Ease.OutFlash => Out(Quad, t),
            Ease.InOutQuad or Ease.InOutFlash => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuart => Quart(t),
            Ease.OutQuart => Out(Quart, t),
            Ease.InOutQuart => InOut(Quart, t),
            Ease.InQuint => Quint(t),
            Ease.OutQuint => Out(Quint, t),
            Ease.InOutQuint => InOut(Quint, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InCirc => Circ(t),
            Ease.OutCirc => Out(Circ, t),
            Ease.InOutCirc => InOut(Circ, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            Ease.Spring => Spring(t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

    /// <summary>
    /// The curve turned half about its middle: Quad at t = 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1f - easeIn(1f - t);

    /// <summary>
    /// Squeezes the curve into the first half and its mirror image into the second. Quad gives
    /// 0.125 at t = 0.25 and 0.875 at 0.75; the halves meet at 0.5 because each curve reaches 1 at
    /// t = 1.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Quint(float t) => t * t * t * t * t;

    /// <summary>
    /// Starts at 2^-10, about 0.001, not at 0; Evaluate supplies the exact 0.
    /// </summary>
    private static float Expo(float t) => float.Exp2(10f * (t - 1f));

    private static float Circ(float t) => 1f - MathF.Sqrt(1f - t * t);

    /// <summary>
    /// A cosine with a period of 0.3 that ends on a crest at t = 1. Half a period earlier, at t =
    /// 0.85, it is at about -0.35.
    /// </summary>
    private static float Elastic(float t) => Expo(t) * MathF.Cos((1f - t) * MathF.Tau / 0.3f);

    private static float Back(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    private static float Bounce(float t)
    {
        // Four arcs of one falling ball, each half as wide as the next.
        var x = (1f - t) * 2.75f;
        var (peakAt, height) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        // Each height is the square of half its arc's width, so neighbouring arcs meet at 0. At t
        // = 0.6, x is 1.1 and the result 0.25 - 0.16 = 0.09.
        return height - Quad(x - peakAt);
    }

    private static float Spring(float t)
    {
        // The cubed time quickens the swings while the power fades them to nothing at t = 1.
        var swing = MathF.Sin(t * MathF.PI * (0.2f + 2.5f * Cubic(t))) * MathF.Pow(1f - t, 2.2f);
        // The last factor falls from 2.2 to 1, which brings the curve to about 1.05 by t = 0.5.
        return (t + swing) * (1f + 1.2f * (1f - t));
    }
}
