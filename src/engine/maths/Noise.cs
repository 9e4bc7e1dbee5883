namespace Ringside.Engine.Maths;

/// <summary>Smooth gradient noise: the same for the same place, with about one bump per unit.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, varying around 0.5 along every line, the axes included.</summary>
    public static float Sample(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Ramp(column, row, u, v), Ramp(column + 1, row, u - 1f, v), Fade(u));
        var above = float.Lerp(Ramp(column, row + 1, u, v - 1f), Ramp(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        return Scalar.Saturate(0.5f + float.Lerp(below, above, Fade(v)) * 0.5f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    /// <summary>The height of a lattice point's slope at an offset from it.</summary>
    private static float Ramp(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        // Diagonal slopes only: one along an axis would leave the other axis flat.
        return ((hash & 1u << 31) == 0 ? dx : -dx) + ((hash & 1u << 30) == 0 ? dy : -dy);
    }
}
