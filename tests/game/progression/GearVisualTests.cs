/*
 * Checks how worn gear is found and drawn. A look is fetched from the database by item id, its
 * mesh is instantiated under a slot's parent, bound to the body's bones and given the body's blend
 * weights. Some tests use the shipped catalogue; others build a small bone tree or database by
 * hand so that the expected match is known.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Utility;
using Ringside.Content.Boxers;
using Ringside.Engine.Rendering;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class GearVisualTests
{
    private static TransformSerializable Named(string name) => new() { Name = name };

    [Fact]
    public void Bones_are_found_by_name_below_the_root_depth_first_and_the_root_itself_never_counts()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        // Two bones are called "x": one under "a" and one directly under the root. Depth-first
        // search reaches the one under "a" first, while breadth-first search would pick the other.
        var early = root.AddChild(new("a")).AddChild(new("x"));
        root.AddChild(new("b"));
        root.AddChild(new("x"));

        var bones = GearItemSlot.FindBones([Named("x"), Named("root"), Named("b"), Named("missing")], root.Transform);

        // The result keeps the length and order of the request, with null for a name not found, so
        // indices still line up with the mesh's bones.
        Assert.Equal([early.Transform, null, root.Transform.Find("b"), null], bones);
    }

    [Fact]
    public void A_slot_wears_one_mesh_at_a_time_bound_to_the_body_and_shaped_like_it()
    {
        using var host = ShippedGame.Start();
        var boxer = Boxer.Build("Dummy");
        Scene.Add(boxer.Root);
        var body = boxer.Figure.Body;
        var slot = new GearItemSlot
        {
            _parentSlot = boxer.Figure.SlotOf(GearKind.Gloves),
            _parentBone = body.RootBone!,
            _gearSlotType = GearSlotType.Gloves,
        };
        var looks = GearViewDatabaseSo.Instance;
        var first = looks.GetGearSoData("gloves_red_bomber")!.GearMeshSo!;
        var second = looks.GetGearSoData("gloves_titan_crusher")!.GearMeshSo!;
        var mesh = first.SkinnedMesh.Sample.Mesh!;
        var shape = mesh.BlendShapes[0].Name;
        // The unknown shape comes first, so a failure on it would also keep the real one from
        // being set.
        var look = new BoxerBlendData
        {
            boxerBlendList =
            [
                new() { blendName = "no_such_shape", value = 10f },
                new() { blendName = shape, value = 70f },
            ],
        };

        // Taking gear off an empty slot has to be harmless.
        slot.UnEquipGear();
        slot.EquipGear(first, look);
        var worn = slot._parentSlot.Transform.Children.Single().SceneObject;
        // Without blend data the new mesh starts at weight 0 and must not inherit 70 from the
        // first. The shape name comes from the first mesh, so the second needs that shape too.
        slot.EquipGear(second, null);

        Assert.True(worn.IsDestroyed);
        Assert.Same(second, slot.ActiveGearMesh);
        var renderer = slot._parentSlot.Transform.Children.Single().SceneObject.Require<SkinnedMeshRenderer>();
        Assert.Equal(body.Bones, renderer.Bones);
        Assert.Same(renderer, renderer.SceneObject.Require<GearView>().WornMesh);
        Assert.Equal(0f, renderer.GetBlendShapeWeight(shape));
        slot.UpdateBlendData(look);
        Assert.Equal(70f, renderer.GetBlendShapeWeight(shape));
        slot.UnEquipGear();
        Assert.Empty(slot._parentSlot.Transform.Children);
        Assert.Null(slot.ActiveGearMesh);
    }

    [Fact]
    public void Every_catalogue_item_has_one_look_with_an_icon_and_a_mesh()
    {
        using var host = ShippedGame.Start();
        var looks = GearViewDatabaseSo.Instance;

        foreach (var item in _game.ZorvInventory.InventoryFactory.Instance.IM!.GetAllItems())
        {
            var look = looks.GetGearSoData(item.GetItemId());
            Assert.True(look is { GearIcon: not null, GearMeshSo: not null }, $"{item.GetItemId()}: no look");
        }
        // The check reports duplicates through the log, so an empty error list means the ids are
        // unique.
        looks.Editor_ValidateDuplicate();
        Assert.Empty(host.Errors);
        // Ids are matched with their case.
        Assert.Null(looks.GetGearSoData("GLOVES_RED_BOMBER"));
    }

    [Fact]
    public void The_first_of_two_looks_with_one_id_is_used_and_the_authoring_check_names_both()
    {
        using var host = new HeadlessHost();
        GearViewSo One(string name) => new() { name = name, GearId = "cap" };
        var database = new GearViewDatabaseSo
        {
            _gearSoList = [One("CapA"), One("CapB"), new() { name = "Hat", GearId = "hat" }],
        };

        database.Editor_ValidateDuplicate();

        Assert.Equal("CapA", database.GetGearSoData("cap")!.name);
        // A duplicate pair gives one message that names the later look first and then the one in
        // use; "hat" adds nothing.
        Assert.Equal(
            ["[DUPLICATE_VALIDATION] Duplicate gear id \ncap=>CapB\nCapA (GearViewSo)=>CapA"],
            host.Errors.Select(entry => entry.Message)
        );
    }
}
