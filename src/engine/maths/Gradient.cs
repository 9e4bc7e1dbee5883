namespace Ringside.Engine.Maths;

/// <summary>Colours that blend into each other from 0 to 1. It holds its end colours beyond the outer stops.</summary>
public sealed class Gradient
{
    private readonly (float Position, Color Color)[] _stops;

    public Gradient(params IEnumerable<(float Position, Color Color)> stops)
    {
        _stops = [.. stops.OrderBy(stop => stop.Position)];
        if (_stops.Length == 0)
            throw new ArgumentException("A gradient needs a colour.", nameof(stops));
    }

    /// <summary>The colours spread evenly from 0 to 1.</summary>
    public static Gradient Even(params Color[] colors) =>
        new(colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1f), color)));

    public Color Evaluate(float position)
    {
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            if (position < to.Position)
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Position, to.Position, position));
        }
        return _stops[^1].Color;
    }
}
