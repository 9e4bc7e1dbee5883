using Ringside.Content.Stages;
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
            Assert.Equal([ring.Require<MeshRenderer>()], ring.GetAllInChildren<MeshRenderer>());
            Assert.All(
                room.GetAllInChildren<MeshRenderer>(),
                renderer => Assert.DoesNotContain(renderer.Mesh!.Normals, normal => float.IsNaN(normal.X))
            );
            room.Destroy();
        }
        Assert.Empty(host.Errors);
    }
}
