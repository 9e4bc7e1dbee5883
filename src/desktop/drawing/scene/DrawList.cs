using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>One run of triangles with one material.</summary>
/// <param name="Mesh">Null for lines and particles, whose triangles are made as they are drawn.</param>
/// <param name="Order">The sorting order, then a distance, then the place in the list.</param>
internal readonly record struct DrawItem(
    Renderer Renderer,
    Material Material,
    GpuMesh? Mesh,
    SubMesh Part,
    Matrix4x4 ToWorld,
    Bounds Bounds,
    (int, float, int) Order
) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Order.CompareTo(other.Order);
}

/// <summary>What one view has to draw, culled and in order.</summary>
internal sealed class DrawList(MeshCache meshes)
{
    /// <summary>Near and small things first, so that the depth test spares the room behind them.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>From far to near.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    /// <summary>Seen or not: a shadow can fall into the picture from outside it.</summary>
    public List<DrawItem> ShadowCasters { get; } = [];

    public bool IsEmpty => Opaque.Count + SeeThrough.Count == 0;

    public void Add(Renderer renderer, in View view)
    {
        switch (renderer)
        {
            case MeshRenderer { Mesh: { Indices.Length: > 0 } mesh }:
                AddMesh(renderer, mesh, meshes.Rigid(mesh), renderer.Transform.LocalToWorld, view);
                break;
            case SkinnedMeshRenderer { Mesh: { Indices.Length: > 0 } mesh } skinned:
                AddMesh(renderer, mesh, meshes.Posed(skinned, mesh), Matrix4x4.Identity, view);
                break;
            case ParticleSystem { ParticleCount: > 0, Material: { } material }:
                AddQuads(renderer, material, view.DepthOf(renderer.Transform.Position));
                break;
            case LineRenderer { Points.Count: > 1, Material: { } material } line:
                AddQuads(renderer, material, view.DepthOf((line.Points[0] + line.Points[^1]) / 2f));
                break;
        }
    }

    public void Sort()
    {
        Opaque.Sort();
        SeeThrough.Sort();
    }

    public void Clear()
    {
        Opaque.Clear();
        SeeThrough.Clear();
        ShadowCasters.Clear();
    }

    private void AddQuads(Renderer renderer, Material material, float depth)
    {
        var order = (renderer.SortingOrder, -depth, SeeThrough.Count);
        SeeThrough.Add(new(renderer, material, null, default, Matrix4x4.Identity, default, order));
    }

    private void AddMesh(Renderer renderer, Mesh mesh, GpuMesh copy, in Matrix4x4 toWorld, in View view)
    {
        var bounds = copy.Bounds.Transformed(toWorld);
        var (isSeen, depth) = (view.MaySee(bounds), view.DepthOf(bounds.Center));
        for (var i = 0; i < renderer.Materials.Count; i++)
        {
            var material = renderer.Materials[i];
            var part = i < mesh.SubMeshes.Length ? mesh.SubMeshes[i] : new(0, mesh.Indices.Length);
            // A piece of gear may keep a material for trimmings it has none of: a call would draw nothing.
            if (part.IndexCount == 0)
                continue;
            var item = new DrawItem(renderer, material, copy, part, toWorld, bounds, default);
            if (material.Blend != BlendMode.Opaque || material.Shader == ShaderKind.Shield)
            {
                if (isSeen)
                    SeeThrough.Add(item with { Order = (renderer.SortingOrder, -depth, SeeThrough.Count) });
                continue;
            }

            if (renderer.CastsShadows)
                ShadowCasters.Add(item);
            if (material.Outline > 0f)
                copy.EnsureHullNormals(mesh);
            if (isSeen)
                Opaque.Add(item with { Order = (0, depth + bounds.HalfSize.Length(), Opaque.Count) });
        }
    }
}
