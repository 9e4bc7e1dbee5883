using System.Buffers;

namespace Ringside.Engine.Rendering;

/// <summary>Draws a mesh that blend shapes reshape and bones bend. A mesh without a skin follows its own object.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const float FullWeight = 100f;

    private float[] _weights = [];
    private Matrix4x4[] _meshToWorld = [];
    private Vector3[]? _shapedPositions;
    private Vector3[]? _shapedNormals;
    private bool _isShapeStale = true;

    /// <summary>Setting it puts every blend shape's weight back to 0.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            _weights = new float[value?.BlendShapes.Length ?? 0];
            _meshToWorld = new Matrix4x4[value?.Bones.Length ?? 0];
            (_shapedPositions, _shapedNormals, _isShapeStale) = (null, null, true);
        }
    }

    /// <summary>One for each of the mesh's bones. Where one is missing, its vertices follow this object.</summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>The top of the skeleton that the bones were found in.</summary>
    public Transform? RootBone { get; set; }

    public int BlendShapeCount => _weights.Length;

    /// <summary>Counts the changes of weight that changed <see cref="ColorOf"/>.</summary>
    public int ColorVersion { get; private set; }

    /// <summary>Finds each of the mesh's bones by name in a tree, <paramref name="root"/> included.</summary>
    public void BindBones(Transform root)
    {
        var tree = root.SceneObject.SelfAndDescendants().ToList();
        RootBone = root;
        Bones = [.. (Mesh?.Bones ?? []).Select(bone => tree.Find(each => each.Name == bone.Name)?.Transform)];
    }

    public string GetBlendShapeName(int index) => (Mesh?.BlendShapes ?? [])[index].Name;

    /// <summary>-1 when the mesh has no such shape.</summary>
    public int IndexOfBlendShape(string name)
    {
        for (var index = 0; index < BlendShapeCount; index++)
        {
            if (GetBlendShapeName(index) == name)
                return index;
        }
        return -1;
    }

    public float GetBlendShapeWeight(int index) => _weights[index];

    /// <summary>0 when the mesh has no such shape.</summary>
    public float GetBlendShapeWeight(string name) =>
        IndexOfBlendShape(name) is >= 0 and var index ? _weights[index] : 0f;

    /// <summary>From 0 to <see cref="FullWeight"/>.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (_weights[index] == weight)
            return;
        _isShapeStale = true;
        if (Mesh!.BlendShapes[index].ColorOffsets.Length > 0)
            ColorVersion++;
        _weights[index] = weight;
    }

    /// <summary>Does nothing when the mesh has no such shape.</summary>
    public void SetBlendShapeWeight(string name, float weight)
    {
        if (IndexOfBlendShape(name) is >= 0 and var index)
            SetBlendShapeWeight(index, weight);
    }

    /// <summary>
    /// Writes the vertices of a mesh with the same blend shapes as this one's, a finer copy of it say, as this
    /// renderer's weights leave them: in the mesh's space and before any bone bends them.
    /// </summary>
    public void Reshape(Mesh like, Span<Vector3> positions)
    {
        like.Positions.CopyTo(positions);
        for (var shape = 0; shape < _weights.Length; shape++)
        {
            if (_weights[shape] == 0f)
                continue;
            like.BlendShapes[shape].PositionOffsets.AddScaledTo(positions, _weights[shape] / FullWeight);
        }
    }

    /// <summary>Writes the vertices as they stand now, in world space. The normals are not of unit length.</summary>
    public void Deform(Span<Vector3> positions, Span<Vector3> normals)
    {
        if (Mesh is not { } mesh)
            return;
        if (_isShapeStale && _weights.Length > 0)
            ApplyBlendShapes(mesh);

        var own = Transform.LocalToWorld;
        for (var i = 0; i < _meshToWorld.Length; i++)
            _meshToWorld[i] =
                i < Bones.Length && Bones[i] is { } bone ? mesh.Bones[i].MeshToBone * bone.LocalToWorld : own;

        var (restPositions, restNormals) = (_shapedPositions ?? mesh.Positions, _shapedNormals ?? mesh.Normals);
        if (mesh.Skin.Length == 0)
        {
            for (var i = 0; i < restPositions.Length; i++)
            {
                positions[i] = Vector3.Transform(restPositions[i], own);
                normals[i] = Vector3.TransformNormal(restNormals[i], own);
            }
            return;
        }
        Skin(mesh.Skin, restPositions, restNormals, positions[..restPositions.Length], normals[..restPositions.Length]);
    }

    /// <summary>The colour of a vertex of a coloured mesh, as the blend shapes leave it.</summary>
    public Color ColorOf(int vertex)
    {
        var color = Mesh!.Colors[vertex].ToVector();
        for (var shape = 0; shape < _weights.Length; shape++)
        {
            if (Mesh.BlendShapes[shape].ColorOffsets is { Length: > 0 } offsets)
                color += new Vector4(offsets[vertex] * (_weights[shape] / FullWeight), 0f);
        }
        return Color.FromVector(color);
    }

    /// <summary>
    /// Writes <see cref="ColorOf"/> for every vertex, as <see cref="Color.ToRgba32"/> gives it: shape by shape, and only
    /// the shapes that weigh, as a boxer's first frame wants every vertex of each of its meshes.
    /// </summary>
    public void WriteColors(Span<uint> colors)
    {
        var mesh = Mesh!;
        var count = mesh.Colors.Length;
        var sums = ArrayPool<Vector3>.Shared.Rent(count);
        var shaded = sums.AsSpan(0, count);
        for (var vertex = 0; vertex < count; vertex++)
            shaded[vertex] = mesh.Colors[vertex].ToVector().AsVector3();
        for (var shape = 0; shape < _weights.Length; shape++)
        {
            if (_weights[shape] != 0f && mesh.BlendShapes[shape].ColorOffsets is { Length: > 0 } offsets)
                offsets.AddScaledTo(shaded, _weights[shape] / FullWeight);
        }
        for (var vertex = 0; vertex < count; vertex++)
            colors[vertex] = Color.FromVector(new Vector4(shaded[vertex], mesh.Colors[vertex].A)).ToRgba32();
        ArrayPool<Vector3>.Shared.Return(sums);
    }

    // Row by row, as four-wide sums, rather than through whole matrices: this runs for every vertex of both boxers in
    // every frame.
    private void Skin(
        ReadOnlySpan<BoneWeights> skin,
        ReadOnlySpan<Vector3> restPositions,
        ReadOnlySpan<Vector3> restNormals,
        Span<Vector3> positions,
        Span<Vector3> normals
    )
    {
        var bones = _meshToWorld;
        for (var i = 0; i < positions.Length; i++)
        {
            ref readonly var weights = ref skin[i];
            var share = weights.Weights;
            ref readonly var first = ref bones[weights.Bone0];
            ref readonly var second = ref bones[weights.Bone1];
            var x = first.X * share.X + second.X * share.Y;
            var y = first.Y * share.X + second.Y * share.Y;
            var z = first.Z * share.X + second.Z * share.Y;
            var w = first.W * share.X + second.W * share.Y;
            if (share.Z + share.W > 0f)
            {
                ref readonly var third = ref bones[weights.Bone2];
                ref readonly var fourth = ref bones[weights.Bone3];
                x += third.X * share.Z + fourth.X * share.W;
                y += third.Y * share.Z + fourth.Y * share.W;
                z += third.Z * share.Z + fourth.Z * share.W;
                w += third.W * share.Z + fourth.W * share.W;
            }
            var (position, normal) = (restPositions[i], restNormals[i]);
            positions[i] = (x * position.X + y * position.Y + z * position.Z + w).AsVector3();
            normals[i] = (x * normal.X + y * normal.Y + z * normal.Z).AsVector3();
        }
    }

    private void ApplyBlendShapes(Mesh mesh)
    {
        _isShapeStale = false;
        mesh.Positions.CopyTo(_shapedPositions ??= new Vector3[mesh.Positions.Length], 0);
        mesh.Normals.CopyTo(_shapedNormals ??= new Vector3[mesh.Normals.Length], 0);
        for (var shape = 0; shape < _weights.Length; shape++)
        {
            if (_weights[shape] == 0f)
                continue;
            mesh.BlendShapes[shape].PositionOffsets.AddScaledTo(_shapedPositions, _weights[shape] / FullWeight);
            mesh.BlendShapes[shape].NormalOffsets.AddScaledTo(_shapedNormals, _weights[shape] / FullWeight);
        }
    }
}
