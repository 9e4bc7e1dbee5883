/*
 * Follows the hand that shows a player how to swipe or hold, from its start delay through the
 * pulse and slide to the moment a touch sends it away. Build puts together a small overlay with
 * the tutorial component on it, and the tests move the host's clock to just before or just after a
 * change. The hand and its circle share a parent group, whose position and scale tell where the
 * tutorial points.
 */
using _game.Scripts.Tutorial;
using _game.WyrPackages.Camera;
using HalvexSDK;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Fight;

public sealed class HandTutorialTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_swipe_waits_the_remote_delay_then_taps_slides_and_starts_again()
    {
        // With a delay of 5 seconds, 4.9 must still show nothing, and 0.2 more passes the mark.
        var hand = Build(delay: "5");
        hand.UpSwipe();
        _host.Run(4.9f);
        Assert.False(hand.Canvas.Enabled);

        _host.Run(0.2f);
        Assert.True((hand.Canvas.Enabled, hand.IsEnable) is (true, true));
        // The hand has been up for about 0.1 seconds and is still pulsing, so it has not left its
        // starting point.
        Assert.Equal(new Vector3(540f, 384f, 0f), Group(hand).Position);

        // The pulse, then the slide.
        _host.Run(hand.ScaleTime + hand.WaitingTime - 0.2f);
        // About 0.1 seconds before ScaleTime plus WaitingTime is over, the group is almost at the
        // top of its slide.
        Assert.InRange(Group(hand).Position.Y, 950f, 960f);
        _host.Run(0.2f);
        // Another 0.2 seconds crosses the end of the round, so the group is back near its start at
        // 384.
        Assert.InRange(Group(hand).Position.Y, 384f, 400f);
    }

    [Theory]
    [InlineData("left to right", 200f, 880f)]
    [InlineData("right to left", 880f, 200f)]
    public void A_sideways_swipe_at_a_height_runs_its_way_across_the_screen(string way, float fromX, float toX)
    {
        var hand = Build(delay: "0");
        if (way == "left to right")
            hand.LeftToRightSwipe(0.3f);
        else
            hand.RightToLeftSwipe(0.3f);
        _host.Step(2);
        // The height given as 0.3 comes out as 576, which is 0.3 of a 1920 high screen.
        Assert.Equal(new Vector3(fromX, 576f, 0f), Group(hand).Position);

        _host.Run(hand.ScaleTime + hand.WaitingTime - 0.2f);
        Assert.InRange(Group(hand).Position.X, toX - 10f, toX + 10f);
        Assert.Equal(576f, Group(hand).Position.Y, 0.01f);
    }

    [Fact]
    public void An_immediate_tutorial_skips_the_delay_and_ignores_touches_until_it_ends()
    {
        var hand = Build(delay: "5");
        hand.ActivateImmediateTutorial();
        hand.HoldTutorial();
        _host.Step();
        Assert.True(hand.Canvas.Enabled);
        Assert.Equal(new Vector3(540f, 480f, 0f), Group(hand).Position);
        // While the immediate tutorial is on, a touch must leave the hand enabled; the same call
        // after it ends hides the hand.
        hand.InputStarted();
        Assert.True(hand.IsEnable);

        hand.DeactivateImmediateTutorial();
        // Skipping the delay must not lose the configured 5 seconds for later swipes.
        Assert.Equal(5f, hand.TutorialDelayTime);
        hand.InputStarted();
        Assert.False(hand.Canvas.Enabled || hand.IsEnable);
    }

    [Fact]
    public void A_touch_during_the_delay_keeps_it_from_ever_showing()
    {
        var hand = Build();
        hand.RightToLeftSwipe();
        _host.Run(1f);
        hand.InputStarted();
        // The wait goes on well after the touch, so a delay that was still running would have
        // shown the hand by now.
        _host.Run(5f);
        Assert.False(hand.Canvas.Enabled || hand.IsEnable);
    }

    [Fact]
    public void The_projected_slide_needs_a_camera_and_grows_the_hand_as_the_point_comes_nearer()
    {
        var hand = Build();
        hand.SetBaseAndTarget(new(0f, 0f, 10f), new(0f, 0f, 2f));
        _host.Run(3f);
        Assert.False(hand.Canvas.Enabled);

        hand.SceneObject.Add(new FlatCamera());
        var eye = hand.Transform.Position;
        // Both points are given relative to the overlay's own position, so the result does not
        // depend on where the root stands.
        hand.SetBaseAndTarget(eye + new Vector3(0f, 0f, 10f), eye + new Vector3(0f, 0f, 2f));
        _host.Run(2.05f);
        Assert.True(hand.Canvas.Enabled);
        Assert.Equal(new Vector3(eye.X, eye.Y, 0f), Group(hand).Position);
        _host.Run(hand.ScaleTime + hand.WaitingTime - 0.2f);
        // The point has come from 10 units away to nearly 2, and the check falls just before the
        // slide ends, hence a range below 2.5.
        Assert.InRange(Group(hand).LocalScale.X, 2.45f, 2.5f);
    }

    [Fact]
    public void A_second_overlay_is_turned_away()
    {
        var first = Build();
        var second = Build();
        Assert.Same(first, HoldAndDragTutorial.Instance);
        // The newcomer is destroyed and logs an error, which this class can allow because its
        // Dispose does not check the host's errors.
        Assert.False(second.SceneObject.Exists());
        Assert.Contains(_host.Errors, line => line.Message == "Hold and drag tutorial destroyed");
    }

    private static Transform Group(HoldAndDragTutorial hand) => hand.Circle.Parent!;

    private HoldAndDragTutorial Build(string? delay = null)
    {
        // The value is stored before the component exists, so it is in place whenever the
        // component reads it.
        if (delay is not null)
            RemoteConfig.GetInstance().variables[HoldAndDragTutorial.DelayKey] = delay;
        var root = NewRect("Overlay");
        // The canvas starts disabled, so only the tutorial can be what enables it in a test.
        var canvas = root.SceneObject.Add(new Canvas { Enabled = false });
        root.SceneObject.Add(new CanvasGroup());
        var group = NewRect("Group", root);
        var circle = NewRect("Circle", group);
        var handImage = NewRect("Hand", group);
        var hand = root.SceneObject.Add(
            new HoldAndDragTutorial
            {
                Canvas = canvas,
                Circle = circle,
                HandParent = handImage,
            }
        );
        // The tree joins the scene last, with its children and references already in place.
        Scene.Add(root.SceneObject);
        return hand;
    }

    private static RectTransform NewRect(string name, RectTransform? parent = null)
    {
        var rect = new RectTransform();
        var item = new SceneObject(name, rect);
        if (parent is not null)
            parent.SceneObject.AddChild(item);
        return rect;
    }

    // Shows the world from the origin along z, one unit to the pixel.
    private sealed class FlatCamera : ZorvCameraController
    {
        public override Vector3 GetScreenPoint(Vector3 position) => new(position.X, position.Y, 0f);
    }
}
