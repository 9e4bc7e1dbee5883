namespace Ringside.Content.Modelling;

/// <summary>Shapes with flat faces.</summary>
public static class SolidShapes
{
    private static readonly (Vector3 Right, Vector3 Up)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitX, -Vector3.UnitZ),
    ];

    /// <summary>A one-sided rectangle, seen by whoever sees its two full-length sides point right and up.</summary>
    public static MeshBuilder Quad(this MeshBuilder mesh, Vector3 center, Vector3 right, Vector3 up) =>
        mesh.Sheet(1, 1, (x, y) => (center + right * (x - 0.5f) + up * (y - 0.5f), Vector3.Cross(up, right)));

    /// <param name="bevel">The radius of its edges, which then catch the light and take an outline well.</param>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 center, Vector3 size, float bevel = 0f)
    {
        var core = Vector3.Max(size / 2f - new Vector3(bevel), Vector3.Zero);
        foreach (var (right, up) in BoxFaces)
        {
            var outward = Vector3.Cross(up, right);
            if (bevel <= 0f)
            {
                mesh.Quad(center + outward * core, right * size, up * size);
                continue;
            }

            // The middle cell is the flat face; the eight around it lean halfway round the edges.
            mesh.Sheet(
                3,
                3,
                (x, y) =>
                {
                    var corner = outward + right * (x < 2 ? -1f : 1f) + up * (y < 2 ? -1f : 1f);
                    var normal = Vector3.Normalize(outward + right * Lean(x) + up * Lean(y));
                    return (center + corner * core + normal * bevel, normal);
                }
            );
        }
        return mesh;

        static float Lean(int index) => (int)((index - 1.5f) / 1.5f);
    }

    /// <summary>An outline in the xy plane, given thickness along z. All of it must be in sight of its average point.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float depth)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var outward = new Vector2(to.Y - from.Y, from.X - to.X);
            outward *= MathF.CopySign(1f, Vector2.Dot(outward, from - middle));
            mesh.Sheet(1, 1, (x, z) => (new(x == 0 ? from : to, (z - 0.5f) * depth), new(outward, 0f)));

            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                int Corner(Vector2 point) => mesh.Vertex(new(point, side * depth / 2f), Vector3.UnitZ * side);
                mesh.Triangle(Corner(middle), Corner(from), Corner(to));
            }
        }
        return mesh;
    }
}
