/*
 * Checks the shorter index lists that CoarseTriangles.Of makes for a part of a mesh. The lists
 * point into the mesh's own vertices, so each triangle can be looked up in its positions and skin.
 * Spheres builds the input: two unit spheres, each bound to one bone, which tells afterwards which
 * sphere a vertex belongs to. A second test covers the cases in which the part's indices come back
 * unchanged.
 */
using System.Numerics;
using Ringside.Desktop.Drawing;
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Tests.Drawing;

public sealed class CoarseTrianglesTests
{
    // Two fine spheres that cross, each moved by its own bone.
    private static readonly Mesh Pair = Spheres(Vector3.Zero, new(0.5f, 0f, 0f));

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    public void A_stand_in_draws_fewer_triangles_of_the_meshs_own_vertices_facing_as_they_did(float share)
    {
        var part = Pair.SubMeshes[0];
        var coarse = CoarseTriangles.Of(Pair, part, share);

        var before = part.IndexCount / 3;
        // The pair has 7,936 triangles, so a share of 0.25 allows from 661 to 2,182.
        Assert.InRange(coarse.Length / 3, before * share / 3, before * share * 1.1f);
        Assert.Equal(0, coarse.Length % 3);
        for (var i = 0; i < coarse.Length; i += 3)
        {
            var (a, b, c) = (coarse[i], coarse[i + 1], coarse[i + 2]);
            // A triangle whose corners had been merged into one vertex would draw nothing.
            Assert.True(a != b && b != c && c != a);
            // The spheres cross, so vertices of both lie close together; a triangle with corners
            // on two bones would stretch between them as they move.
            Assert.Equal(Pair.Skin[a].Bone0, Pair.Skin[b].Bone0);
            Assert.Equal(Pair.Skin[a].Bone0, Pair.Skin[c].Bone0);

            // Every sphere's triangles face away from its middle, before and after.
            var middle = Pair.Skin[a].Bone0 == 0 ? Vector3.Zero : new Vector3(0.5f, 0f, 0f);
            var (pa, pb, pc) = (Pair.Positions[a], Pair.Positions[b], Pair.Positions[c]);
            // The cross product gives the side the winding faces; a positive product with the
            // direction from the middle to the triangle's centre means outwards.
            Assert.True(Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), (pa + pb + pc) / 3f - middle) > 0f);
        }
    }

    [Fact]
    public void A_small_part_a_whole_share_or_a_part_that_gathering_wipes_out_is_kept_as_it_is()
    {
        // Six rings give only 240 triangles for both spheres.
        var small = Spheres(Vector3.Zero, new(3f, 0f, 0f), rings: 6);
        var part = small.SubMeshes[0];
        // A thousand points on one line, whose 998 triangles have no area.
        var slivers = new Mesh
        {
            Name = "Slivers",
            Positions = [.. Enumerable.Range(0, 1000).Select(i => new Vector3(i, 0f, 0f))],
            Normals = [.. Enumerable.Repeat(Vector3.UnitY, 1000)],
            Indices = [.. Enumerable.Range(0, 998).SelectMany(i => new[] { i, i + 1, i + 2 })],
        };

        Assert.Equal(small.Indices, CoarseTriangles.Of(small, part, 0.25f));
        Assert.Equal(Pair.Indices, CoarseTriangles.Of(Pair, Pair.SubMeshes[0], 1f));
        Assert.Equal(slivers.Indices, CoarseTriangles.Of(slivers, slivers.SubMeshes[0], 0.25f));
    }

    /// <summary>
    /// Each sphere is a grid of rings + 1 rows by segments + 1 columns; the last column repeats the
    /// first one's positions to close the seam.
    /// </summary>
    private static Mesh Spheres(Vector3 first, Vector3 second, int rings = 32)
    {
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<BoneWeights> skin = [];
        List<int> indices = [];
        foreach (var (middle, bone) in new[] { (first, (byte)0), (second, (byte)1) })
        {
            var start = positions.Count;
            var segments = rings * 2;
            for (var ring = 0; ring <= rings; ring++)
            for (var segment = 0; segment <= segments; segment++)
            {
                var (polar, around) = (MathF.PI * ring / rings, 2f * MathF.PI * segment / segments);
                var normal = new Vector3(
                    MathF.Sin(polar) * MathF.Cos(around),
                    MathF.Cos(polar),
                    MathF.Sin(polar) * MathF.Sin(around)
                );
                positions.Add(middle + normal);
                normals.Add(normal);
                // The whole weight lies on the first bone.
                skin.Add(new(bone, 0, 0, 0, Vector4.UnitX));
            }
            for (var ring = 0; ring < rings; ring++)
            for (var segment = 0; segment < segments; segment++)
            {
                // With 32 rings a row holds 65 vertices, so b, the vertex in the next row, is a +
                // 65.
                var a = start + ring * (segments + 1) + segment;
                var b = a + segments + 1;
                // At the first row a and a + 1 are both the pole, and at the last b and b + 1 are,
                // so each of these rows gets one triangle per segment instead of two.
                if (ring > 0)
                    indices.AddRange([a, a + 1, b]);
                if (ring < rings - 1)
                    indices.AddRange([a + 1, b + 1, b]);
            }
        }
        return new()
        {
            Name = "Spheres",
            Positions = [.. positions],
            Normals = [.. normals],
            Indices = [.. indices],
            Skin = [.. skin],
        };
    }
}
