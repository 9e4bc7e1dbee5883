/*
 * Boxes that grow from Empty by With or Around, shrink by Intersect and can be carried through a
 * matrix.
 */
namespace Ringside.Desktop.Drawing;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so the first point added becomes both corners.
    /// </summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 HalfSize => (Max - Min) / 2f;

    /// <summary>
    /// A single point is not empty, as its corners are equal.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y || Min.Z > Max.Z;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var (min, max) = Empty;
        foreach (var point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return new(min, max);
    }

    public Bounds With(Vector3 point) => With(new Bounds(point, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that do not meet give an empty one.
    /// </summary>
    public Bounds Intersect(Bounds other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (center, half) = (Vector3.Transform(Center, matrix), HalfSize);
        // Absolute values make each axis push outwards: a quarter turn about Z takes half sizes
        // (1, 2, 3) to (2, 1, 3).
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new(center - reach, center + reach);
    }
}
