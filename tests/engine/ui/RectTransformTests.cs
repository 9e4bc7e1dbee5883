/*
 * Changes a parent's size and a stretched child's offsets, then checks the child's world bounds,
 * its resize count and its anchored position.
 */
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui;

public class RectTransformTests
{
    [Fact]
    public void A_stretched_rectangle_keeps_its_offsets_as_its_parent_changes()
    {
        var parent = new RectTransform { Pivot = Vector2.Zero, SizeDelta = new(400f, 200f) };
        var child = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        new SceneObject("parent", parent).AddChild(new("child", child));
        child.SetOffsets(new(10f, 20f), new(-30f, -40f));
        var resizes = 0;
        child.Resized += () => resizes++;

        // The child grows from 360 to 560 wide; raising its lower offset then cuts its height from
        // 140 to 100. That makes two resizes, as the handler was attached after the setup.
        parent.SizeDelta = new(600f, 200f);
        child.OffsetMin = new(10f, 60f);

        Assert.Equal(new(10f, 60f, 560f, 100f), child.WorldBounds);
        Assert.Equal(2, resizes);

        child.Position = new(300f, 100f, 0f);
        Assert.Equal(Vector2.Zero, child.AnchoredPosition);
    }
}
