/*
 * Runs small physics scenes on a headless host and compares positions, contacts and joint angles
 * with values worked out by hand. Floor, Ball and Pendulum build the bodies, and a test then runs
 * frames and reads the outcome. Gravity, the fixed step and the world are static, so the host must
 * exist before they are set. Many expected numbers rest on the floor's top being at height 0, the
 * ball's radius of 0.1 and frames of a sixtieth of a second.
 */
using Ringside.Engine.Physics;

namespace Ringside.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        // Read while the host is alive but asserted last, so the host is disposed even when the
        // assertion fails. Any test here thus also fails on an error raised within its frames.
        var errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.004f)]
    public void A_falling_ball_reports_where_and_how_hard_it_lands(float step)
    {
        Clock.FixedStep = step;
        Floor().SceneObject.Tag = "Ground";
        // The ball's underside starts one metre up, so it lands at about the root of 2 * 9.81, or
        // 4.4 metres a second.
        var ball = Ball(new(1f, 1.1f, 0f));
        ball.Mass = 2f;
        List<Contact> contacts = [];
        ball.Touched += contacts.Add;

        _host.Run(1.5f);

        var landing = contacts[0];
        Assert.True(landing.IsNew);
        Assert.Equal("Ground", landing.Other.Tag);
        Assert.InRange(Vector3.Distance(landing.Point, Vector3.UnitX), 0f, 0.03f);
        Assert.Equal(1f, landing.Normal.Y, 0.01f);
        // Mass 2 times 4.4 is about 8.9, pointing down into the floor while the normal points up.
        // Both step lengths must give the same total.
        Assert.InRange(landing.Impulse.Y, -10.5f, -8f);
        Assert.Equal(-4.4f, landing.RelativeVelocity.Y, 0.3f);
        Assert.False(contacts[^1].IsNew);
        Assert.Equal(0.1f, ball.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_between_steps_and_keeps_its_speed_when_teleported()
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        var ball = Ball(Vector3.Zero);
        (ball.Velocity, ball.LinearDamping) = (new(6f, 0f, 0f), 0f);
        _host.Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            if (frame == 6)
                ball.Transform.Position = new(-5f, 2f, 0f);
            // Read after the teleport, so the next frame must go on from the new place, with no
            // blending from the old one.
            var before = ball.Transform.Position;
            _host.Step();
            Assert.InRange(Vector3.Distance(before + new Vector3(0.1f, 0f, 0f), ball.Transform.Position), 0f, 0.001f);
        }
    }

    [Fact]
    public void A_body_inside_another_body_moves_on_its_own()
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        // Made first, so it comes first in each step; the body above it must still move before it.
        var inner = Ball(new(0f, 2f, 0f));
        var outer = Ball(Vector3.Zero);
        inner.Transform.SetParent(outer.Transform, keepWorldPose: true);
        (outer.Velocity, inner.Velocity) = (new(6f, 0f, 0f), new(0f, 0f, 6f));
        (outer.LinearDamping, inner.LinearDamping) = (0f, 0f);
        _host.Step(3);

        var (outerStart, innerStart) = (outer.Transform.Position, inner.Transform.Position);
        _host.Step(6);
        Assert.InRange(Vector3.Distance(outerStart + new Vector3(0.6f, 0f, 0f), outer.Transform.Position), 0f, 0.001f);
        // The inner ball moves along Z alone; had its parent carried it, it would also be 0.6
        // further along X.
        Assert.InRange(Vector3.Distance(innerStart + new Vector3(0f, 0f, 0.6f), inner.Transform.Position), 0f, 0.001f);
    }

    [Fact]
    public void Colliders_follow_activation_layers_scale_and_parents()
    {
        var floor = Floor();
        var ball = Ball(new(0f, 0.1f, 0f));
        var stand = ball.SceneObject.AddChild(new("Stand"));
        // The box is half as high as 0.6 around the ball's centre, so the ball rests at 0.3, then
        // at 0.45 when scaled by 1.5. Without the box the scaled sphere rests at 0.15.
        stand.Add(new BoxCollider { Size = new(1f, 0.6f, 1f) });
        AssertRestsAt(0.3f);

        ball.Transform.LocalScale = new(1.5f);
        AssertRestsAt(0.45f);

        stand.Active = false;
        AssertRestsAt(0.15f);

        stand.Active = true;
        // Loose from the ball, the box stays where it was and keeps its scale, so the ball lands
        // on top: half the box, 0.45, plus its own radius of 0.15.
        stand.Transform.SetParent(null, keepWorldPose: true);
        ball.Transform.Position = new(0f, 1f, 0f);
        AssertRestsAt(stand.Transform.Position.Y + 0.45f + 0.15f);

        stand.Destroy();
        // The ball is not in the Character layer, so it now falls through the floor.
        floor.CollidesWith = CollisionLayers.Character;
        _host.Run(1f);
        Assert.True(ball.Transform.Position.Y < -1f);

        void AssertRestsAt(float height)
        {
            _host.Run(2f);
            Assert.Equal(height, ball.Transform.Position.Y, 0.03f);
        }
    }

    [Fact]
    public void A_joint_holds_its_anchor_and_its_limit_until_it_is_freed()
    {
        var joint = Pendulum(new() { SwingLimit = 20f });
        // Gravity pulls sideways, which pushes the pendulum against its limit and, once the joint
        // is free, holds it out level at 90 degrees.
        PhysicsWorld.Gravity = new(9f, 0f, 0f);
        _host.Run(3f);
        Assert.Equal(20f, Tilt(joint), 2f);

        // Limits still count from the first pose after it was switched off while swung out.
        joint.SceneObject.Active = false;
        // Were the tilted pose taken as the new zero, the limb could swing on to about 40 degrees.
        _host.Step(2);
        joint.SceneObject.Active = true;
        _host.Run(1f);
        Assert.Equal(20f, Tilt(joint), 2f);

        joint.AngularMotion = AngularMotion.Free;
        _host.Run(5f);
        Assert.Equal(90f, Tilt(joint), 3f);
        Assert.InRange(Vector3.Distance(joint.Transform.Position, new(0f, 2f, 0f)), 0f, 0.005f);
    }

    [Theory]
    [InlineData(20f, 0.6f)]
    [InlineData(80f, 2.5f)]
    public void A_limb_flung_against_its_hinge_keeps_its_joint_closed(float impulse, float widestGapCm)
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        var joint = Pendulum(new() { Hinge = new(Vector3.UnitZ, -10f, 10f) });
        // Strikes a metre below the joint, within the capsule, so the limb is both pushed and
        // turned.
        joint.SceneObject.Require<Body>().AddImpulse(new(impulse, 0f, 0f), new(0f, 1f, 0f));

        var widest = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            _host.Step();
            // The gap can open and close again within a few frames, so the widest is kept and not
            // the last.
            widest = MathF.Max(widest, joint.Gap);
        }
        Assert.InRange(Tilt(joint), 0f, 11f);
        Assert.InRange(widest * 100f, 0f, widestGapCm);
    }

    [Fact]
    public void A_sprung_joint_gives_to_a_push_and_returns()
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        var joint = Pendulum(new() { Spring = 40f, SpringDamping = 3f });
        // With no gravity, the spring alone can bring the limb back.
        joint.SceneObject.Require<Body>().AddImpulse(new(4f, 0f, 0f), new(0f, 1f, 0f));

        _host.Run(0.2f);
        Assert.True(Tilt(joint) > 10f);
        _host.Run(3f);
        Assert.True(Tilt(joint) < 1f);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers()
    {
        var floor = Floor();
        var ball = Ball(new(0f, 1f, 0f));
        ball.SceneObject.Require<Collider>().Layer = CollisionLayers.Prop;
        var above = new Vector3(0f, 3f, 0f);

        var hit = PhysicsWorld.CastRay(above, -Vector3.UnitY)!.Value;
        Assert.Same(ball, hit.Collider.Body);
        Assert.Equal(1.1f, hit.Point.Y, 0.001f);
        // The ball's top is at 1.1, so the ray meets it 1.9 from its start. Limited to 1.5 it
        // finds nothing, and limited to scenery it passes the ball and meets the floor.
        Assert.Equal(1f, hit.Normal.Y, 0.001f);
        Assert.Same(floor, PhysicsWorld.CastRay(above, -Vector3.UnitY, layers: CollisionLayers.Scenery)?.Collider);
        Assert.Null(PhysicsWorld.CastRay(above, -Vector3.UnitY, maxDistance: 1.5f));
    }

    [Fact]
    public void Each_step_delivers_its_contacts_ordered_by_the_colliders_in_the_order_they_were_made()
    {
        // Longer than a frame, so that a frame holds one step at most.
        Clock.FixedStep = 0.02f;
        var floor = Floor();
        // A row of balls pressed together on the floor: each touches the floor and its neighbours at once.
        var balls = Enumerable.Range(0, 5).Select(i => Ball(new(0.19f * i, 0.1f, 0f))).ToList();
        // The position in this list is the order of creation: the floor is 0 and the balls are 1
        // to 5.
        List<Collider> order = [floor, .. balls.Select(ball => ball.SceneObject.Get<Collider>()!)];
        var delivered = new List<(long Frame, int Own, int Other)>();
        foreach (var ball in balls)
            ball.Touched += contact =>
                delivered.Add((Clock.Frame, order.IndexOf(contact.Own), order.IndexOf(contact.Other)));

        _host.Run(0.5f);

        var steps = delivered.GroupBy(contact => contact.Frame).ToList();
        // Guards against an empty proof: in some step there must be more than two different
        // colliders touched.
        Assert.Contains(steps, step => step.Select(contact => contact.Other).Distinct().Count() > 2);
        // The sort is stable, so several contacts of one pair may come in any order among
        // themselves.
        foreach (var step in steps)
            Assert.Equal(step.OrderBy(contact => contact.Own).ThenBy(contact => contact.Other), step);
    }

    [Fact]
    public void A_listener_may_destroy_what_touched()
    {
        var floor = Floor();
        var ball = Ball(new(0f, 0.2f, 0f));
        ball.Touched += _ =>
        {
            floor.SceneObject.Destroy();
            ball.SceneObject.Destroy();
        };
        // Falls from the same height, so its landing is due in the step in which the floor is
        // destroyed.
        Ball(new(1f, 0.2f, 0f));

        _host.Run(1f);

        Assert.True(ball.IsDestroyed);
    }

    /// <summary>
    /// The wall is 0.02 thick, while a ball at 80 covers over a metre per frame. Without IsFast it
    /// is past the wall before an overlap is seen.
    /// </summary>
    [Theory]
    [InlineData(true, 80f, true)]
    [InlineData(true, 2f, true)]
    [InlineData(false, 80f, false)]
    public void A_fast_body_meets_a_thin_wall_at_any_speed(bool isFast, float speed, bool isStopped)
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        _host.Add(new BoxCollider { Size = new(0.02f, 2f, 2f), Center = new(2f, 1f, 0f) });
        var ball = Ball(new(0f, 1f, 0f));
        (ball.IsFast, ball.Velocity, ball.LinearDamping) = (isFast, new(speed, 0f, 0f), 0f);

        // Time enough to reach x = 4 unhindered, twice as far as the wall.
        _host.Run(4f / speed);

        Assert.Equal(isStopped, ball.Transform.Position.X < 2f);
    }

    [Fact]
    public void Readying_the_solver_on_another_thread_adds_nothing_to_the_scenes_world()
    {
        var ball = Ball(new(1f, 1f, 0f));
        // Puts the ball into the scene's world before the other thread starts its work.
        _host.Step();

        var elsewhere = new Thread(PhysicsWorld.Prepare);
        elsewhere.Start();
        elsewhere.Join();
        _host.Run(1f);

        // Nothing to land on: the rehearsal's floor stays in a world of its own.
        Assert.True(ball.Transform.Position.Y < -2f, $"the ball stopped at {ball.Transform.Position.Y}");
    }

    /// <summary>
    /// The angle between the joint's own up and the world's, without a sign. Rounding can push the
    /// cosine just above 1, where Acos gives NaN, hence the limit.
    /// </summary>
    private static float Tilt(Joint joint) => float.RadiansToDegrees(MathF.Acos(MathF.Min(joint.Transform.Up.Y, 1f)));

    /// <summary>
    /// Hangs a capsule from 0.6 to 1.2 below the joint at (0, 2, 0). The body and its shape are
    /// added before the joint, and the whole joins the scene last.
    /// </summary>
    private static Joint Pendulum(Joint joint)
    {
        var pendulum = new SceneObject("Pendulum") { Transform = { Position = new(0f, 2f, 0f) } };
        pendulum.Add(new Body { LinearDamping = 2f, AngularDamping = 2f });
        pendulum.Add(new CapsuleCollider().Span(new(0f, -0.6f, 0f), new(0f, -1.2f, 0f), 0.2f));
        pendulum.Add(joint);
        Scene.Add(pendulum);
        return joint;
    }

    [Fact]
    public void New_bodies_touching_down_allocate_nothing()
    {
        // The solver's tables of touching pairs are hashed with a seed of each process, and each body keeps a set of
        // its own contacts; either could grow in whichever frame brought a pair that no body had brought before.
        Floor();
        // Three rows of five, a metre apart so that no ball touches another, with undersides 0.05
        // above the floor.
        List<Body> Drop() => [.. Enumerable.Range(0, 15).Select(i => Ball(new(i % 5 - 2f, 0.15f, i / 5 - 1f)))];
        var landed = Drop();
        _host.Run(0.5f);
        landed.ForEach(ball => ball.SceneObject.Destroy());
        // They join the solver in their first steps, and touch down a few steps later.
        var balls = Drop();
        _host.Step(3);
        // Confirms that no ball has landed yet, so the touchdowns fall inside the measured
        // stretch.
        Assert.All(balls, ball => Assert.True(ball.Transform.Position.Y > 0.11f));

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(0.5f);
        // Taken before the assertions, which allocate themselves. The counter covers this thread
        // alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(balls, ball => Assert.Equal(0.1f, ball.Transform.Position.Y, 0.02f));
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Centred half its height below zero, so its top face lies at exactly 0.
    /// </summary>
    private BoxCollider Floor() => _host.Add(new BoxCollider { Size = new(10f, 1f, 10f), Center = new(0f, -0.5f, 0f) });

    private Body Ball(Vector3 position)
    {
        var ball = _host.Add(new Body());
        ball.Transform.Position = position;
        ball.SceneObject.Add(new SphereCollider { Radius = 0.1f });
        return ball;
    }
}
