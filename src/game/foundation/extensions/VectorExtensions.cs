/*
 * Sets, rounds, compares and inverts vector components, mostly by handing each one to the float
 * functions in MathExtensions; the Vector3 forms of Round and Approximately pass X and Y through
 * their Vector2 forms and treat Z separately.
 */
namespace _game.WyrPackages.Extensions_1._0._0;

/// <summary>Operations on a vector's components, one by one. Each returns a copy.</summary>
public static class VectorExtensions
{
    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 Round(this Vector3 vector, int interval) => vector.Round(interval, interval, interval);

    public static Vector3 Round(this Vector3 vector, float xInterval, float yInterval, float zInterval) =>
        new(vector.XY().Round(xInterval, yInterval), vector.Z.Round(zInterval));

    public static Vector2 Round(this Vector2 vector, int interval) => vector.Round(interval, interval);

    public static Vector2 Round(this Vector2 vector, float xInterval, float yInterval) =>
        new(vector.X.Round(xInterval), vector.Y.Round(yInterval));

    /// <summary>
    /// Holds only when all three components pass, so one axis that is off makes the whole vector
    /// differ.
    /// </summary>
    public static bool Approximately(this Vector3 vector, Vector3 other) =>
        vector.XY().Approximately(other.XY()) && vector.Z.Approximately(other.Z);

    public static bool Approximately(this Vector2 vector, Vector2 other) =>
        vector.X.Approximately(other.X) && vector.Y.Approximately(other.Y);

    /// <summary>
    /// Divides 1 by each component: (2, 4, 0.5) gives (0.5, 0.25, 2). A zero component gives an
    /// infinity, not an exception.
    /// </summary>
    public static Vector3 Reciprocal(this Vector3 vector) => Vector3.One / vector;
}
