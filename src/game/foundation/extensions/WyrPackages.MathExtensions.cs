using GameMath = _game.Scripts.Utility.MathExtensions;

namespace _game.WyrPackages.Extensions_1._0._0;

/// <summary>General number functions. Unlike the fight code's own, these never check their bounds.</summary>
public static class MathExtensions
{
    /// <inheritdoc cref="GameMath.Round(double, float)"/>
    public static double Round(this double value, float interval) => GameMath.Round(value, interval);

    /// <inheritdoc cref="GameMath.Round(double, float)"/>
    public static float Round(this float value, float interval) => GameMath.Round(value, interval);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value);

    /// <summary>The floor, where a value up to <paramref name="maxDelta"/> short of a whole number counts as it.</summary>
    public static int FloorToIntApproximate(this float value, float maxDelta = float.Epsilon) =>
        (int)MathF.Floor(value + maxDelta);

    /// <summary>The ceiling, where a value up to <paramref name="maxDelta"/> past a whole number counts as it.</summary>
    public static int CeilToIntApproximate(this float value, float maxDelta = float.Epsilon) =>
        (int)MathF.Ceiling(value - maxDelta);

    public static bool Approximately(this float value, float other) => GameMath.Approximately(value, other);

    public static float Absolute(this float value) => MathF.Abs(value);

    public static float Magnitude(this float value) => MathF.Abs(value);

    public static int Magnitude(this int value) => Math.Abs(value);

    public static int Sign(this float value) =>
        value.Approximately(0f) ? 0
        : value > 0f ? 1
        : -1;

    public static void Deconstruct(this float value, out float sign, out float magnitude) =>
        (sign, magnitude) = (value.Sign(), value.Magnitude());

    public static float Clamp01(this float value) => Scalar.Saturate(value);

    /// <summary>The lower bound is tested first, should the two be the wrong way round.</summary>
    public static float Clamp(this float value, float min, float max) => value < min ? min : value.ClampMax(max);

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(this int value, int min, int max) => value < min ? min : value.ClampMax(max);

    public static float ClampMax(this float value, float max) => MathF.Min(value, max);

    public static int ClampMax(this int value, int max) => Math.Min(value, max);

    public static float ClampMin(this float value, float min) => MathF.Max(value, min);

    public static int ClampMin(this int value, int min) => Math.Max(value, min);

    public static float ClampMagnitude(this float value, float mag) => value.Clamp(-mag, mag);

    /// <inheritdoc cref="GameMath.Step"/>
    public static float Step(this float value, float compare) => GameMath.Step(value, compare);

    public static float InverseLerp(this float value, float min, float max) => Scalar.InverseLerp(min, max, value);

    /// <summary>Carries a value from the span a..b, which must not be empty, over to c..d.</summary>
    public static float Map(this float value, float a, float b, float c, float d) =>
        c + (value - a) / (b - a) * (d - c);

    /// <summary>An angle of 0..360 as one of -180..180.</summary>
    public static float ToSignedAngle(this float angle) => angle > 180f ? angle - 360f : angle;
}
