namespace Ringside.Content.Modelling.Sculpting;

/// <summary>
/// Triangles on their way to becoming a <see cref="Engine.Rendering.Mesh"/>, with the other shapes that they can blend
/// into. A surface never changes: every operation gives a new one, and acts on the shapes too.
/// </summary>
public sealed class Surface(Vertex[] vertices, int[] corners, Surface.Shape[]? shapes = null)
{
    private readonly Vertex[] _vertices = vertices;
    private readonly int[] _corners = corners;
    private readonly Shape[] _shapes = shapes ?? [];

    public static Surface Empty { get; } = new([], []);

    public IReadOnlyList<Vertex> Vertices => _vertices;

    public IReadOnlyList<int> Corners => _corners;

    public IReadOnlyList<Shape> Shapes => _shapes;

    public static Surface operator +(Surface a, Surface b) =>
        new(
            [.. a._vertices, .. b._vertices],
            [.. a._corners, .. b._corners.Select(corner => corner + a._vertices.Length)],
            [
                .. a
                    ._shapes.Concat(b._shapes)
                    .Select(shape => shape.Name)
                    .Distinct()
                    .Select(name => new Shape(name, [.. a.InShape(name), .. b.InShape(name)])),
            ]
        );

    public static Surface Join(params IEnumerable<Surface> parts) => parts.Aggregate(Empty, (sum, part) => sum + part);

    /// <summary>Whatever <paramref name="draw"/> puts into a builder.</summary>
    public static Surface Of(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        var mesh = builder.Build(nameof(Surface));
        return new(
            [.. mesh.Positions.Select((at, i) => new Vertex(at, mesh.Normals[i]) { Color = mesh.Colors[i] })],
            mesh.Indices
        );
    }

    public Surface Map(Func<Vertex, Vertex> change) => Rebuild(all => [.. all.Select(change)], _corners);

    /// <summary>Adds a blend shape, given what each vertex is at its full weight.</summary>
    public Surface WithShape(string name, Func<Vertex, Vertex> change) =>
        new(_vertices, _corners, [.. _shapes, new(name, [.. _vertices.Select(change)])]);

    /// <summary>Adds a blend shape, given a surface that was built by the same steps.</summary>
    public Surface WithShape(string name, Surface twin) =>
        twin._vertices.Length == _vertices.Length
            ? new(_vertices, _corners, [.. _shapes, new(name, twin._vertices)])
            : throw new ArgumentException($"The shape \"{name}\" has a different number of vertices.", nameof(twin));

    /// <summary>Has exactly the named blend shapes, in that order; those that it lacked change nothing.</summary>
    public Surface WithShapesInOrder(IEnumerable<string> names) =>
        new(_vertices, _corners, [.. names.Select(name => new Shape(name, InShape(name)))]);

    /// <summary>Multiplies in a colour, chosen by each vertex at rest.</summary>
    public Surface Tinted(Func<Vertex, Color> colorOf)
    {
        var colors = Array.ConvertAll(_vertices, vertex => colorOf(vertex));
        return Rebuild(
            all => [.. all.Select((vertex, i) => vertex with { Color = vertex.Color * colors[i] })],
            _corners
        );
    }

    /// <summary>The surface flipped from +x to -x.</summary>
    public Surface MirrorImage()
    {
        var flip = new Vector3(-1f, 1f, 1f);
        return Rebuild(
            all =>
                [
                    .. all.Select(vertex =>
                        vertex with
                        {
                            Position = vertex.Position * flip,
                            Normal = vertex.Normal * flip,
                        }
                    ),
                ],
            [.. Enumerable.Reverse(_corners)]
        );
    }

    public Surface WithMirrorImage() => this + MirrorImage();

    /// <summary>The part where <paramref name="field"/> is negative, cut cleanly along its border.</summary>
    public Surface Where(Func<Vector3, float> field)
    {
        var values = Array.ConvertAll(_vertices, vertex => field(vertex.Position));
        var cuts = new OrderedDictionary<(int Inside, int Outside), int>();
        List<int> kept = [];
        List<int> polygon = [];
        for (var first = 0; first < _corners.Length; first += 3)
        {
            polygon.Clear();
            for (var side = 0; side < 3; side++)
            {
                var (from, to) = (_corners[first + side], _corners[first + (side + 1) % 3]);
                if (values[from] < 0f)
                    polygon.Add(from);
                if (values[from] < 0f == values[to] < 0f)
                    continue;
                var edge = values[from] < 0f ? (from, to) : (to, from);
                cuts.TryAdd(edge, _vertices.Length + cuts.Count);
                polygon.Add(cuts[edge]);
            }
            for (var i = 2; i < polygon.Count; i++)
                kept.AddRange([polygon[0], polygon[i - 1], polygon[i]]);
        }

        var shares = cuts
            .Keys.Select(edge => Crossing(field, _vertices[edge.Inside].Position, _vertices[edge.Outside].Position))
            .ToArray();
        return Rebuild(
                all =>
                    [
                        .. all,
                        .. cuts.Keys.Select((edge, i) => Vertex.Lerp(all[edge.Inside], all[edge.Outside], shares[i])),
                    ],
                [.. kept]
            )
            .Compacted();
    }

    /// <summary>The surface without the loose crumbs that have no vertex where <paramref name="isRoot"/> holds.</summary>
    public Surface Rooted(Func<Vector3, bool> isRoot)
    {
        var isHeld = Array.ConvertAll(_vertices, vertex => isRoot(vertex.Position));
        for (var spreads = true; spreads; )
        {
            spreads = false;
            for (var first = 0; first < _corners.Length; first += 3)
            {
                var (a, b, c) = (_corners[first], _corners[first + 1], _corners[first + 2]);
                if (isHeld[a] != isHeld[b] || isHeld[b] != isHeld[c])
                    spreads = isHeld[a] = isHeld[b] = isHeld[c] = true;
            }
        }
        return new Surface(_vertices, Array.FindAll(_corners, corner => isHeld[corner]), _shapes).Compacted();
    }

    /// <summary>The surface without the vertices that no triangle uses.</summary>
    internal Surface Compacted()
    {
        var used = _corners.Distinct().ToArray();
        var renumbered = new int[_vertices.Length];
        for (var i = 0; i < used.Length; i++)
            renumbered[used[i]] = i;
        return Rebuild(
            all => Array.ConvertAll(used, index => all[index]),
            Array.ConvertAll(_corners, corner => renumbered[corner])
        );
    }

    /// <summary>The share of the way from a point inside to one outside at which the field changes its sign.</summary>
    private static float Crossing(Func<Vector3, float> field, Vector3 inside, Vector3 outside)
    {
        var share = 0.5f;
        for (var step = 0.25f; step > 0.0005f; step /= 2f)
            share += field(Vector3.Lerp(inside, outside, share)) < 0f ? step : -step;
        return share;
    }

    private Vertex[] InShape(string name) => Array.Find(_shapes, shape => shape.Name == name)?.Vertices ?? _vertices;

    private Surface Rebuild(Func<Vertex[], Vertex[]> change, int[] newCorners) =>
        new(change(_vertices), newCorners, [.. _shapes.Select(shape => new Shape(shape.Name, change(shape.Vertices)))]);

    /// <summary>The same vertices as they are when a blend shape has its full weight.</summary>
    public sealed record Shape(string Name, Vertex[] Vertices);
}
