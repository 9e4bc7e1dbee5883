/*
 * Checks the search for a named object below a transform and the applying of a pose read from
 * JSON. The objects are built directly, without a host.
 */
using _game.Scripts.Utility;
using Ringside.Engine.Json;

namespace Ringside.Game.Tests.Foundation;

public class TransformUtilityTests
{
    [Fact]
    public void A_search_goes_deep_before_it_goes_on()
    {
        var root = new SceneObject("Root");
        var deep = root.AddChild(new("Body")).AddChild(new("Hand"));
        // This Hand is nearer to the root but comes after Body. A search level by level would
        // return it instead of the deeper one.
        root.AddChild(new("Hand"));

        Assert.Same(deep.Transform, root.Transform.FindRecursive("Hand"));
        Assert.Equal("Root/Body/Hand", root.Transform.GetChildPath("Hand"));
        // The search covers what lies below the transform, not the transform itself.
        Assert.Null(root.Transform.FindRecursive("Root"));
    }

    [Fact]
    public void A_pose_from_json_applies_even_without_a_rotation()
    {
        var transform = new SceneObject("Camera").Transform;

        // The text holds a position and no rotation; the transform must still end up with the
        // identity rotation.
        var pose = RecordJson.Read("""{"Position":{"x":1,"y":2,"z":3}}""", typeof(TransformSerializable));
        ((TransformSerializable)pose!).Apply(transform);

        Assert.Equal((new Vector3(1f, 2f, 3f), Quaternion.Identity), (transform.Position, transform.Rotation));
    }
}
