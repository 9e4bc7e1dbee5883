using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Ringside.Engine.Physics;

/// <summary>
/// Makes one body of a <see cref="Puppet"/> follow one animated bone, in two ways: it turns the joint towards the
/// bone's angle, and its pin draws the body towards the bone's place. At 0.5 it follows within a centimetre or so; at
/// 0.01 it is limp.
/// </summary>
public sealed class Muscle
{
    // What a weight of 1 means: natural frequencies in radians a second, and the largest accelerations.
    private const float TurnFrequency = 80f;
    private const float TurnDamping = 64f;
    private const float MaxTurnAcceleration = 2000f;
    private const float PinFrequency = 60f;
    private const float MaxPinAcceleration = 800f;

    private (RigidBody? Own, RigidBody? Parent) _attached;
    private RigidBody? _pinAnchor;
    private AngularServo? _turn;
    private LinearServo? _pin;
    private Pose _animatedLocal;
    private Pose _target;
    private Vector3 _lastCenter;

    /// <summary>The animated bone. The body's object has the bone's pose, and the bone is drawn with the body's.</summary>
    public required Transform Bone { get; init; }

    public required Body Body { get; init; }

    /// <summary>To the body of the bone's parent. The first muscle's has no connected body.</summary>
    public required Joint Joint { get; init; }

    /// <summary>The inertia of all that it turns, at a scale of 1, in kilogram square metres.</summary>
    public required float CarriedInertia { get; init; }

    /// <summary>The kilograms that its pin moves.</summary>
    public required float CarriedMass { get; init; }

    /// <summary>How hard it turns towards the animated angle, from 0 to 1.</summary>
    public float Weight { get; set; } = 0.5f;

    /// <summary>How much it resists turning at all, from 0 to 1.</summary>
    public float Damper { get; set; } = 0.5f;

    /// <summary>How hard it is drawn to the animated place, from 0 to 1.</summary>
    public float PinWeight { get; set; } = 0.5f;

    internal void ReadAnimation()
    {
        _animatedLocal = new(Bone.LocalPosition, Bone.LocalRotation);
        _target = Pose.Of(Bone);
    }

    internal void RestoreAnimation() => (Bone.LocalPosition, Bone.LocalRotation) = _animatedLocal;

    internal void SnapToAnimation() => Body.Place(_target);

    internal void Drive(Transform space)
    {
        if (Body.Native is not { } body)
            return;
        var center = Body.CenterAt(_target).Position;
        var ends = (Own: body, Parent: Joint.ConnectedBody?.Native ?? Solver.World.NullBody);
        if (ends != _attached)
        {
            Attach(ends.Own, ends.Parent);
            _lastCenter = space.InverseTransformPoint(center);
        }

        var scale = space.WorldScale.X;
        var inertia = CarriedInertia * scale * scale;
        _turn!.TargetRelativeOrientation = Joint.ConnectedBody is null ? _target.Rotation : _animatedLocal.Rotation;
        _turn.MaximumTorque = MaxTurnAcceleration * inertia * MathF.Max(Weight, 0f);
        (_turn.Softness, _turn.Bias) = Solver.Spring(
            inertia * Square(TurnFrequency * Weight),
            inertia * TurnDamping * Damper
        );

        // The anchor travels through the step, so the pin's damping works towards the bone's speed and not against it.
        // Its start is kept in the puppet's space, so a puppet that is carried elsewhere feels nothing of it.
        var start = space.TransformPoint(_lastCenter);
        (_pinAnchor!.Position, _pinAnchor.Velocity) = (start, (center - start) / Clock.FixedStep);
        _lastCenter = space.InverseTransformPoint(center);

        var frequency = PinFrequency * PinWeight;
        _pin!.MaximumForce = MaxPinAcceleration * CarriedMass * scale * Square(PinWeight);
        (_pin.Softness, _pin.Bias) = Solver.Spring(CarriedMass * Square(frequency), 2f * CarriedMass * frequency);
    }

    internal void ShowBody()
    {
        // Only the root takes its body's place, so that a strained joint never shows as a stretched limb.
        if (Joint.ConnectedBody is null)
            Bone.Position = Body.Transform.Position;
        Bone.Rotation = Body.Transform.Rotation;
    }

    internal void Detach()
    {
        _turn.Release();
        if (_pinAnchor is not null)
            Solver.World.Remove(_pinAnchor);
        (_turn, _pin, _pinAnchor, _attached) = (null, null, null, default);
    }

    private static float Square(float value) => value * value;

    private void Attach(RigidBody body, RigidBody parent)
    {
        Detach();
        _attached = (body, parent);
        _turn = Solver.World.CreateConstraint<AngularServo>(parent, body);
        _turn.Initialize();
        _pinAnchor = Solver.CreateBody(MotionType.Kinematic, new(body.Position, Quaternion.Identity));
        _pin = Solver.World.CreateConstraint<LinearServo>(_pinAnchor, body);
        _pin.Initialize(body.Position);
    }
}
