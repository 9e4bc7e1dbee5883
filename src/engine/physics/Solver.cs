using Jitter2;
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

    private static World CreateWorld()
    {
        var world = new World
        {
            SubstepCount = Substeps,
            SolverIterations = (4, 1),
            AllowDeactivation = false,
            // The regular mode orders its work by memory address, so a seed would play differently in each process.
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = new CollisionFilter(),
        };
        world.PreSubStep += _ => Shoving.Apply();
        world.PostSubStep += _ => ContactReports.Gather();
        return world;
    }
}
