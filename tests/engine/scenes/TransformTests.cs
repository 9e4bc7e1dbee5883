/*
 * Checks how a pose passes down a chain of scene objects and how Euler angles map to rotations and
 * back. The first test moves the root of a three-deep chain, then hands the child to another
 * parent; the other two work on Rotations alone. Results go through AssertNear, since rotation
 * arithmetic leaves small float errors.
 */
namespace Ringside.Engine.Tests.Scenes;

public class TransformTests
{
    [Fact]
    public void A_child_follows_its_ancestors_and_can_keep_its_pose_when_it_leaves_them()
    {
        var root = new SceneObject("root");
        var child = root.AddChild(new("middle")).AddChild(new("child")).Transform;
        child.LocalPosition = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, child.Position);

        (root.Transform.EulerAngles, root.Transform.LocalScale) = (new(0f, 90f, 0f), new(2f));
        // A yaw of 90 turns local Z onto world X, and the root's scale of 2 doubles the offset.
        AssertNear(new(2f, 0f, 0f), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);

        var other = new SceneObject("other").Transform;
        (other.Position, other.EulerAngles, other.LocalScale) = (Vector3.One, new(30f, 10f, 70f), new(4f));
        child.SetParent(other, keepWorldPose: true);
        AssertNear(new(2f, 0f, 0f), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        // World scale 2 under a parent scaled by 4 leaves 2 / 4 = 0.5.
        AssertNear(new(0.5f), child.LocalScale);
        // The new parent can't go under its own child, as that would close a loop.
        Assert.Throws<ArgumentException>(() => other.SetParent(child));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(20, -90, 45, 20, 270, 45)]
    [InlineData(-10, 200, -5, 350, 200, 355)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_from_0_to_360(
        float x,
        float y,
        float z,
        float backX,
        float backY,
        float backZ
    ) => AssertNear(new(backX, backY, backZ), Rotations.Euler(x, y, z).ToEuler());

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y()
    {
        // Right is rolled up, pitched forward, then yawed right again.
        AssertNear(Vector3.UnitX, Rotations.Euler(90f, 90f, 90f).Rotate(Vector3.UnitX));
        // Looking up by 45 degrees is a negative pitch, read back as 360 - 45 = 315.
        AssertNear(new(315f, 90f, 0f), Rotations.Look(new(1f, 1f, 0f)).ToEuler());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}.");
}
