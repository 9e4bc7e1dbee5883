using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>A mesh on the GPU: rigid and shared, or one skinned renderer's own, posed in world space.</summary>
internal sealed class GpuMesh : IDisposable
{
    private bool _hasHullNormals;
    private int _colorVersion;

    public GpuMesh(Mesh mesh, bool isPosed)
    {
        var count = mesh.Positions.Length;
        (Source, Bounds, _hasHullNormals) = (new(mesh), Bounds.Around(mesh.Positions), isPosed);
        Vertices = new(mesh.Indices);
        Vertices.Add<Vector3>(VertexPart.Position, mesh.Positions, isPosed);
        Vertices.Add<Vector3>(VertexPart.Normal, mesh.Normals, isPosed);
        Vertices.Add<Vector2>(VertexPart.Uv, mesh.Uvs.Length > 0 ? mesh.Uvs : new Vector2[count]);
        var colors = mesh.Colors.Length > 0 ? mesh.Colors : Enumerable.Repeat(Color.White, count);
        Vertices.Add<uint>(VertexPart.Color, [.. colors.Select(color => color.ToRgba32())], isPosed);
        if (isPosed)
            Vertices.UseNormalsForHull();
        IsFlat = !isPosed && HasFlatTriangles(mesh);
    }

    /// <summary>Whether every triangle has one normal, so that lighting it at its corners lights it throughout.</summary>
    public bool IsFlat { get; }

    public WeakReference<Mesh> Source { get; }

    public VertexArray Vertices { get; }

    public Bounds Bounds { get; private set; }

    public long PosedInFrame { get; private set; } = -1;

    public void Pose(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, long frame)
    {
        (Bounds, PosedInFrame) = (Bounds.Around(positions), frame);
        Vertices.Update(VertexPart.Position, positions);
        Vertices.Update(VertexPart.Normal, normals);
    }

    /// <summary>Takes the colours that the renderer's blend shapes give, if they have changed.</summary>
    public void Recolor(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        if (_colorVersion == renderer.ColorVersion)
            return;
        _colorVersion = renderer.ColorVersion;
        var colors = new uint[mesh.Colors.Length];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = renderer.ColorOf(i).ToRgba32();
        Vertices.Update<uint>(VertexPart.Color, colors);
    }

    public void EnsureHullNormals(Mesh mesh)
    {
        if (!_hasHullNormals)
            Vertices.Add<Vector3>(VertexPart.HullNormal, JoinedNormals(mesh));
        _hasHullNormals = true;
    }

    public void Dispose() => Vertices.Dispose();

    private static bool HasFlatTriangles(Mesh mesh)
    {
        var (indices, normals) = (mesh.Indices, mesh.Normals);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var normal = normals[indices[i]];
            if (normals[indices[i + 1]] != normal || normals[indices[i + 2]] != normal)
                return false;
        }
        return true;
    }

    /// <summary>Joins the normals that meet at a sharp edge, where an outline would otherwise split open.</summary>
    private static Vector3[] JoinedNormals(Mesh mesh)
    {
        const float CellsPerMetre = 5000f;
        var cells = Array.ConvertAll(mesh.Positions, position => Vector3.Round(position * CellsPerMetre));
        Dictionary<Vector3, Vector3> sums = [];
        foreach (var (cell, normal) in cells.Zip(mesh.Normals).Distinct())
            CollectionsMarshal.GetValueRefOrAddDefault(sums, cell, out _) += normal;
        return Array.ConvertAll(cells, cell => sums[cell].NormalizedOrZero());
    }
}
