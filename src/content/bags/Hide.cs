using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

/// <summary>
/// The skin of an upright, rounded shape, which can be drawn and drawn on. A spot on it is an angle and a height:
/// 0 degrees faces the camera and 90 the boxer.
/// </summary>
/// <param name="Squareness">2 is an egg; more is ever closer to a drum.</param>
internal sealed record Hide(float Bottom, float Top, float Radius, float Squareness = 2f)
{
    /// <summary>Scales the radius at an angle and a height.</summary>
    public Func<float, float, float> Swell { get; init; } = (_, _) => 1f;

    /// <summary>How deeply it is dented all over, as a share of its radius.</summary>
    public float Dents { get; init; }

    public Vector3 PointAt(float angle, float height, float lift = 0f)
    {
        var outward = Rotations.Euler(0f, angle, 0f).Rotate(-Vector3.UnitZ);
        var fromMiddle = MathF.Min(MathF.Abs(2f * height - Top - Bottom) / (Top - Bottom), 1f);
        var girth = MathF.Pow(1f - MathF.Pow(fromMiddle, Squareness), 1f / Squareness);
        var dent =
            Dents * 2f * (Noise.Sample(outward.X * 1.3f + outward.Z * 0.7f + 5f, height * 4.5f + outward.Z) - 0.35f);
        return outward * (Radius * girth * Swell(angle, height) * (1f - dent) + lift) + Vector3.UnitY * height;
    }

    public Vector3 NormalAt(float angle, float height)
    {
        height = Math.Clamp(height, Bottom + 0.002f, Top - 0.002f);
        var across = PointAt(angle - 2f, height) - PointAt(angle + 2f, height);
        var up = PointAt(angle, height + 0.002f) - PointAt(angle, height - 0.002f);
        return Vector3.Normalize(Vector3.Cross(up, across));
    }

    // Rows crowd towards the ends, where it curves most.
    public void Draw(MeshBuilder mesh, int sides = 20, int rows = 18) =>
        mesh.Sheet(
            sides,
            rows,
            (side, row) =>
                Corner(360f * side / sides, float.Lerp(Bottom, Top, 0.5f - 0.5f * float.CosPi((float)row / rows)), 0f)
        );

    public void Band(MeshBuilder mesh, float from, float to, float lift = 0.007f) =>
        mesh.Sheet(20, 4, (side, row) => Corner(18f * side, float.Lerp(from, to, row / 4f), lift));

    /// <summary>Paints a shape, whose outline is in metres to the right of and above the spot.</summary>
    public void Patch(MeshBuilder mesh, float angle, float height, IEnumerable<Vector2> outline, float lift = 0.012f)
    {
        var points = outline.ToList();
        mesh.Sheet(points.Count, 2, (i, ring) => Beside(angle, height, points[i % points.Count] * ring / 2f, lift));
    }

    /// <summary>Paints a line through points given as for <see cref="Patch"/>.</summary>
    public void Line(MeshBuilder mesh, float angle, float height, float width, Vector2[] points, float lift = 0.018f)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var along = Vector2.Normalize(to - from) * width / 2f;
            var (start, end, aside) = (from - along / 2f, to + along / 2f, new Vector2(-along.Y, along.X));
            var steps = 1 + (int)(Vector2.Distance(from, to) / 0.06f);
            mesh.Sheet(
                steps,
                1,
                (step, edge) =>
                    Beside(angle, height, Vector2.Lerp(start, end, (float)step / steps) + aside * (2 * edge - 1), lift)
            );
        }
    }

    /// <summary>Places what follows on a spot, with -z pointing out of the skin.</summary>
    public MeshBuilder.Placement Stick(
        MeshBuilder mesh,
        float angle,
        float height,
        Vector2 offset = default,
        float scale = 1f
    )
    {
        var (position, normal) = Beside(angle, height, offset, 0f);
        return mesh.At(position, Rotations.Look(-normal), new(scale));
    }

    private (Vector3, Vector3) Beside(float angle, float height, Vector2 offset, float lift) =>
        Corner(angle - float.RadiansToDegrees(offset.X / Radius), height + offset.Y, lift);

    private (Vector3, Vector3) Corner(float angle, float height, float lift)
    {
        var normal = NormalAt(angle, height);
        return (PointAt(angle, height) + normal * lift, normal);
    }
}
