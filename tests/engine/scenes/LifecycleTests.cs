/*
 * Checks the order of component hooks, and what becomes of objects that are added, disabled,
 * destroyed or carried over a scene load. Each Probe writes its name and hook to one shared
 * journal, which Expect compares as a whole and then clears, so every expectation covers only what
 * happened since the last one. Build makes a probe outside the scene, and Spawn also adds it,
 * which runs its created and enabled hooks at once.
 */
namespace Ringside.Engine.Tests.Scenes;

public class LifecycleTests
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// A frame as long as the fixed step gives one fixed update a frame, so the journal can be
    /// foretold.
    /// </summary>
    private static HostOptions OneFixedStepAFrame => new() { FrameSeconds = Clock.DefaultFixedStep };

    [Fact]
    public void A_tree_is_created_whole_then_enabled_and_meets_its_first_frame_later()
    {
        using var host = new HeadlessHost(OneFixedStepAFrame);
        var root = Build("a");
        root.SceneObject.AddChild(Build("b").SceneObject);
        var sleeper = Build("c");
        root.SceneObject.AddChild(sleeper.SceneObject).Active = false;
        Expect("");

        Scene.Add(root.SceneObject);
        // Every active object is created, parents first, before any is enabled. The inactive c
        // gets no hook until it is switched on.
        Expect("a created, b created, a enabled, b enabled");

        host.Step();
        Expect("a first, b first, a fixed, b fixed, a update, b update, a late, b late");

        sleeper.SceneObject.Active = true;
        root.SceneObject.Active = false;
        host.Step();
        // Waking c runs its hooks at once; switching off the root then disables all three, and the
        // step adds nothing.
        Expect("c created, c enabled, a disabled, b disabled, c disabled");
    }

    [Fact]
    public void What_changes_during_a_frame_neither_skips_nor_repeats_the_others()
    {
        // The frame is far shorter than a fixed step, which keeps fixed updates out of the
        // expected list.
        using var host = new HeadlessHost(new HostOptions { FrameSeconds = 0.001f });
        var (a, b, _) = (Spawn("a"), Spawn("b"), Spawn("c"));
        host.Step();
        _journal.Clear();
        // Four disturbances in the middle of the update pass: a removes itself, disables b before
        // its turn, adds d, then throws.
        a.On["update"] = () =>
        {
            a.SceneObject.Destroy();
            b.Enabled = false;
            Spawn("d");
            throw new InvalidOperationException("boom");
        };

        host.Step();

        // b loses its update and c still gets exactly one. d joins in the same frame with its
        // first and late hooks, but its update has to wait.
        Expect(
            "a update, a disabled, a destroyed, b disabled, d created, d enabled, c update, d first, c late, d late"
        );
        Assert.Equal("boom", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void A_destroyed_object_is_absent_but_still_answers()
    {
        using var host = new HeadlessHost();
        var parent = Spawn("parent");
        parent.Transform.Position = Vector3.UnitX;
        var child = Build("child");
        parent.SceneObject.AddChild(child.SceneObject);

        child.SceneObject.Destroy();

        Assert.False(child.Exists());
        Assert.Equal([parent], Scene.FindAll<Probe>(includeInactive: true));
        // The position still includes the parent's, so code holding a destroyed object can go on
        // reading its last place.
        Assert.Equal(Vector3.UnitX, child.Transform.Position);
        Assert.Same(child, child.SceneObject.Get<Probe>());
    }

    [Fact]
    public void A_duplicate_that_destroys_itself_when_created_is_never_enabled()
    {
        using var host = new HeadlessHost();
        var probe = Build("a");
        probe.On["created"] = probe.SceneObject.Destroy;

        Scene.Add(probe.SceneObject);
        host.Step();

        // With no enabled hook there is no disabled one either, so the two stay paired.
        Expect("a created, a destroyed");
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_scene_load_spares_survivors_and_resets_what_belongs_to_the_scene()
    {
        var game = new GameDefinition(
            "test",
            "1",
            [new("one", () => [Build("a").SceneObject, Build("b").SceneObject])]
        );
        var resets = 0;
        using (var host = new HeadlessHost(game))
        {
            host.Step();
            Assert.Equal(["a created", "b created", "a enabled", "b enabled"], _journal.Take(4));
            // Searches follow scene order, so a is the survivor and b, at index 1, goes with the
            // load.
            var survivor = Scene.Find<Probe>()!;
            var doomed = Scene.FindAll<Probe>()[1];
            Scene.KeepAcrossLoads(survivor.SceneObject);
            StaticState.OnEnd(Lifetime.Scene, () => resets++);
            var listeners = (Action)survivor.StopAllRoutines + doomed.StopAllRoutines;

            Scene.LoadFirst();
            host.Step();

            // The load builds a and b again beside the kept a, which makes three roots. The scene
            // callback has run once.
            Assert.Equal((3, 1), (Scene.Roots.Count, resets));
            // Handlers of the destroyed b are dropped from the combined delegate, while the
            // survivor's stays.
            Assert.Equal(survivor.StopAllRoutines, StaticState.WithoutDestroyed(listeners));
            // Emptied before the host is disposed, so the first entry read below comes from the
            // shutdown.
            _journal.Clear();
        }

        Assert.Equal("a unfocused", _journal[0]);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_load_asked_for_ahead_of_its_time_begins_in_the_first_frame_that_reaches_it()
    {
        var game = new GameDefinition("test", "1", [new("one", () => []), new("two", () => [])]);
        using var host = new HeadlessHost(game);
        host.Step();
        var due = Clock.RealTime + 0.05;

        Scene.Load("two", notBefore: due);
        var frames = new List<(double, string)>();
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            frames.Add((Clock.RealTime, Scene.Name));
        }

        // An index above 0 means that at least one frame passed in the old scene, which also makes
        // the look at the frame before it valid.
        var first = frames.FindIndex(frame => frame.Item2 == "two");
        Assert.True(first > 0, "the load waits for its time");
        Assert.True(frames[first].Item1 >= due && frames[first - 1].Item1 < due, "and not a frame longer");
        Assert.True(Scene.IsLoadDue == false && frames.Skip(first).All(frame => frame.Item2 == "two"));
    }

    [Fact]
    public void An_instance_wakes_at_the_pose_it_was_asked_for()
    {
        using var host = new HeadlessHost();
        var parent = Spawn("parent").Transform;
        parent.Position = new(5f, 0f, 0f);
        var seen = Vector3.Zero;
        var template = new Template<Probe>(() =>
        {
            var probe = Build("a");
            // Records the position inside the created hook, since a pose set only afterwards would
            // look right by the time Instantiate returns.
            probe.On["created"] = () => seen = probe.Transform.Position;
            return probe;
        });

        var instance = template.Instantiate(new(1f, 2f, 3f), Quaternion.Identity, parent);

        // The pose is in world space: the parent at x = 5 does not shift it.
        Assert.Equal(new(1f, 2f, 3f), seen);
        Assert.Same(template, instance.SceneObject.Source);
        // The sample built by the same factory must stay out of play, or its hooks would run
        // beside the instance's.
        Assert.False(template.Sample.IsActiveAndEnabled);
    }

    private Probe Build(string name) => new SceneObject(name).Add(new Probe(name, _journal));

    private Probe Spawn(string name) => Scene.Add(Build(name).SceneObject).Require<Probe>();

    private void Expect(string hooks)
    {
        Assert.Equal(hooks, string.Join(", ", _journal));
        _journal.Clear();
    }
}
