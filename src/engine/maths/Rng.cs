namespace Ringside.Engine.Maths;

/// <summary>The run's random sources. They are kept apart so that a seed plays the same with or without drawing.</summary>
public static class Rng
{
    /// <summary>For whatever can change the outcome of the game.</summary>
    public static RandomStream Rules { get; private set; } = new(0);

    /// <summary>For looks and sounds.</summary>
    public static RandomStream Cosmetic { get; private set; } = new(1);

    internal static void Seed(ulong seed)
    {
        var seeds = new RandomStream(seed);
        (Rules, Cosmetic) = (new(seeds.Next()), new(seeds.Next()));
    }
}
