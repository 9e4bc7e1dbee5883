namespace Ringside.Engine.Rendering;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>The four bones that move a vertex, as indices into <see cref="Mesh.Bones"/>. The weights sum to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);

/// <param name="MeshToBone">Takes a vertex of the unposed mesh into the bone's own space.</param>
public readonly record struct MeshBone(string Name, Matrix4x4 MeshToBone);

/// <summary>What a named shape adds to each vertex at its full weight, which is 100. An empty array adds nothing.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionOffsets, Vector3[] NormalOffsets)
{
    /// <summary>Added to the red, green and blue of <see cref="Mesh.Colors"/>, so that baked shading follows the shape.</summary>
    public Vector3[] ColorOffsets { get; init; } = [];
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
