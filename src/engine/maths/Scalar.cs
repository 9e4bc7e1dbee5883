namespace Ringside.Engine.Maths;

/// <summary>The float functions that <see cref="MathF"/> lacks.</summary>
public static class Scalar
{
    public static float Saturate(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Where <paramref name="value"/> lies between the two ends, limited to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Saturate((value - from) / (to - from));

    /// <summary><see cref="InverseLerp"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>The value wrapped into 0 up to <paramref name="length"/>, also from below 0.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;
}
