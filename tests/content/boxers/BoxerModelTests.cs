/*
 * Checks the boxer figure: the soundness and cost of its meshes, the storage of meshes, and how
 * blend weights and worn gear decide which pieces are drawn. The test framework creates a new
 * instance for each test, so each starts with its own host and a figure that wears nothing, and
 * Dispose ends that host. Tests that change the figure call Wear, Show or SetBlendShapeWeight and
 * then read the drawn renderers again.
 */
using _game.Scripts.Fight;
using Ringside.Content.Boxers;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Tests.Boxers;

public sealed class BoxerModelTests : IDisposable
{
    /// <summary>
    /// Indexed by GearKind further down, so its order must follow that enum.
    /// </summary>
    private static readonly GearModel[] Outfit = GearModel.Outfit(GearStyle.RedCorner);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the host is already there when the
    /// boxer is added to the scene.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly BoxerFigure _figure;

    public BoxerModelTests()
    {
        var boxer = Scene.Add(new SceneObject("Boxer"));
        _figure = BoxerModel.Attach(boxer, BoxerSkeleton.Build(boxer));
    }

    private static IEnumerable<BoxerBlendData> Cast =>
        [
            .. BoxerLooks.PlayerStages,
            .. BoxerLooks.Opponents,
            .. BoxerLooks.Bosses.Select(boss => boss.Look),
            BoxerLooks.GoldenBoy,
        ];

    /// <summary>
    /// Searched anew at each read, because showing a look or changing gear alters which renderers
    /// are found.
    /// </summary>
    private List<SkinnedMeshRenderer> Drawn => _figure.SceneObject.GetAllInChildren<SkinnedMeshRenderer>();

    /// <summary>
    /// Sorted, so the expected lists in the tests must be written in alphabetical order.
    /// </summary>
    private IEnumerable<string> DrawnNames => Drawn.Select(renderer => renderer.SceneObject.Name).Order();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_mesh_is_finite_and_fully_weighted()
    {
        // A second outfit with another pattern and an ornament, so that their geometry is checked
        // along with the plain one.
        var fancy = GearStyle.BlueCorner with { Pattern = GearPattern.Flames, Ornament = GearOrnament.Wings };
        Mesh[] meshes =
        [
            _figure.Body.Mesh!,
            .. BoxerPiece.All.Select(piece => piece.Mesh),
            .. Outfit.Concat(GearModel.Outfit(fancy)).Select(gear => gear.Mesh),
            .. GearWardrobe.Looks.Select(look => look.Model.Mesh),
        ];

        Assert.All(
            meshes,
            mesh =>
            {
                Vector3[] vectors =
                [
                    .. mesh.Positions,
                    .. mesh.Normals,
                    .. mesh.BlendShapes.SelectMany(shape =>
                        shape.PositionOffsets.ToArray().Concat(shape.NormalOffsets.ToArray())
                    ),
                ];
                Assert.NotEmpty(mesh.Indices);
                // Written as a negated comparison because every comparison with NaN is false: a
                // test for a length of 3 or more would let NaN through, while this one catches it.
                Assert.DoesNotContain(vectors, vector => !(vector.Length() < 3f));
                // Counts the vertices whose weights add up to 1 and expects as many as there are
                // positions, so one badly weighted vertex is enough to fail.
                Assert.Equal(
                    mesh.Positions.Length,
                    mesh.Skin.Count(skin => MathF.Abs(Vector4.Sum(skin.Weights) - 1f) < 1e-4f)
                );
            }
        );
    }

    [Fact]
    public void The_ragdoll_is_fitted_to_exact_shapes_and_the_drawn_body_keeps_them_close()
    {
        var (measured, drawn) = (BoxerModel.MeasuredBody, _figure.Body.Mesh!);

        Assert.All(
            measured.BlendShapes.SelectMany(shape => (ShapeOffsets[])[shape.PositionOffsets, shape.NormalOffsets]),
            offsets => Assert.True(offsets.IsExact)
        );
        Assert.Equal(measured.BlendShapes.Select(shape => shape.Name), drawn.BlendShapes.Select(shape => shape.Name));
        // At least one shape of the drawn body must hold inexact offsets; otherwise the two meshes
        // would not differ in the way this test is about.
        Assert.Contains(drawn.BlendShapes, shape => shape.PositionOffsets is { Length: > 0, IsExact: false });
    }

    [Fact]
    public void Every_look_names_every_shape_and_no_two_are_alike()
    {
        var shapes = _figure.Body.Mesh!.BlendShapes.Select(shape => shape.Name);

        // Compares in sequence, so a look must list the shapes in the order of the mesh and not
        // merely name them all.
        Assert.All(Cast, look => Assert.Equal(shapes, look.boxerBlendList.Select(blend => blend.blendName)));
        Assert.Distinct(Cast.Select(look => string.Join(' ', look.boxerBlendList.Select(blend => blend.value))));
    }

    [Fact]
    public void Each_kept_mesh_has_a_key_of_its_own_and_reads_back_as_made()
    {
        // The next run reads a mesh back by its key, so two pieces of one name would swap looks on a second start.
        Assert.Distinct(BoxerPiece.All.Select(piece => piece.Name));
        // Looks that share both kind and style count once. What must differ is the text made of
        // the two, since two different styles that read the same would end up with one key.
        Assert.Distinct(
            GearWardrobe
                .Looks.Select(look => (look.Model.Kind, look.Model.Style))
                .Distinct()
                .Select(gear => $"{gear.Kind} {gear.Style}")
        );

        var cache = new MemoryDisk();
        var made = new MeshStore(cache, "stamp");
        made.Get("measured", () => BoxerModel.MeasuredBody);
        made.Keep();
        // A second store over the same disk and stamp stands for the next run. Its factory throws,
        // so the mesh can only come from what Keep has written.
        var read = new MeshStore(cache, "stamp").Get("measured", () => throw new InvalidOperationException());
        var measured = BoxerModel.MeasuredBody;
        Assert.Equal(measured.Positions, read.Positions);
        Assert.Equal(measured.Skin, read.Skin);
        Assert.Equal(
            measured.BlendShapes.SelectMany(shape =>
                shape.PositionOffsets.ToArray().Concat(shape.NormalOffsets.ToArray())
            ),
            read.BlendShapes.SelectMany(shape => shape.PositionOffsets.ToArray().Concat(shape.NormalOffsets.ToArray()))
        );
    }

    [Fact]
    public void Every_dressed_look_keeps_to_the_triangle_budget()
    {
        _figure.Wear(Outfit);

        // Three indices make a triangle, so 30,000 indices count as 10,000. The sum is taken again
        // for each look because the look chooses the pieces that are drawn.
        Assert.All(
            Cast,
            look =>
            {
                _figure.Show(look);
                Assert.InRange(Drawn.Sum(renderer => renderer.Mesh!.Indices.Length / 3), 8_000, 12_500);
            }
        );

        // The richest gear of the catalogue may cost a little more.
        _figure.Wear(
            GearWardrobe
                .Looks.GroupBy(look => look.Model.Kind)
                .Select(kind => kind.Select(look => look.Model).MaxBy(model => model.Mesh.Indices.Length)!)
        );
        // The largest mesh of each kind is worn now, and the whole cast is counted again because
        // the look still decides the parts that gear leaves bare.
        Assert.All(
            Cast,
            look =>
            {
                _figure.Show(look);
                Assert.InRange(Drawn.Sum(renderer => renderer.Mesh!.Indices.Length / 3), 8_000, 19_000);
            }
        );
    }

    [Fact]
    public void The_ragdoll_is_fitted_to_a_finer_body_that_the_same_weights_shape()
    {
        var (drawn, measured) = (_figure.Body.Mesh!, BoxerModel.MeasuredBody);

        Assert.Equal(drawn.BlendShapes.Select(shape => shape.Name), measured.BlendShapes.Select(shape => shape.Name));
        // The measured body needs at least one and a half times the indices of the drawn one:
        // 30,000 drawn would ask for 45,000.
        Assert.InRange(measured.Indices.Length, drawn.Indices.Length * 3 / 2, int.MaxValue);
    }

    [Fact]
    public void Weights_on_the_body_alone_choose_pieces_and_colours_and_refit_the_gear()
    {
        _figure.Wear(Outfit[(int)GearKind.Shorts]);
        _figure.Show(BoxerLooks.Bosses[0].Look);
        var skin = _figure.Body.Material!.Color;

        // Set on the renderer itself, without a call of Show, so the figure has to notice the
        // change by its own means.
        foreach (var blend in BoxerLooks.Opponents[2].boxerBlendList)
            _figure.Body.SetBlendShapeWeight(blend.blendName, blend.value);
        // The figure catches up during a step; read before it, the names could still be those of
        // the boss.
        _host.Step();

        // Shorts are worn, so NoShorts is absent, while hands and feet have no gear and show their
        // bare pieces.
        Assert.Equal(["Body", "FaceGrin", "FlatTop", "NoGloves", "NoShoes", "Shorts"], DrawnNames);
        Assert.NotEqual(skin, _figure.Body.Material!.Color);
        var shorts = _figure.SlotOf(GearKind.Shorts).GetInChildren<SkinnedMeshRenderer>()!;
        // The shorts must carry the opponent's own weights, or the body would show through them or
        // stand away from them.
        Assert.Equal((0f, 15f), (shorts.GetBlendShapeWeight("Fat"), shorts.GetBlendShapeWeight("Skinny")));
    }

    [Fact]
    public void Gear_replaces_what_it_covers_until_it_is_taken_off()
    {
        _figure.Show(BoxerLooks.PlayerStages[3]);
        _figure.Wear(Outfit);
        // The helmet also changes the hair: the quiff is drawn in its tucked form and returns to
        // the full one below.
        Assert.Equal(["Body", "Face", "Gloves", "Helmet", "Shoes", "Shorts", "TuckedQuiff"], DrawnNames);

        // Destroys the gear objects directly, without telling the figure. Each slot must hold a
        // child here, which wearing the full outfit provides.
        foreach (var kind in Enum.GetValues<GearKind>())
            _figure.SlotOf(kind).Transform.Children[0].SceneObject.Destroy();
        _host.Step();

        Assert.Equal(["Body", "Face", "NoGloves", "NoShoes", "NoShorts", "Quiff"], DrawnNames);
        // The bare hands must share the very material of the body, not a copy, so that a change of
        // skin colour reaches both.
        Assert.Same(_figure.Body.OwnMaterial, Drawn.Single(each => each.SceneObject.Name == "NoGloves").Material);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_three_shapes_swell_only_the_head(int index)
    {
        var body = _figure.Body.Mesh!;
        // Movements of up to 2 centimetres are ignored, so a faint blend into the neck does not
        // count as swelling.
        var moved = body
            .Positions.Where((_, i) => body.BlendShapes[index].PositionOffsets[i].Length() > 0.02f)
            .ToList();

        Assert.NotEmpty(moved);
        Assert.DoesNotContain(moved, point => point.Y < BoxerSkeleton.JointOf(Bone.Head).Y);
    }

    [Fact]
    public void A_change_of_build_takes_its_baked_shading_along()
    {
        var (body, version) = (_figure.Body, _figure.Body.ColorVersion);
        // The average of the green channel serves as brightness. As a local function it reads the
        // current colours at each call, before and after the change.
        float Brightness() => Enumerable.Range(0, body.Mesh!.Colors.Length).Average(vertex => body.ColorOf(vertex).G);
        var fit = Brightness();

        body.SetBlendShapeWeight(nameof(BoxerShape.Brawn), 100f);

        Assert.True(Brightness() < fit);
        // The version must change with the colours, so that whoever compares versions learns that
        // they are new.
        Assert.NotEqual(version, body.ColorVersion);
    }

    [Fact]
    public void A_figure_that_does_not_change_allocates_nothing()
    {
        _figure.Wear(Outfit);
        _figure.Show(BoxerLooks.Bosses[2].Look);

        // Dressing and showing come before the first reading, so their allocations do not count.
        // The counter covers only this thread, so tests running on others cannot disturb the exact
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _figure.Refresh();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
