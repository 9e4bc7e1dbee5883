using Ringside.Engine.Rendering;

namespace Ringside.Content.Modelling;

/// <summary>
/// Collects vertex-coloured shapes into one mesh, so that a whole prop or room is a single draw. The shapes themselves
/// are in <see cref="SolidShapes"/> and <see cref="RoundShapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private Func<Vector3, Color> _paint = _ => Color.White;

    public int VertexCount => _positions.Count;

    /// <summary>Sets the colour of the shapes that follow.</summary>
    public MeshBuilder Paint(Color color) => Paint(_ => color);

    /// <summary>Colours the shapes that follow by each vertex's position before placement.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        _paint = colorAt;
        return this;
    }

    /// <summary>Places the shapes that follow, until the result is disposed. Placements nest, and may mirror.</summary>
    public Placement At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var outer = new Placement(this, _placement);
        Place(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
                * Matrix4x4.CreateTranslation(position)
                * _placement
        );
        return outer;
    }

    /// <returns>The vertex's index.</returns>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        _positions.Add(Vector3.Transform(position, _placement));
        _normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlacement)));
        _colors.Add(color ?? _paint(position));
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals do, whatever the order. One with no area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (facing.LengthSquared() < 1e-16f)
            return;
        var isInOrder = Vector3.Dot(facing, _normals[a] + _normals[b] + _normals[c]) >= 0f;
        _indices.AddRange(a, isInOrder ? b : c, isInOrder ? c : b);
    }

    /// <summary>A sheet of columns by rows of cells, whose corners are asked for by column and row.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> cornerAt)
    {
        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal) = cornerAt(column, row);
                Vertex(position, normal, new((float)column / columns, (float)row / rows));
            }
        }

        for (var cell = 0; cell < columns * rows; cell++)
        {
            var low = first + cell + cell / columns;
            var high = low + columns + 1;
            Triangle(low, high, high + 1);
            Triangle(low, high + 1, low + 1);
        }
        return this;
    }

    /// <summary>Adds a copy of a finished mesh, which keeps its own colours when it has any.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var color = mesh.Colors.Length > 0 ? mesh.Colors[i] : (Color?)null;
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs.ElementAtOrDefault(i), color);
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    public Mesh Build(string name) =>
        new()
        {
            Name = name,
            Positions = [.. _positions],
            Normals = [.. _normals],
            Colors = [.. _colors],
            Uvs = [.. _uvs],
            Indices = [.. _indices],
        };

    private void Place(Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        (_placement, _normalPlacement) = (placement, Matrix4x4.Transpose(inverse));
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
