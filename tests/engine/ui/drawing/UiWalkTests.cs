/*
 * Checks which graphics a UiWalk yields, in what order, and with which alpha, clip and input
 * flags. The tests build small trees in a live scene with the fixture's helpers, then read them
 * through Walk, which starts a new UiWalk per call, so a test can change the scene and look again.
 * The test of the root canvas needs no walk: it steps the host and reads the canvas's own size and
 * bounds.
 */
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui.Drawing;

public sealed class UiWalkTests : DrawingFixture
{
    [Fact]
    public void Canvases_go_by_order_then_hierarchy_and_nested_ones_by_siblings_unless_they_override()
    {
        var top = Put(new Image(), parent: AddCanvas(order: 5));
        var lifted = Put(new Image(), parent: Put(new Canvas { SortingOrder = 3, OverrideSorting = true }));
        // Without OverrideSorting the order 9 must have no effect: this image keeps its place
        // among its siblings instead of coming after the canvas of order 5.
        var nested = Put(new Image(), parent: Put(new Canvas { SortingOrder = 9 }));
        var sibling = Put(new Image());
        var laterRoot = Put(new Image(), parent: AddCanvas());
        Host.Add(new Image());

        Assert.Equal([nested, sibling, laterRoot, lifted, top], Walk().Select(node => node.Graphic));
    }

    [Fact]
    public void A_disabled_canvas_hides_its_tree_but_a_disabled_graphic_only_itself()
    {
        var screen = Put(new Canvas { Enabled = false });
        var hidden = Put(new Image(), parent: Put(new Canvas { OverrideSorting = true }, parent: screen));
        var child = Put(new Image(), parent: Put(new Image { Enabled = false }));
        Put(new Image()).SceneObject.Active = false;

        Assert.Same(child, Assert.Single(Walk()).Graphic);
        // The image still counts as active and enabled itself, so only the disabled canvas two
        // levels up keeps it out of the walk, and the OverrideSorting of the canvas between them
        // is no escape.
        Assert.True(hidden.IsActiveAndEnabled);
    }

    [Fact]
    public void Groups_and_clips_combine_downwards_and_spare_their_siblings()
    {
        var outer = Put(new CanvasGroup { Alpha = 0.5f, Interactable = false }, 200f, 50f);
        var inner = Put(new CanvasGroup { Alpha = 0.5f, BlocksRaycasts = false }, 80f, 300f, outer);
        outer.SceneObject.Add(new RectClip());
        inner.SceneObject.Add(new RectClip());
        Put(new Image(), parent: inner);
        Put(new Image());

        // Alpha multiplies, 0.5 × 0.5 = 0.25, and the clip is the overlap of 200 × 50 and 80 ×
        // 300, which is 80 × 50. Each false flag comes from a different group, so one false above
        // a graphic is enough.
        Assert.Equal(
            [(0.25f, new Rect(500f, 935f, 80f, 50f), false, false), (1f, Screen.UiSpace, true, true)],
            Walk().Select(node => (node.Alpha, node.Clip, node.BlocksRaycasts, node.Interactable))
        );
    }

    [Fact]
    public void A_canvas_is_found_under_plain_objects_wherever_it_and_they_are_moved()
    {
        var (rig, room) = (Scene.Add(new SceneObject("Rig")), Scene.Add(new SceneObject("Room")));
        var spine = rig.AddChild(new("Spine"));
        var head = spine.AddChild(new("Head"));
        var badge = Put(new Image(), parent: AddCanvas());
        var canvas = badge.Transform.Parent!;
        bool IsFound() => Walk().Any(node => node.Graphic == badge);

        canvas.SetParent(head.Transform);
        Assert.True(IsFound());
        spine.Transform.SetParent(room.Transform);
        Assert.True(IsFound());
        head.Transform.SetParent(rig.Transform);
        canvas.SetParent(spine.Transform);
        Assert.True(IsFound());
        // The canvas hangs under the spine again by now, so it must go with it.
        spine.Destroy();
        Assert.False(IsFound());
    }

    [Theory]
    [InlineData(0f, 540f, 960f)]
    [InlineData(1f, 270f, 480f)]
    public void A_root_canvas_fills_the_screen_in_its_scalers_units(float match, float width, float height)
    {
        // Match 0 keeps the reference width of 540, and the 9:16 screen makes the height 960;
        // match 1 keeps the height of 480, which makes the width 270.
        Root.SceneObject.Add(new CanvasScaler { ReferenceResolution = new(540f, 480f), MatchWidthOrHeight = match });
        Root.Transform.Position = Vector3.Zero;
        Host.Step();

        Assert.Equal(new(width, height), Root.RectTransform.Rect.Size);
        Assert.Equal(Screen.UiSpace, Root.RectTransform.WorldBounds);
    }

    private static UiNode[] Walk() => new UiWalk().Collect().ToArray();
}
