namespace Ringside.Engine.Maths;

/// <summary>Two ends to pick a value between. It can be written as a pair, or as one number for both.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Pick(RandomStream random) => random.Range(Min, Max);
}
