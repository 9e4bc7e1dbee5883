using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>A mesh on the GPU: rigid and shared, or one skinned renderer's own, posed in world space.</summary>
internal sealed class GpuMesh : IDisposable
{
    // The share of a part's triangles that stands in for it in the shadow map, whose texels are too coarse to show
    // more. The outline keeps every triangle: a coarser hull thins it and loses the creases it draws.
    private const float ShadowShare = 0.25f;

    private static readonly ConditionalWeakTable<Mesh, WithShadows> Coarse = [];

    private readonly Dictionary<int, int> _flatLeads = [];
    private readonly Dictionary<int, SubMesh> _shadows;
    private bool _hasHullNormals;
    private int _colorVersion;

    public GpuMesh(Mesh mesh, bool isPosed)
    {
        var count = mesh.Positions.Length;
        (Source, Bounds, _hasHullNormals) = (new(mesh), Bounds.Around(mesh.Positions), isPosed);
        var withShadows = WithCoarseParts(mesh);
        (Vertices, _shadows) = (new(withShadows.Indices), withShadows.Shadows);
        Vertices.Add<Vector3>(VertexPart.Position, mesh.Positions, isPosed);
        Vertices.Add<Vector3>(VertexPart.Normal, mesh.Normals, isPosed);
        Vertices.Add<Vector2>(VertexPart.Uv, mesh.Uvs.Length > 0 ? mesh.Uvs : new Vector2[count]);
        var colors = mesh.Colors.Length > 0 ? mesh.Colors : Enumerable.Repeat(Color.White, count);
        Vertices.Add<uint>(VertexPart.Color, [.. colors.Select(color => color.ToRgba32())], isPosed);
        if (isPosed)
            Vertices.UseNormalsForHull();
        if (!isPosed)
            _flatLeads = mesh.SubMeshes.ToDictionary(part => part.FirstIndex, part => FlatLead(mesh, part));
    }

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
        renderer.WriteColors(colors);
        Vertices.Update<uint>(VertexPart.Color, colors);
    }

    public void EnsureHullNormals(Mesh mesh)
    {
        if (!_hasHullNormals)
            Vertices.Add<Vector3>(VertexPart.HullNormal, JoinedNormals(mesh));
        _hasHullNormals = true;
    }

    /// <summary>
    /// How many of the part's first indices make triangles that each have one normal, so that lighting them at their
    /// corners lights them throughout.
    /// </summary>
    public int FlatLeadOf(SubMesh part) => _flatLeads.GetValueOrDefault(part.FirstIndex);

    /// <summary>The triangles that cast the part's shadow.</summary>
    public SubMesh ShadowOf(SubMesh part) => _shadows.GetValueOrDefault(part.FirstIndex, part);

    public void Dispose() => Vertices.Dispose();

    /// <summary>Works out the mesh's shadow stand-ins, which its first copy would otherwise wait for. Any thread may.</summary>
    public static void Prepare(Mesh mesh) => WithCoarseParts(mesh);

    // The shadows' coarse stand-ins follow the mesh's own indices in one buffer. Every boxer of a build poses the same
    // meshes, so they are worked out once for each mesh.
    private static WithShadows WithCoarseParts(Mesh mesh) =>
        Coarse.GetValue(
            mesh,
            static mesh =>
            {
                List<int> indices = [.. mesh.Indices];
                Dictionary<int, SubMesh> shadows = [];
                foreach (var part in mesh.SubMeshes)
                {
                    if (shadows.ContainsKey(part.FirstIndex))
                        continue;
                    var coarse = CoarseTriangles.Of(mesh, part, ShadowShare);
                    if (coarse.Length >= part.IndexCount)
                        continue;
                    shadows[part.FirstIndex] = new(indices.Count, coarse.Length);
                    indices.AddRange(coarse);
                }
                return new([.. indices], shadows);
            }
        );

    private sealed record WithShadows(int[] Indices, Dictionary<int, SubMesh> Shadows);

    private static int FlatLead(Mesh mesh, SubMesh part)
    {
        var (indices, normals) = (mesh.Indices, mesh.Normals);
        var lead = 0;
        while (lead + 2 < part.IndexCount)
        {
            var normal = normals[indices[part.FirstIndex + lead]];
            if (
                normals[indices[part.FirstIndex + lead + 1]] != normal
                || normals[indices[part.FirstIndex + lead + 2]] != normal
            )
                break;
            lead += 3;
        }
        return lead;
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
