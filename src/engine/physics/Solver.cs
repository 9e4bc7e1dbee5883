using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Ringside.Engine.Physics;

/// <summary>The rigid-body solver under the physics components, and the conversions to its terms.</summary>
internal static class Solver
{
    // Short substeps hold a shoved joint together better than more iterations would, for the same cost; below eight
    // a punched limb opens its joints by two centimetres and more.
    public const int Substeps = 8;

    private static World? _world;

    static Solver() =>
        StaticState.OnEnd(
            Lifetime.Run,
            () =>
            {
                _world?.Dispose();
                _world = null;
            }
        );

    public static World World => _world ??= CreateWorld();

    public static RigidBody CreateBody(MotionType motion, Pose pose)
    {
        var body = World.CreateRigidBody();
        body.MotionType = motion;
        body.SetPose(pose);
        GrowContactSet(body, motion == MotionType.Static ? MostTouchingScenery : MostTouchingLimb);
        return body;
    }

    public static Pose GetPose(this RigidBody body) => new(body.Position, body.Orientation);

    public static void SetPose(this RigidBody body, Pose pose) =>
        (body.Position, body.Orientation) = (pose.Position, Quaternion.Normalize(pose.Rotation));

    /// <summary>Takes a constraint out of the world, unless it already left with one of its bodies.</summary>
    public static void Release(this Constraint? constraint)
    {
        if (constraint is { IsValid: true })
            World.Remove(constraint);
    }

    /// <summary>The settings that make a servo act as a damped spring. They hold for the current step length only.</summary>
    public static (float Softness, float Bias) Spring(float stiffness, float damping)
    {
        var step = Clock.FixedStep;
        var softness = 1f / MathF.Max(damping + step / Substeps * stiffness, 1e-6f);
        return (softness, step * stiffness * softness);
    }

    /// <summary>
    /// Drops a fast ball, a box and a capsule, the first two held together, onto a floor in a world of their own, for
    /// as long as it takes them to touch down and settle, and then takes them out again, so that the real world's first
    /// contacts and its first removals find the solver's code for them compiled.
    /// </summary>
    public static void Rehearse()
    {
        const int Steps = 30;
        using var world = NewWorld();
        var floor = world.CreateRigidBody();
        floor.AddShape(new TransformedShape(new BoxShape(4f, 1f, 4f), new Vector3(0f, -0.5f, 0f)));
        floor.MotionType = MotionType.Static;
        RigidBodyShape[] falling = [new SphereShape(0.1f), new BoxShape(0.2f), new CapsuleShape(0.1f, 0.3f)];
        var bodies = new RigidBody[falling.Length];
        for (var i = 0; i < falling.Length; i++)
        {
            var body = bodies[i] = world.CreateRigidBody();
            body.AddShape(new TransformedShape(falling[i], Vector3.Zero));
            (body.Position, body.Velocity) = (
                new Vector3(i * 0.3f, 0.3f, 0f),
                new Vector3(0f, -2f * Body.SweptSpeed, 0f)
            );
            body.EnableCcd = true;
        }
        var socket = world.CreateConstraint<BallSocket>(bodies[0], bodies[1]);
        socket.Initialize(bodies[0].Position);

        for (var step = 0; step < Steps; step++)
            world.Step(Clock.FixedStep, multiThread: false);
        world.Remove(socket);
        foreach (var body in bodies)
            world.Remove(body);
    }

    // More pairs at once than two boxers, a bag and the room ever bring into touch.
    private const int MostTouchingPairs = 512;

    // More colliders than a moving body or a piece of the room ever touches at once.
    private const int MostTouchingLimb = 8;
    private const int MostTouchingScenery = 40;

    /// <summary>
    /// A body keeps the pairs it touches in a set of its own, which grows at its first contact and again whenever it
    /// touches more at once than ever before, in whichever frame that happens; it is grown here instead.
    /// </summary>
    private static void GrowContactSet(RigidBody body, int pairs) => ContactsOf(body).EnsureCapacity(pairs);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    /// <summary>
    /// The solver files touching pairs in shards picked by a hash that is seeded anew in each process, so which shard a
    /// pair lands in, and so when a shard first grows, differs from run to run: a fight would allocate at random. Every
    /// shard is grown here, once, by filing and dropping more pairs than a fight holds; the dropped pairs wait in the
    /// solver's pool for real contacts.
    /// </summary>
    private static void GrowPairTables(World world)
    {
        var pairs = new Arbiter[MostTouchingPairs];
        for (var i = 0; i < pairs.Length; i++)
        {
            // Ids from the top of the range, which the solver's own count never reaches.
            var id = ulong.MaxValue - 2 * (ulong)i;
            world.GetOrCreateArbiter(id, id - 1, world.NullBody, world.NullBody, out pairs[i]);
        }
        foreach (var pair in pairs)
            world.Remove(pair);
    }

    private static World NewWorld() =>
        new()
        {
            SubstepCount = Substeps,
            SolverIterations = (4, 1),
            AllowDeactivation = false,
            // The regular mode orders its work by memory address, so a seed would play differently in each process.
            SolveMode = SolveMode.Deterministic,
        };

    private static World CreateWorld()
    {
        var world = NewWorld();
        GrowPairTables(world);
        world.BroadPhaseFilter = new CollisionFilter();
        world.PreSubStep += _ => Shoving.Apply();
        world.PostSubStep += _ => ContactReports.Gather();
        return world;
    }
}
