namespace Ringside.Engine.Maths;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A value over time, drawn smoothly through keys. It holds its end values before and after them.</summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params IEnumerable<CurveKey> keys)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        if (_keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
    }

    /// <summary>Straight lines from each point to the next; the points are in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A flowing line through points in order of time, level at its ends, peaks and troughs.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                {
                    // The harmonic mean of the two sides never carries the line past a neighbouring point.
                    var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
                    var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
                    return new CurveKey(point.Time, point.Value, slope, slope);
                }
            )
        );

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1f - t) * (from.OutSlope * (1f - t) - to.InSlope * t);
        return float.Lerp(from.Value, to.Value, t * t * (3f - 2f * t)) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[from].Time == points[to].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
