using Jitter2.Collision;

namespace Ringside.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The simulation of all bodies. It steps by <see cref="Clock.FixedStep"/>, after each fixed update.</summary>
public static class PhysicsWorld
{
    private static CollisionLayers _rayLayers;

    static PhysicsWorld() => StaticState.OnEnd(Lifetime.Run, () => Gravity = DefaultGravity);

    public static Vector3 DefaultGravity => new(0f, -9.81f, 0f);

    public static Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>The solver's own code, for a start-up that compiles what the first steps will run.</summary>
    public static System.Reflection.Assembly SolverCode => typeof(Jitter2.World).Assembly;

    /// <summary>Readies the solver's code for the first contacts, in a world of its own; any thread may run it.</summary>
    public static void Prepare() => Solver.Rehearse();

    internal static Roster<Body> Bodies { get; } = new();

    internal static Roster<Collider> Colliders { get; } = new();

    internal static Roster<Joint> Joints { get; } = new();

    internal static Roster<Puppet> Puppets { get; } = new();

    /// <summary>The nearest collider along a ray, or null. Colliders that the ray starts inside do not count.</summary>
    public static RayHit? CastRay(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.MaxValue,
        CollisionLayers layers = CollisionLayers.All
    )
    {
        Sync();
        (direction, _rayLayers) = (direction.NormalizedOrZero(), layers);
        return
            direction != Vector3.Zero
            && Solver.World.DynamicTree.RayCast(
                origin,
                direction,
                maxDistance,
                static proxy => (((ColliderShape)proxy).Collider.Layer & _rayLayers) != 0,
                static (DynamicTree.RayCastResult result) => result.Lambda > 0f,
                out var shape,
                out var normal,
                out var distance
            )
            ? new(((ColliderShape)shape!).Collider, origin + direction * distance, normal, distance)
            : null;
    }

    internal static void Step()
    {
        if (Bodies.Count == 0)
            return;
        foreach (var puppet in Puppets)
            puppet.Animate(Clock.FixedStep);
        Sync();
        foreach (var puppet in Puppets)
            puppet.Drive();
        Solver.World.Gravity = Gravity;
        Solver.World.Step(Clock.FixedStep, multiThread: false);

        foreach (var body in Bodies)
            body.ReadStep();
        Show(1f);
        ContactReports.Deliver();
    }

    /// <summary>Shows every body where it is at this frame's moment between two steps.</summary>
    internal static void Interpolate()
    {
        foreach (var body in Bodies)
            body.SyncPose();
        Show(Clock.FixedStepProgress);
    }

    /// <summary>Tells the solver of everything that changed in the scene.</summary>
    internal static void Sync()
    {
        foreach (var body in Bodies)
            body.SyncPose();
        foreach (var collider in Colliders)
            collider.Sync();
        foreach (var body in Bodies)
            body.SyncSettings();
        foreach (var joint in Joints)
            joint.Sync();
    }

    private static void Show(float progress)
    {
        foreach (var body in Bodies)
            body.MarkShowDue();
        foreach (var body in Bodies)
            body.Show(progress);
        foreach (var puppet in Puppets)
            puppet.ShowBodies();
    }
}
