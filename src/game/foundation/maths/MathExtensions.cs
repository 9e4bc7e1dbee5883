namespace _game.Scripts.Utility;

/// <summary>The float functions of the fight code.</summary>
public static class MathExtensions
{
    private const float RelativeTolerance = 1e-6f;

    public static bool Approximately(this float value, float other) =>
        MathF.Abs(other - value)
        < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(value), MathF.Abs(other)), 8f * float.Epsilon);

    /// <summary>Carries a value from the span a..b over to c..d, and on past its ends. An empty a..b gives d.</summary>
    public static float Map(this float value, float a, float b, float c, float d) =>
        a.Approximately(b) ? d : c + (value - a) / (b - a) * (d - c);

    /// <summary><see cref="Map"/> of the value limited to a..b.</summary>
    /// <exception cref="ArgumentException"><paramref name="a"/> is above <paramref name="b"/>.</exception>
    public static float MapClamped(this float value, float a, float b, float c, float d) =>
        value.Clamp(a, b).Map(a, b, c, d);

    /// <exception cref="ArgumentException"><paramref name="min"/> is above <paramref name="max"/>.</exception>
    public static float Clamp(this float value, float min, float max) => Math.Clamp(value, min, max);

    public static float Clamp01(this float value) => Scalar.Saturate(value);

    public static float ClampMax(this float value, float max) => MathF.Min(value, max);

    public static float ClampMin(this float value, float min) => MathF.Max(value, min);

    /// <summary>1 above <paramref name="compare"/>, and 0 up to it.</summary>
    public static float Step(this float value, float compare) => value > compare ? 1f : 0f;

    /// <summary>The signed turn, in degrees from -180 up to 180, along the shorter arc from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Scalar.Repeat(to - from + 180f, 360f) - 180f;

    /// <summary>The nearest multiple of <paramref name="interval"/>; halfway between two, the even one.</summary>
    public static double Round(this double value, float interval) => Math.Round(value / interval) * interval;

    /// <inheritdoc cref="Round(double, float)"/>
    public static float Round(this float value, float interval) => MathF.Round(value / interval) * interval;
}
