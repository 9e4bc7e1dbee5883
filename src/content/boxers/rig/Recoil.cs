using Ringside.Engine.Animation;

namespace Ringside.Content.Boxers;

/// <summary>
/// The acting that a glove's push alone lacks. A struck boxer whips back or folds, one whose spine has gone soft
/// drops his guard and sways on bent knees, and one who goes limp is thrown onto his back.
/// </summary>
internal sealed class Recoil(BoxerRig rig, ArmControl left, ArmControl right) : IRigConstraint
{
    private const float Frequency = 15f;
    private const float Damping = 0.55f;
    private const float Kick = 26f;
    private const float LongestStep = 0.03f;
    private const float LimpPinWeight = 0.03f;

    // x is thrown to the right, y is folded over, z is whipped back; a solid punch takes one to about 1.
    private Vector3 _flinch;
    private Vector3 _speed;
    private float _daze;
    private float _swayAngle;
    private bool _isDown;

    /// <param name="travel">The way the glove was going, in the world.</param>
    public void Take(StrikeZone zone, Vector3 travel, float power)
    {
        var sideways = Vector3.Dot(travel.NormalizedOrZero(), rig.Transform.Right);
        var flinch = zone == StrikeZone.Head ? new Vector3(sideways * 2f, 0f, 1f) : new Vector3(sideways, 1f, 0f);
        _speed = flinch * Kick * float.Lerp(0.8f, 1.3f, Scalar.Saturate(power));
    }

    public void Apply(float weight, float seconds)
    {
        Advance(MathF.Min(seconds, LongestStep));
        FallIfLimp();

        // A boxer who is punching rides most of it out, and so keeps his reach.
        var flinch = _flinch * weight * (1f - 0.6f * MathF.Max(left.Strike, right.Strike));
        var sway = new Vector2(MathF.Sin(_swayAngle), MathF.Cos(_swayAngle)) * _daze;
        var spine = rig[Bone.Spine];
        var (leftHold, rightHold) = (
            spine.InverseTransformPoint(left.Glove.Position),
            spine.InverseTransformPoint(right.Glove.Position)
        );

        rig[Bone.Pelvis].LocalPosition += new Vector3(
            0.02f * flinch.X + 0.04f * sway.X,
            -0.04f * flinch.Y - 0.015f * flinch.Z - 0.09f * _daze,
            -0.14f * flinch.Y - 0.05f * flinch.Z + 0.02f * sway.Y - 0.04f * _daze
        );
        var slump = (12f + 5f * sway.Y) * _daze;
        Turn(spine, new(26f * flinch.Y - 19f * flinch.Z + slump, -10f * flinch.X, -6f * flinch.X + 8f * sway.X));
        Turn(rig[Bone.Head], new(10f * flinch.Y - 30f * flinch.Z + slump, 24f * flinch.X, -10f * flinch.X));

        Carry(left, spine.TransformPoint(leftHold));
        Carry(right, spine.TransformPoint(rightHold));
    }

    private void Carry(ArmControl arm, Vector3 guard)
    {
        var hanging = rig.Transform.TransformPoint(
            new(BoxerSkeleton.SideOf(arm.Hand) * (0.36f + rig.Bulk), 0.7f, 0.22f)
        );
        arm.Glove.Position = Vector3.Lerp(arm.Glove.Position, Vector3.Lerp(guard, hanging, _daze), arm.Freedom);
    }

    private void Advance(float seconds)
    {
        _speed -= (_flinch * Frequency + _speed * 2f * Damping) * Frequency * seconds;
        _flinch += _speed * seconds;
        var daze = 1f - Scalar.InverseLerp(0.17f, 0.26f, rig.MuscleOf(Bone.Spine).Weight);
        _daze = float.Lerp(_daze, daze, 9f * seconds);
        _swayAngle = Scalar.Repeat(_swayAngle + 6f * seconds, MathF.Tau);
    }

    private void FallIfLimp()
    {
        var wasDown = _isDown;
        _isDown = rig.MuscleOf(Bone.Pelvis).PinWeight < LimpPinWeight;
        if (wasDown || !_isDown)
            return;

        // The way the punch sends him would be out of the portrait picture, so he topples away from the camera
        // instead, with a twist that lands him on his back.
        var (away, up) = (Vector3.UnitZ + rig.Transform.Forward * 0.25f, rig.Transform.Up);
        var twist = up * 7f * rig.Transform.Forward.X;
        for (var index = 0; index < rig.Puppet.Muscles.Count; index++)
        {
            var body = rig.Puppet.Muscles[index].Body;
            var height = Vector3.Dot(body.WorldCenter - rig.Transform.Position, up);
            (body.Velocity, body.AngularVelocity) = (away * height * 1.7f + up * 1.6f, twist);
        }
    }

    private void Turn(Transform bone, Vector3 degrees)
    {
        var facing = rig.Transform.Rotation;
        bone.Rotation = facing * Rotations.Euler(degrees) * Quaternion.Conjugate(facing) * bone.Rotation;
    }
}
