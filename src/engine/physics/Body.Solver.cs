using Jitter2.Dynamics;

namespace Ringside.Engine.Physics;

// The traffic between a body's transform and its twin in the solver, whose origin is the centre of mass.
public sealed partial class Body
{
    private Pose _previous;
    private Pose _current;
    private Pose _shown;
    private Vector3 _scale;
    private bool _isInertiaStale;
    private bool _isShowDue;

    internal RigidBody? Native { get; private set; }

    /// <summary>From its object to its centre of mass, along the object's axes, in metres.</summary>
    internal Vector3 MassOffset { get; private set; }

    internal Vector3 VelocityBeforeStep { get; private set; }

    internal void InvalidateInertia() => _isInertiaStale = true;

    /// <summary>Takes over what was done to the transform since physics last wrote it.</summary>
    internal void SyncPose()
    {
        if (Transform.WorldScale != _scale)
            LeaveSolver();
        var pose = Pose.Of(Transform);
        if (Native is null)
        {
            _scale = Transform.WorldScale;
            MassOffset = (CenterOfMass ?? MiddleOfColliders()) * _scale;
            _previous = _current = CenterAt(pose);
            Native = Solver.CreateBody(MotionType.Dynamic, _current);
            Native.Tag = this;
            _isInertiaStale = true;
        }
        else if (pose != _shown)
        {
            // Both ends of the interpolation go along, so a body that is carried every frame still moves smoothly.
            var jump = pose * _shown.Inverse;
            (_previous, _current) = (jump * _previous, jump * _current);
            Native.SetPose(_current);
        }
        _shown = pose;
    }

    internal void SyncSettings()
    {
        var native = Native!;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (native.MotionType != motion)
            native.MotionType = motion;
        if (_isInertiaStale)
            native.SetMassInertia(Mass);
        _isInertiaStale = false;

        if (IsKinematic)
            (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (native.Velocity, native.AngularVelocity) = (Velocity, AngularVelocity);
        (native.AffectedByGravity, native.EnableCcd) = (
            UsesGravity,
            IsFast && Velocity.LengthSquared() > Square(SweptSpeed)
        );
        (native.Friction, native.Restitution) = (Friction, Bounciness);
        native.Damping = (LossPerStep(LinearDamping), LossPerStep(AngularDamping));
        VelocityBeforeStep = Velocity;

        static float LossPerStep(float rate) => 1f - MathF.Exp(-rate * Clock.FixedStep);
        static float Square(float value) => value * value;
    }

    internal void ReadStep()
    {
        (_previous, _current) = (_current, Native!.GetPose());
        (Velocity, AngularVelocity) = (Native!.Velocity, Native.AngularVelocity);
    }

    /// <summary>Puts it at rest at exactly this pose of its object.</summary>
    internal void Place(Pose pose)
    {
        (Transform.Position, Transform.Rotation) = (pose.Position, pose.Rotation);
        (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        _shown = Pose.Of(Transform);
        _previous = _current = CenterAt(_shown);
        Native?.SetPose(_current);
    }

    internal Pose CenterAt(Pose objectPose) => objectPose with { Position = objectPose.PointAt(MassOffset) };

    internal void MarkShowDue() => _isShowDue = true;

    /// <summary>Writes the pose at <paramref name="progress"/> through the last step to the transform.</summary>
    internal void Show(float progress)
    {
        if (!_isShowDue)
            return;
        _isShowDue = false;
        // A body above this one must move first, or it would drag this one along afterwards.
        Transform.Parent?.SceneObject.GetInParents<Body>()?.Show(progress);
        if (IsKinematic)
            return;

        var center = Pose.Lerp(_previous, _current, progress);
        (Transform.Position, Transform.Rotation) = (center.PointAt(-MassOffset), center.Rotation);
        _shown = Pose.Of(Transform);
    }

    private void LeaveSolver()
    {
        if (Native is not null)
            Solver.World.Remove(Native);
        Native = null;
    }

    private Vector3 MiddleOfColliders()
    {
        var (sum, volume) = (Vector3.Zero, 0f);
        using var colliders = Scratch<Collider>.Rent();
        foreach (var collider in SceneObject.GetAllInChildren(results: colliders.List))
        {
            if (!collider.IsActiveAndEnabled || collider.FindBody() != this)
                continue;
            sum +=
                Transform.InverseTransformPoint(collider.Transform.TransformPoint(collider.Center)) * collider.Volume;
            volume += collider.Volume;
        }
        return volume > 0f ? sum / volume : Vector3.Zero;
    }
}
