/*
 * Builds the rooms and stage pieces from their templates and checks their structure and their
 * painted surfaces. The first test looks at child names, the tagged ring and the normals. The
 * second hands each room to FightingCoats, which gathers its single-coloured triangles in world
 * space and looks for two of different colours that share a plane and overlap. Overlap decides
 * that last point with Separates, which tries the edges of one triangle at a time. Both tests
 * destroy a room before they build the next.
 */
using Ringside.Content.Stages;
using Ringside.Content.Survival;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Tests.Stages;

public class RoomTests
{
    [Fact]
    public void Every_room_has_the_children_that_the_game_switches()
    {
        using var host = new HeadlessHost();
        foreach (
            var template in (Template[])[Rooms.Training, Rooms.AlternativeTraining, Rooms.Match, Rooms.AlternativeMatch]
        )
        {
            var room = template.Instantiate();
            host.Step(2);

            Assert.Equal(["env", "ring"], room.Transform.Children.Select(child => child.Name));
            var ring = Assert.Single(Scene.FindTagged("Ring"));
            // The ring must carry its only mesh renderer itself, with no others on its children.
            Assert.Equal([ring.Require<MeshRenderer>()], ring.GetAllInChildren<MeshRenderer>());
            Assert.All(
                room.GetAllInChildren<MeshRenderer>(),
                renderer => Assert.DoesNotContain(renderer.Mesh!.Normals, normal => float.IsNaN(normal.X))
            );
            // A room left standing would put a second object tagged "Ring" in the scene, and
            // Single would fail for the next template.
            room.Destroy();
        }
        Assert.Empty(host.Errors);
    }

    // A coat of paint laid in the very plane of the one beneath it flickers through it in stripes.
    [Fact]
    public void No_two_colours_share_a_plane_where_they_overlap()
    {
        using var host = new HeadlessHost();
        foreach (
            var (name, template) in (ReadOnlySpan<(string, Template)>)
                [
                    ("training", Rooms.Training),
                    ("alternative training", Rooms.AlternativeTraining),
                    ("match", Rooms.Match),
                    ("alternative match", Rooms.AlternativeMatch),
                    ("posing platform", Rooms.PosingPlatform),
                    ("survival road", SurvivalRoad.Piece),
                    ("survival gate", SurvivalStage.Intro),
                ]
        )
        {
            var room = template.Instantiate();
            host.Step();
            var fight = FightingCoats(room);
            Assert.True(fight is null, $"{name}: {fight}");
            room.Destroy();
        }
    }

    /// <summary>
    /// Offset is the distance of the plane from the origin along Normal, so two triangles lie in
    /// one plane when both normal and offset agree.
    /// </summary>
    private readonly record struct Flat(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, float Offset, Color Color);

    // Below these, two triangles lie in one plane: the coats that are meant to lie over each other are 2 mm apart.
    private const float SamePlaneMetres = 0.0005f;
    /// <summary>
    /// A cosine, which allows about 0.8 degrees between the normals. Triangles facing opposite ways
    /// give about -1 and never match.
    /// </summary>
    private const float SameFacing = 0.9999f;

    /// <summary>
    /// Returns a description of the first clash found, or null if there is none.
    /// </summary>
    private static string? FightingCoats(SceneObject room)
    {
        List<Flat> flats = [];
        foreach (var renderer in room.GetAllInChildren<MeshRenderer>())
        {
            var (mesh, toWorld) = (renderer.Mesh!, renderer.Transform.LocalToWorld);
            // Without vertex colours there is nothing to compare, and the lookups below would run
            // past the end of the empty array.
            if (mesh.Colors.Length == 0)
                continue;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                // A triangle that blends between colours has no single colour to compare and is
                // left out.
                if (mesh.Colors[a] != mesh.Colors[b] || mesh.Colors[a] != mesh.Colors[c])
                    continue;
                var first = Vector3.Transform(mesh.Positions[a], toWorld);
                var second = Vector3.Transform(mesh.Positions[b], toWorld);
                var third = Vector3.Transform(mesh.Positions[c], toWorld);
                var cross = Vector3.Cross(second - first, third - first);
                // The length is twice the triangle's area; one with next to none has no dependable
                // normal.
                if (cross.Length() < 1e-6f)
                    continue;
                var normal = Vector3.Normalize(cross);
                flats.Add(new(first, second, third, normal, Vector3.Dot(normal, first), mesh.Colors[a]));
            }
        }

        // Sorting by offset lets the inner loop stop at the first triangle too far away, as those
        // after it are no nearer. With offsets 1.0000, 1.0003 and 1.0010, the first is compared
        // with the second only.
        flats.Sort((x, y) => x.Offset.CompareTo(y.Offset));
        for (var i = 0; i < flats.Count; i++)
        {
            for (var j = i + 1; j < flats.Count && flats[j].Offset - flats[i].Offset < SamePlaneMetres; j++)
            {
                var (one, other) = (flats[i], flats[j]);
                if (
                    one.Color != other.Color
                    && Vector3.Dot(one.Normal, other.Normal) > SameFacing
                    && Overlap(one, other)
                )
                    return $"{one.Color} and {other.Color} overlap in the plane {one.Normal} * {one.Offset:F4}, at {one.A}";
            }
        }
        return null;
    }

    // Two triangles of one plane overlap unless one of their six edges has them on either side; touching is not
    // overlapping.
    private static bool Overlap(in Flat one, in Flat other)
    {
        ReadOnlySpan<Vector3> first = [one.A, one.B, one.C];
        ReadOnlySpan<Vector3> second = [other.A, other.B, other.C];
        // The normals are almost equal by now, so that of the first triangle serves for both.
        return !Separates(first, second, one.Normal) && !Separates(second, first, one.Normal);
    }

    /// <summary>
    /// True if some edge of the first triangle has the whole of the second on its outer side.
    /// </summary>
    private static bool Separates(ReadOnlySpan<Vector3> edges, ReadOnlySpan<Vector3> others, Vector3 normal)
    {
        const float touching = 1e-4f;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (edges[i], edges[(i + 1) % 3]);
            // Perpendicular to the edge within the plane, but it may point either way, depending
            // on the order of the corners.
            var outward = Vector3.Normalize(Vector3.Cross(to - from, normal));
            // The third corner settles the sign: distances are turned so that the triangle's own
            // side is negative and the far side positive.
            var inside = Vector3.Dot(edges[(i + 2) % 3] - from, outward) > 0f ? -1f : 1f;
            var nearest = float.MaxValue;
            foreach (var point in others)
                nearest = MathF.Min(nearest, Vector3.Dot(point - from, outward) * inside);
            // The nearest corner decides. At 0 the triangles just touch and at -0.00005 they
            // overlap by less than the tolerance, so both count as separated; at -0.01 this edge
            // does not part them.
            if (nearest >= -touching)
                return true;
        }
        return false;
    }
}
