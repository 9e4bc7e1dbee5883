namespace Ringside.Content.Modelling;

/// <summary>Shapes with no thickness, for painting on walls. They lie in the xy plane and are seen from -z.</summary>
public static class FlatShapes
{
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 center, float width, float height) =>
        mesh.Quad(center, Vector3.UnitX * width, Vector3.UnitY * height);

    /// <summary>An outline around <paramref name="center"/>, from which all of it must be in sight.</summary>
    public static MeshBuilder Fan(this MeshBuilder mesh, Vector3 center, IReadOnlyList<Vector2> outline)
    {
        var hub = mesh.Vertex(center, -Vector3.UnitZ);
        foreach (var point in outline)
            mesh.Vertex(center + new Vector3(point, 0f), -Vector3.UnitZ);
        for (var i = 0; i < outline.Count; i++)
            mesh.Triangle(hub, hub + 1 + i, hub + 1 + (i + 1) % outline.Count);
        return mesh;
    }

    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 center, float radius, int sides = 32) =>
        mesh.Fan(center, [.. RoundShapes.Arc(Vector2.Zero, radius, 0f, 360f, sides).Skip(1)]);

    public static MeshBuilder Star(this MeshBuilder mesh, Vector3 center, float radius) =>
        mesh.Fan(center, [.. StarOutline(radius)]);

    public static IEnumerable<Vector2> StarOutline(float radius) =>
        RoundShapes.Arc(Vector2.Zero, radius, 90f, 414f, 9).Select((point, i) => i % 2 == 0 ? point : point * 0.45f);

    /// <summary>Lays the flat shapes that follow on the ground, their y axis pointing along +z.</summary>
    public static MeshBuilder.Placement OnGround(this MeshBuilder mesh, float height) =>
        mesh.At(Vector3.UnitY * height, Rotations.Euler(90f, 0f, 0f));
}
