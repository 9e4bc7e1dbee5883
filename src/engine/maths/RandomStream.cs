namespace Ringside.Engine.Maths;

/// <summary>Random numbers that one seed repeats on every machine (SplitMix64).</summary>
public sealed class RandomStream(ulong seed)
{
    private ulong _state = seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + ((long)max - min) * (long)(Next() >> 33) / (1L << 31));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 Direction()
    {
        var (y, angle) = (Range(-1f, 1f), Range(0f, MathF.Tau));
        var radius = MathF.Sqrt(1f - y * y);
        return new(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle));
    }

    public ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
