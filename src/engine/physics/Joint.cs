using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Ringside.Engine.Physics;

public enum AngularMotion
{
    /// <summary>It turns within the joint's limits.</summary>
    Limited,

    /// <summary>It turns any way.</summary>
    Free,
}

/// <summary>The one axis that a hinge turns about, and how far from rest, in degrees.</summary>
public readonly record struct Hinge(Vector3 Axis, float Min, float Max);

/// <summary>
/// Ties the body on its object to another body, or to the place where it hangs in its parent object. Angles count from
/// the pose the two have when the joint is created, points and axes are in its object's space, and joined bodies do
/// not collide.
/// </summary>
public sealed class Joint : Component
{
    private const float Unlimited = 180f;

    private readonly List<Constraint> _limits = [];
    private Body _body = null!;
    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private (RigidBody? Own, RigidBody? Other) _joined;
    private RigidBody? _mount;
    private Pose _mountPose;
    private BallSocket? _socket;
    private AngularServo? _spring;

    public Body? ConnectedBody { get; init; }

    /// <summary>The point it turns about.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>When false, the anchor may go anywhere and only the turning is restrained.</summary>
    public bool HoldsAnchor { get; init; } = true;

    public AngularMotion AngularMotion { get; set; }

    /// <summary>The direction that swings, and that it twists about.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>The degrees that <see cref="Axis"/> may swing away from <see cref="SwingCenter"/>.</summary>
    public float SwingLimit { get; init; } = Unlimited;

    /// <summary>The middle of the swing's cone, when that is not where <see cref="Axis"/> rests.</summary>
    public Vector3? SwingCenter { get; init; }

    /// <summary>The degrees it may twist either way.</summary>
    public float TwistLimit { get; init; } = Unlimited;

    /// <summary>Makes it a hinge, in place of the swing and twist limits.</summary>
    public Hinge? Hinge { get; init; }

    /// <summary>The torque that turns it back to rest, in newton metres a radian.</summary>
    public float Spring { get; set; }

    /// <summary>The torque against turning, in newton metres for each radian a second.</summary>
    public float SpringDamping { get; set; }

    /// <summary>The metres by which the two sides of the anchor have come apart.</summary>
    public float Gap => _socket is { IsValid: true } ? Vector3.Distance(_socket.Anchor1, _socket.Anchor2) : 0f;

    private Transform? Frame => ConnectedBody is null ? Transform.Parent : ConnectedBody.Transform;

    internal void Sync()
    {
        if (ConnectedBody is null)
            MoveMount();
        var ends = (Own: _body.Native, Other: ConnectedBody is null ? _mount : ConnectedBody.Native);
        if (ends != _joined)
        {
            Disconnect();
            _joined = ends;
            if (ends is ({ } own, { } other))
                Connect(own, other);
        }

        foreach (var limit in _limits)
            limit.IsEnabled = AngularMotion == AngularMotion.Limited;
        if (_spring is not null)
        {
            _spring.IsEnabled = Spring > 0f || SpringDamping > 0f;
            (_spring.Softness, _spring.Bias) = Solver.Spring(Spring, SpringDamping);
        }
    }

    protected override void OnCreated()
    {
        _body = SceneObject.Require<Body>();
        ConnectedBody?.Ignore(_body);
        _restPosition = Frame?.InverseTransformPoint(Transform.Position) ?? Transform.Position;
        _restRotation = Quaternion.Conjugate(Pose.Of(Frame).Rotation) * Transform.Rotation;
    }

    protected override void OnEnabled() => PhysicsWorld.Joints.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Joints.Remove(this);
        Disconnect();
        if (_mount is not null)
            Solver.World.Remove(_mount);
        _mount = null;
    }

    private void MoveMount()
    {
        var pose = Pose.Of(Frame);
        if (_mount is null)
            _mount = Solver.CreateBody(MotionType.Static, pose);
        else if (pose != _mountPose)
            _mount.SetPose(pose);
        _mountPose = pose;
    }

    private void Connect(RigidBody own, RigidBody other)
    {
        // Constraints take the bodies' present poses as their zero, so the body is put at rest while they are made.
        var offset = _restPosition * (Frame?.WorldScale ?? Vector3.One) - (ConnectedBody?.MassOffset ?? Vector3.Zero);
        var rest = other.GetPose() * new Pose(offset, _restRotation);
        var actual = own.GetPose();
        own.SetPose(_body.CenterAt(rest));

        _spring = Create<AngularServo>();
        _spring.Initialize();
        _spring.MaximumTorque = float.PositiveInfinity;

        if (Hinge is { } hinge)
            Limit<HingeAngle>().Initialize(InWorld(hinge.Axis), AngularLimit.FromDegree(hinge.Min, hinge.Max));
        if (Hinge is null && SwingLimit < Unlimited)
        {
            Limit<ConeLimit>()
                .Initialize(InWorld(SwingCenter ?? Axis), InWorld(Axis), AngularLimit.FromDegree(0f, SwingLimit));
        }
        if (Hinge is null && TwistLimit < Unlimited)
            Limit<TwistAngle>()
                .Initialize(InWorld(Axis), InWorld(Axis), AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        // The solver goes through a joint's constraints in the order they were made, and the last in each pass holds
        // best: the socket comes after the limits, so that a limb flung against its limit pulls the joint apart less.
        if (HoldsAnchor)
        {
            _socket = Create<BallSocket>();
            _socket.Initialize(rest.PointAt(Anchor * Transform.WorldScale));
            // Rigid, and closing all of its drift in each substep: with fewer substeps a partial correction leaves a
            // shoved joint open for longer than it takes to see it.
            (_socket.Softness, _socket.Bias) = (0f, 1f);
        }
        own.SetPose(actual);

        Vector3 InWorld(Vector3 axis) => rest.Rotation.Rotate(Vector3.Normalize(axis));
    }

    private T Create<T>()
        where T : Constraint, new() => Solver.World.CreateConstraint<T>(_joined.Other!, _joined.Own!);

    private T Limit<T>()
        where T : Constraint, new()
    {
        var limit = Create<T>();
        _limits.Add(limit);
        return limit;
    }

    private void Disconnect()
    {
        _socket.Release();
        _spring.Release();
        _limits.ForEach(Solver.Release);
        _limits.Clear();
        (_socket, _spring, _joined) = (null, null, default);
    }
}
