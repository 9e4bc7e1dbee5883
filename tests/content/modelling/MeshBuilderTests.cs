/*
 * Builds each solid of a table in a moved, turned and mirrored frame, then checks its signed
 * volume against the known one and its normals for unit length. The theory is fed with the names
 * only and looks the building action up again, so a new solid needs just a new entry in the table.
 */
using Ringside.Content.Modelling;

namespace Ringside.Content.Tests.Modelling;

public class MeshBuilderTests
{
    /// <summary>
    /// Prism: a triangle of area 2 times 3 is 6. Cone: a third of π times its height 3 is π.
    /// Capsule: a unit sphere plus a cylinder of length 1. Torus: 2π² * 2 * 0.5² is π², as its
    /// second size is the thickness of the tube.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1f, 2f, 3f)), 6f),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.One, new(1f, 2f, 3f), bevel: 0.05f), 6f),
        ["prism"] = (mesh => mesh.Prism([new(0f, 0f), new(0f, 2f), new(2f, 0f)], 3f), 6f),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1f, sides: 48), 4.19f),
        ["cone"] = (mesh => mesh.Cylinder(Vector3.One, new(1f, -2f, 1f), 1f, 0f, sides: 48), MathF.PI),
        ["capsule"] = (mesh => mesh.Capsule(Vector3.Zero, Vector3.UnitX, 1f, sides: 48), 4.19f + MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Vector3.One, 2f, 1f, sides: 96), MathF.PI * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume comes out right only for a closed surface whose triangles all face outward.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward_even_when_mirrored(string name)
    {
        var builder = new MeshBuilder();
        // The scale of -1 on X keeps the volume but turns each triangle inside out, unless the
        // builder reverses its corners.
        using (builder.At(new(3f, 1f, 2f), Rotations.Euler(10f, 20f, 30f), new(-1f, 1f, 1f)))
            Solids[name].Add(builder);
        var mesh = builder.Build(name);

        var volume = mesh
            .Indices.Select(index => mesh.Positions[index])
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
        // Flat facets cut inside a round shape, so more room is left below 1 than above it.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1f, normal.Length(), 0.001f));
    }
}
