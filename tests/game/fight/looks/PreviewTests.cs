/*
 * Checks the boxer preview that a canvas shows through its own camera. Init creates the boxer and
 * switches the camera on, a drag turns him, a release lets him turn back, and Destroy removes him
 * and switches the camera off. The pointer is moved and the host stepped in turn, because the
 * preview reads the drag from one frame to the next.
 */
using _game.Scripts.Fight;
using Ringside.Content.Boxers;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Tests.Fight;

public class PreviewTests
{
    [Fact]
    public void A_drag_across_a_quarter_of_the_view_turns_the_preview_a_quarter_and_it_turns_back_on_release()
    {
        using var ring = new Ring();
        var camera = new SceneObject("Preview camera").Add(new Camera());
        // The camera starts switched off, so that the later check proves that Init turned it on.
        camera.SceneObject.Active = false;
        Scene.Add(camera.SceneObject);
        var preview = ring.Host.Add(
            new CharacterViewCreator
            {
                m_boxerController = BoxerTemplates.Player,
                m_renderCamera = camera,
                m_characterPosition = new(0f, -50f, 0f),
            }
        );

        preview.Init(allowRotation: true, ragdoll: false);
        var boxer = preview.CreatedBoxer!;
        // The preview boxer must not pass for the player, and without a ragdoll his puppet stays
        // off.
        Assert.False(boxer.IsPlayer || boxer.Puppet.Active);
        Assert.True(camera.SceneObject.Active);

        // The drag runs from 216 to 486 on a view 1080 wide, which is 270 or a quarter of it. A
        // quarter turn is 90 degrees, and a drag to the right turns the other way, so the angle
        // reads 360 - 90 = 270.
        ring.Host.Press(new(0.2f * 1080f, 900f));
        ring.Host.Step();
        ring.Host.MoveTo(new(0.45f * 1080f, 900f));
        ring.Host.Step();
        Assert.Equal(270f, boxer.Transform.EulerAngles.Y, 1);

        ring.Host.Release();
        ring.Host.Run(0.6f);
        // The dot product of two equal rotations is 1, so a difference of 0 means that he faces
        // forward again.
        Assert.Equal(0f, Quaternion.Dot(boxer.Transform.Rotation, Quaternion.Identity) - 1f, 3);

        preview.Destroy();
        Assert.False(boxer.Exists() || camera.SceneObject.Active);
    }
}
