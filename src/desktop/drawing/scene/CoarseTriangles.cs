using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// A cheaper stand-in for a run of a mesh's triangles, for a pass whose detail cannot be seen, such as the shadow map.
/// Nearby vertices are gathered into cells, and each cell's triangles meet at one of the cell's own vertices, so the
/// stand-in draws the mesh's vertices as they are, posed or not, and keeps its surface closed.
/// </summary>
internal static class CoarseTriangles
{
    // Below this, a run costs less to draw as it is than to look after.
    private const int FewestTriangles = 400;

    private const int Tries = 5;
    private const float CellGrowth = 1.3f;

    /// <summary>About <paramref name="share"/> of the part's triangles, or the part itself when it is already small.</summary>
    public static int[] Of(Mesh mesh, SubMesh part, float share)
    {
        var indices = mesh.Indices.AsSpan(part.FirstIndex, part.IndexCount);
        if (indices.Length / 3 < FewestTriangles || share >= 1f)
            return indices.ToArray();

        var wanted = (int)(indices.Length / 3 * share);
        var cell = MeanEdge(mesh.Positions, indices) * MathF.Sqrt(1f / share) * 0.75f;
        int[] coarse = [];
        for (var i = 0; i < Tries && (coarse.Length == 0 || coarse.Length / 3 > wanted); i++, cell *= CellGrowth)
        {
            // Coarser cells would only lose more of a part that these have already wiped out.
            var tried = Gathered(mesh, indices, cell);
            if (tried.Length == 0)
                break;
            coarse = tried;
        }
        return coarse.Length > 0 ? coarse : indices.ToArray();
    }

    private static float MeanEdge(Vector3[] positions, ReadOnlySpan<int> indices)
    {
        var sum = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            sum += Vector3.Distance(a, b) + Vector3.Distance(b, c) + Vector3.Distance(c, a);
        }
        return MathF.Max(sum / indices.Length, 1e-4f);
    }

    private static int[] Gathered(Mesh mesh, ReadOnlySpan<int> indices, float cell)
    {
        // Vertices that different bones move, or that face different ways, never share a cell: an arm must not be
        // stitched to the chest it hangs beside, nor the inside of a shell to its outside.
        var positions = mesh.Positions;
        Dictionary<CellKey, int> cells = [];
        var cellOf = new int[positions.Length];
        Array.Fill(cellOf, -1);
        List<(Vector3 Sum, int Count)> means = [];
        foreach (var vertex in indices)
        {
            if (cellOf[vertex] >= 0)
                continue;
            ref var id = ref CollectionsMarshal.GetValueRefOrAddDefault(
                cells,
                KeyOf(mesh, vertex, cell),
                out var exists
            );
            if (!exists)
            {
                id = means.Count;
                means.Add(default);
            }
            cellOf[vertex] = id;
            var (sum, count) = means[id];
            means[id] = (sum + positions[vertex], count + 1);
        }

        // Each cell keeps the vertex nearest its middle.
        var kept = new (int Vertex, float Distance)[means.Count];
        Array.Fill(kept, (-1, float.MaxValue));
        for (var vertex = 0; vertex < cellOf.Length; vertex++)
        {
            var id = cellOf[vertex];
            if (id < 0)
                continue;
            var distance = Vector3.DistanceSquared(positions[vertex], means[id].Sum / means[id].Count);
            if (distance < kept[id].Distance)
                kept[id] = (vertex, distance);
        }

        List<int> coarse = [];
        HashSet<(int, int, int)> drawn = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = kept[cellOf[indices[i]]].Vertex;
            var b = kept[cellOf[indices[i + 1]]].Vertex;
            var c = kept[cellOf[indices[i + 2]]].Vertex;
            if (a == b || b == c || c == a || !FacesAsBefore(positions, indices.Slice(i, 3), a, b, c))
                continue;
            if (!drawn.Add(Turned(a, b, c)))
                continue;
            coarse.AddRange([a, b, c]);
        }
        return [.. coarse];
    }

    // A triangle that gathering turned over would show its back where its front was: a blot of outline, or a gap in a
    // shadow's caster.
    private static bool FacesAsBefore(Vector3[] positions, ReadOnlySpan<int> before, int a, int b, int c)
    {
        var was = Normal(positions[before[0]], positions[before[1]], positions[before[2]]);
        return Vector3.Dot(was, Normal(positions[a], positions[b], positions[c])) > 0.3f;
    }

    private static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).NormalizedOrZero();

    // The same triangle, begun at its least vertex, so that each is kept once whichever corner it was begun at.
    private static (int, int, int) Turned(int a, int b, int c) =>
        a < b && a < c ? (a, b, c)
        : b < c ? (b, c, a)
        : (c, a, b);

    private static CellKey KeyOf(Mesh mesh, int vertex, float cell)
    {
        var at = mesh.Positions[vertex] / cell;
        var bone = mesh.Skin.Length > vertex ? MainBone(mesh.Skin[vertex]) : -1;
        return new(
            (int)MathF.Floor(at.X),
            (int)MathF.Floor(at.Y),
            (int)MathF.Floor(at.Z),
            bone,
            Facing(mesh.Normals[vertex])
        );
    }

    private static int MainBone(in BoneWeights skin)
    {
        var weights = skin.Weights;
        var (bone, weight) = ((int)skin.Bone0, weights.X);
        if (weights.Y > weight)
            (bone, weight) = (skin.Bone1, weights.Y);
        if (weights.Z > weight)
            (bone, weight) = (skin.Bone2, weights.Z);
        return weights.W > weight ? skin.Bone3 : bone;
    }

    // Which of the six ways along the axes the normal leans most.
    private static int Facing(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        return axis * 2 + (normal[axis] < 0f ? 1 : 0);
    }

    private readonly record struct CellKey(int X, int Y, int Z, int Bone, int Facing);
}
