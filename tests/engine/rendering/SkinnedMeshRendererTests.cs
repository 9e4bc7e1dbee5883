/*
 * Deforms a three-vertex arm on a two-bone skeleton and compares the results with poses worked out
 * by hand; also covers blend shapes, their offset storage, vertex colours and materials. The
 * constructor bends the elbow and binds the renderer anew for each test, while the mesh is shared
 * and must stay unchanged. Most poses are read through the local Deform, which rounds away the
 * noise of the rotation.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Tests.Rendering;

public sealed class SkinnedMeshRendererTests
{
    // An arm along x with its elbow at 1: a vertex on the upper arm, one shared by both bones, one on the forearm.
    private static readonly Mesh Arm = new()
    {
        Name = "Arm",
        Positions = [new(0.5f, 0f, 0f), new(1.5f, 0f, 0f), new(2f, 0f, 0f)],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Indices = [0, 1, 2],
        Bones = [new("Elbow", Matrix4x4.CreateTranslation(-1f, 0f, 0f)), new("Shoulder", Matrix4x4.Identity)],
        Skin = [new(1, 0, 0, 0, Vector4.UnitX), new(1, 1, 0, 0, new(0.25f)), new(0, 0, 0, 0, Vector4.UnitX)],
        BlendShapes = [new("Long", [Vector3.Zero, Vector3.Zero, Vector3.UnitX], new Vector3[3])],
    };

    private readonly SceneObject _shoulder = new("Shoulder");
    private readonly SkinnedMeshRenderer _renderer = new SceneObject("Body").Add(
        new SkinnedMeshRenderer { Mesh = Arm }
    );

    /// <summary>
    /// Turning the elbow by 90 degrees about z points the forearm along +y, so a vertex one unit
    /// beyond the elbow ends at (1, 1, 0).
    /// </summary>
    public SkinnedMeshRendererTests()
    {
        var elbow = _shoulder.AddChild(new("Elbow")).Transform;
        (elbow.LocalPosition, elbow.LocalEulerAngles) = (Vector3.UnitX, new(0f, 0f, 90f));
        _renderer.BindBones(_shoulder.Transform);
    }

    [Fact]
    public void Vertices_follow_the_bones_of_their_names_by_weight()
    {
        _shoulder.Transform.Position = Vector3.UnitZ;

        var (positions, normals) = Deform();

        // The shoulder alone would put the shared vertex at (1.5, 0, 1) and the elbow at (1, 0.5,
        // 1); half of each gives (1.25, 0.25, 1).
        Assert.Equal([new(0.5f, 0f, 1f), new(1.25f, 0.25f, 1f), new(1f, 1f, 1f)], positions);
        Assert.Equal(-Vector3.UnitX, normals[2]);
    }

    [Fact]
    public void A_blend_shape_applies_before_the_bones_and_follows_every_change_of_weight()
    {
        // Weights are percentages. At 50 the tip rests at x = 2.5, which is 1.5 beyond the elbow
        // and so becomes height 1.5. Ending at 0 shows that no earlier offset lingers.
        foreach (var (weight, height) in new[] { (50f, 1.5f), (100f, 2f), (0f, 1f) })
        {
            _renderer.SetBlendShapeWeight("Long", weight);
            // A name that the mesh lacks is ignored without an error.
            _renderer.SetBlendShapeWeight("Unknown", 70f);
            Assert.Equal(new(1f, height, 0f), Deform().Positions[2]);
        }
    }

    [Theory]
    [InlineData(0.1234567f)]
    [InlineData(-0.0031f)]
    [InlineData(1.9f)]
    [InlineData(0.00002f)]
    public void Compact_offsets_reshape_within_a_thousandth_and_exact_ones_exactly(float length)
    {
        Vector3[] offsets = [new(length, -length / 3f, 0f), Vector3.Zero, new(0f, length / 7f, length)];
        var (exact, compact) = (ShapeOffsets.Exact(offsets), ShapeOffsets.Compact(offsets));
        var (byExact, byCompact) = (new Vector3[3], new Vector3[3]);

        exact.AddScaledTo(byExact, 0.37f);
        compact.AddScaledTo(byCompact, 0.37f);

        Assert.Equal((3, true, false), (compact.Length, exact.IsExact, compact.IsExact));
        Assert.Equal([.. offsets.Select(offset => offset * 0.37f)], byExact);
        // The allowed error grows with the longest offset, about 0.0019 for 1.9; the added 1e-7
        // leaves room for float rounding on tiny shapes.
        Assert.All(
            Enumerable.Range(0, 3),
            i => Assert.True(Vector3.Distance(byExact[i], byCompact[i]) <= 1e-3f * MathF.Abs(length) + 1e-7f)
        );
        // A vertex that the shape does not move must stay exactly still, without any rounding
        // residue.
        Assert.Equal(Vector3.Zero, compact[1]);
    }

    [Fact]
    public void Written_colours_are_each_vertexs_own_as_the_weighing_shapes_leave_it()
    {
        var mesh = new Mesh
        {
            Name = "Coloured",
            Positions = Arm.Positions,
            Normals = Arm.Normals,
            Indices = Arm.Indices,
            Colors = [new(0.2f, 0.4f, 0.6f, 1f), new(0.5f, 0.5f, 0.5f, 0.5f), new(0f, 0f, 0f, 1f)],
            BlendShapes =
            [
                new("Flushed", new Vector3[3], new Vector3[3])
                {
                    ColorOffsets = ShapeOffsets.Exact([new(0.4f, 0f, -0.2f), Vector3.Zero, new(1f)]),
                },
                new("Pale", new Vector3[3], new Vector3[3])
                {
                    ColorOffsets = ShapeOffsets.Compact([new(0.1f), new(-0.3f), Vector3.Zero]),
                },
                new("Long", [Vector3.Zero, Vector3.Zero, Vector3.UnitX], new Vector3[3]),
            ],
        };
        var renderer = new SceneObject("Coloured").Add(new SkinnedMeshRenderer { Mesh = mesh });
        var colors = new uint[3];
        // The same buffer and renderer serve all four pairs, so colours left over from an earlier
        // weighting would show in a later one.
        foreach (var (flushed, pale) in new[] { (0f, 0f), (50f, 0f), (50f, 100f), (0f, 30f) })
        {
            renderer.SetBlendShapeWeight("Flushed", flushed);
            renderer.SetBlendShapeWeight("Pale", pale);
            // This shape moves a vertex but has no colour offsets, so its full weight must not
            // alter any colour.
            renderer.SetBlendShapeWeight("Long", 100f);

            renderer.WriteColors(colors);

            Assert.Equal(Enumerable.Range(0, 3).Select(vertex => renderer.ColorOf(vertex).ToRgba32()), colors);
        }
        // The loop only compares two ways of getting a colour; this pins one by hand: 30% of 0.1
        // adds 0.03 to each channel.
        Assert.Equal(new Color(0.23f, 0.43f, 0.63f, 1f).ToRgba32(), colors[0]);
    }

    [Fact]
    public void Vertices_of_a_missing_bone_stay_at_rest_on_the_renderer()
    {
        // Slots follow the mesh's bone list, so this removes the elbow, the only bone of the last
        // vertex.
        _renderer.Bones[0] = null;
        _renderer.Transform.Position = Vector3.UnitY;

        Assert.Equal(new(2f, 1f, 0f), Deform().Positions[2]);
    }

    [Fact]
    public void An_own_material_is_copied_once_and_leaves_the_shared_one_alone()
    {
        var (shared, armor) = (new Material { Gloss = 0.5f }, new Material(ShaderKind.Shield));
        _renderer.Materials = [shared, armor];

        _renderer.OwnMaterial.Color = Color.Black;

        // The copy takes the first slot and the second material stays as it was. Reading the
        // property again gives the same copy, or the black set above would be lost.
        Assert.Equal([_renderer.OwnMaterial, armor], _renderer.Materials);
        Assert.Equal((Color.Black, 0.5f), (_renderer.OwnMaterial.Color, _renderer.OwnMaterial.Gloss));
        Assert.Equal(Color.White, shared.Color);
    }

    private (Vector3[] Positions, Vector3[] Normals) Deform()
    {
        var (positions, normals) = (new Vector3[3], new Vector3[3]);
        _renderer.Deform(positions, normals);
        return (Rounded(positions), Rounded(normals));

        // Rounds to hundredths, since a 90 degree turn in floats does not land on whole numbers.
        static Vector3[] Rounded(Vector3[] all) => Array.ConvertAll(all, each => Vector3.Round(each * 100f) / 100f);
    }
}
