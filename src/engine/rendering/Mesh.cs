namespace Ringside.Engine.Rendering;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>The four bones that move a vertex, as indices into <see cref="Mesh.Bones"/>. The weights sum to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);

/// <param name="MeshToBone">Takes a vertex of the unposed mesh into the bone's own space.</param>
public readonly record struct MeshBone(string Name, Matrix4x4 MeshToBone);

/// <summary>What a named shape adds to each vertex at its full weight, which is 100. Empty offsets add nothing.</summary>
public sealed record BlendShape(string Name, ShapeOffsets PositionOffsets, ShapeOffsets NormalOffsets)
{
    public BlendShape(string name, Vector3[] positionOffsets, Vector3[] normalOffsets)
        : this(name, ShapeOffsets.Exact(positionOffsets), ShapeOffsets.Exact(normalOffsets)) { }

    /// <summary>Added to the red, green and blue of <see cref="Mesh.Colors"/>, so that baked shading follows the shape.</summary>
    public ShapeOffsets ColorOffsets { get; init; }
}

/// <summary>
/// What a blend shape adds to one part of each vertex, kept exactly or at half precision. Half precision is a fraction
/// of a millimetre on a boxer and half the memory, for what is only drawn; what is measured stays exact.
/// </summary>
public readonly struct ShapeOffsets
{
    private readonly Vector3[]? _exact;
    private readonly Half[]? _halves;

    private ShapeOffsets(Vector3[]? exact, Half[]? halves) => (_exact, _halves) = (exact, halves);

    /// <summary>One for each vertex, or none at all.</summary>
    public int Length => _exact?.Length ?? (_halves?.Length ?? 0) / 3;

    public bool IsExact => _halves is null;

    public Vector3 this[int vertex] =>
        _exact is { } exact
            ? exact[vertex]
            : new((float)_halves![3 * vertex], (float)_halves[3 * vertex + 1], (float)_halves[3 * vertex + 2]);

    public static ShapeOffsets Exact(Vector3[] offsets) => new(offsets, null);

    /// <summary>What is kept, for a file: one of the two, or neither when there are no offsets.</summary>
    internal (Vector3[]? Exact, Half[]? Halves) Kept => (_exact, _halves);

    /// <summary>Three halves a vertex, as <see cref="Kept"/> gave them.</summary>
    internal static ShapeOffsets OfHalves(Half[] halves) => new(null, halves);

    public static ShapeOffsets Compact(ReadOnlySpan<Vector3> offsets)
    {
        var halves = new Half[3 * offsets.Length];
        for (var i = 0; i < offsets.Length; i++)
            (halves[3 * i], halves[3 * i + 1], halves[3 * i + 2]) = (
                (Half)offsets[i].X,
                (Half)offsets[i].Y,
                (Half)offsets[i].Z
            );
        return new(null, halves);
    }

    /// <summary>Adds <paramref name="share"/> of each offset to its vertex.</summary>
    public void AddScaledTo(Span<Vector3> sums, float share)
    {
        if (_exact is { } exact)
        {
            for (var i = 0; i < exact.Length; i++)
                sums[i] += exact[i] * share;
            return;
        }
        for (var i = 0; i < Length; i++)
            sums[i] += this[i] * share;
    }

    public Vector3[] ToArray()
    {
        var offsets = new Vector3[Length];
        for (var i = 0; i < offsets.Length; i++)
            offsets[i] = this[i];
        return offsets;
    }
}

/// <summary>
/// Triangles that never change once built, and that any number of renderers may share. Seen from outside, a
/// triangle runs clockwise, so <c>Cross(b - a, c - a)</c> points out.
/// </summary>
public sealed class Mesh
{
    public required string Name { get; init; }

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    public required int[] Indices { get; init; }

    /// <summary>Multiplied into the material's colour; empty for white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>Texture coordinates from the bottom left; empty when untextured.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>One for each of the renderer's materials; by default the whole mesh.</summary>
    public SubMesh[] SubMeshes
    {
        get => field ??= [new(0, Indices.Length)];
        init;
    }

    public MeshBone[] Bones { get; init; } = [];

    /// <summary>One for each vertex of a skinned mesh.</summary>
    public BoneWeights[] Skin { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    public override string ToString() => Name;
}
