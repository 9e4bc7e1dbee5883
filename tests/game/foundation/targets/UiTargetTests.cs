/*
 * Checks which object a target id leads to when several objects carry the same id, and after the
 * holder is destroyed. The tags register with a provider, which hands back a transform or null.
 */
using _game.Scripts.Ui.IdSystem;
using Ringside.Content.Kit;

namespace Ringside.Game.Tests.Foundation;

public sealed class UiTargetTests : CanvasStage
{
    [Fact]
    public void The_first_tag_of_an_id_holds_it_until_it_is_destroyed_itself()
    {
        var provider = Host.Add(new UiTargetProvider());
        var (first, second) = (Tag(), Tag());
        // The later tag never held the id, so its removal must not take the id from the first.
        second.SceneObject.Destroy();
        Assert.Same(first.Transform, provider.GetUiObject(UiObjectId.BagButton));

        // No tag is left now. The lookup gives null and logs a message, and a tag created later
        // can take the id again.
        first.SceneObject.Destroy();
        Assert.Null(provider.GetUiObject(UiObjectId.BagButton));
        Assert.Equal("Id Not Found", Host.Logged[^1].Message);

        var rebuilt = Tag();
        Assert.Same(rebuilt.Transform, provider.GetUiObject(UiObjectId.BagButton));

        // The order of a scene's teardown, which must log nothing.
        provider.SceneObject.Destroy();
        rebuilt.SceneObject.Destroy();

        UiObject Tag() => Root.AddBox(Middle, "Bag").Add(new UiObject { _uiObjectId = UiObjectId.BagButton });
    }
}
