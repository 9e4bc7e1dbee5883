/*
 * Plays clips on a box with a lid and reads the outcome from the lid's height and the animator's
 * current state. The host is a field, so it exists before the constructor body builds the box and
 * adds it to the static Scene. Tests then set triggers or parameters and run the host's frames for
 * these to take effect.
 */
using Ringside.Engine.Animation;

namespace Ringside.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Animator _animator;
    private readonly Transform _lid;

    public AnimatorTests()
    {
        var box = new SceneObject("Box");
        _lid = box.AddChild(new("Lid")).Transform;
        // Rest comes first and is the state the animator falls back to. It has no tracks, so the
        // lid returns to height 0 in it.
        _animator = box.Add(
            new Animator
            {
                States =
                [
                    new("Rest", new(1f, []) { IsLooping = true }),
                    new("Pop", Lift(1f)) { Blend = (Lift(3f), "Power"), FadeSeconds = 0.2f },
                    new("Open", Lift(2f)) { HoldsLastPose = true },
                ],
            }
        );
        Scene.Add(box);
    }

    private float Height => _lid.LocalPosition.Y;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_triggered_clip_fades_in_by_its_parameter_and_gives_way_to_the_default()
    {
        var entries = 0;
        _animator["Pop"].Entered += () => entries++;
        // Power at 0.5 mixes the heights 1 and 3 into 2. After 0.1 of the 0.2 seconds of fading
        // the lid is halfway there, at 1.
        _animator.SetFloat("Power", 0.5f);
        _animator.SetTrigger("Pop");

        _host.Run(0.1f);
        Assert.Equal(1f, Height, 0.01f);
        _host.Run(0.3f);
        Assert.Equal(2f, Height, 0.01f);

        // Triggering the state that is playing starts it again: 0.4 seconds later it is still
        // inside its 0.5 second clip, which an unbroken run would have left.
        _animator.SetTrigger("Pop");
        _host.Run(0.4f);
        Assert.Equal((2, "Pop"), (entries, _animator.CurrentState?.Name));
        _host.Run(0.3f);
        Assert.Equal((0f, "Rest"), (Height, _animator.CurrentState?.Name));
    }

    [Fact]
    public void Reset_unknown_and_repeated_looping_triggers_change_nothing()
    {
        _host.Run(0.5f);
        _animator.SetTrigger("Pop");
        _animator.ResetTrigger(Animator.IdOf("Pop"));
        _animator.SetTrigger("Nonsense");
        _host.Step();
        // Rest is playing already and loops, so its time must run on past 0.5 seconds and not
        // start again from 0.
        _animator.SetTrigger("Rest");
        _host.Step();

        Assert.Equal("Rest", _animator.CurrentState?.Name);
        Assert.True(_animator.StateTime > 0.5f);
    }

    // The lid of a box nested first is met before the outer one, going down the tree.
    [Fact]
    public void A_track_moves_the_first_object_of_its_name_down_the_tree()
    {
        var crate = new SceneObject("Crate");
        var inner = crate.AddChild(new("Inner")).AddChild(new("Lid")).Transform;
        var outer = crate.AddChild(new("Lid")).Transform;
        // The only state plays without a trigger, and its pose is held once the 0.5 second clip is
        // over.
        crate.Add(new Animator { States = [new("Open", Lift(2f)) { HoldsLastPose = true }] });
        Scene.Add(crate);

        _host.Run(0.6f);

        Assert.Equal((2f, 0f), (inner.LocalPosition.Y, outer.LocalPosition.Y));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_held_state_stays_on_its_last_pose()
    {
        _animator.SetTrigger("Open");
        _host.Run(2f);
        Assert.Equal(2f, Height);
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5f, 2f)]
    public void A_limb_bends_the_given_way_to_reach_as_far_as_it_can(float distance, float reached)
    {
        var box = _animator.SceneObject;
        var upper = box.AddChild(new("Upper"));
        // Both bones are one unit long, so the limb reaches 2 at most: a target at 1.2 is met,
        // while one at 5 leaves the end at 2.
        var lower = upper.AddChild(new("Lower") { Transform = { LocalPosition = -Vector3.UnitY } }).Transform;
        var layer = box.Add(new RigLayer { Weight = 1f });
        layer.Constraints.Add(
            new Reach
            {
                Upper = upper.Transform,
                Lower = lower,
                End = -Vector3.UnitY,
                RestBend = Vector3.UnitZ,
                Target = box.AddChild(
                    new("Target") { Transform = { LocalPosition = new(distance, 0f, 0f) } }
                ).Transform,
                Bend = box.AddChild(new("Bend") { Transform = { LocalPosition = Vector3.UnitY } }).Transform,
            }
        );
        _animator.Layers.Add(layer);

        _host.Step();

        Assert.InRange(Vector3.Distance(lower.TransformPoint(-Vector3.UnitY), new(reached, 0f, 0f)), 0f, 0.01f);
        // The middle joint rises towards the Bend object and not along the Z of RestBend; for the
        // target at 1.2 it stands near (0.6, 0.8, 0).
        Assert.True(lower.Position.Y > 0f);
        Assert.Equal(0f, lower.Position.Z, 0.001f);
    }

    /// <summary>
    /// A single key at time 0 keeps the height constant for the half second, so any value in
    /// between comes from fading or blending.
    /// </summary>
    private static AnimationClip Lift(float height) => new(0.5f, [Track.Position("Lid", (0f, new(0f, height, 0f)))]);
}
