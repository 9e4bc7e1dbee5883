using Ringside.Content.Stages;
using Ringside.Engine.Animation;
using Ringside.Engine.Physics;

namespace Ringside.Content.Boxers;

/// <summary>
/// Steers one arm's punches, and the body behind them, at the <see cref="StrikeSpot"/> ahead, so that they land on a
/// taller, shorter, slumped or swaying target. It lets a struck boxer know.
/// </summary>
internal sealed class Striker(BoxerRig rig, ArmControl arm, Transform rearFoot) : IRigConstraint
{
    private const float Range = 1.7f;
    private const float MaxLunge = 0.3f;
    private const float LeanPerMetre = 65f;
    private const float MaxSideways = 0.6f;

    private static readonly Vector3 MaxCorrection = new(0.3f, 0.45f, 0.35f);
    private static readonly float ArmLength =
        0.98f * Vector3.Distance(BoxerSkeleton.JointOf(Bone.UpperArmLeft), BoxerSkeleton.GloveCenterOf(Bone.HandLeft));
    private static readonly int PowerId = Animator.IdOf(Punch.PowerParameter);

    private StrikeZone _zone;
    private Vector3 _correction;
    private bool _isOnItsWay;

    /// <summary>The point on a target's surface that the clips are drawn against, in the boxer's space.</summary>
    public static Vector3 UsualSpot(StrikeZone zone) => new(0f, zone == StrikeZone.Head ? 1.54f : 1.05f, 1.02f);

    public void Begin(Punch punch) => (_zone, _isOnItsWay) = (punch.Zone, punch.Hand == arm.Hand);

    public void Apply(float weight, float seconds)
    {
        var strike = arm.Strike * weight;
        // A punch barges through the other's guard, and through his punch, so that nothing but its target stops it.
        var rightOfWay = strike > 0f ? RightOfWay.Shoves : RightOfWay.Yields;
        rig.BodyOf(arm.Hand).RightOfWay = rig.BodyOf(arm.Hand - 1).RightOfWay = rightOfWay;

        if (strike <= 0f)
            return;

        // Once it has landed it keeps its line, rather than chase what it knocked away.
        if (_isOnItsWay)
            _correction = FindCorrection();

        var correction = _correction * strike;
        arm.Glove.LocalPosition += correction;
        // He sits back from what is too near, and rises to what is too high.
        rig[Bone.Pelvis].LocalPosition += new Vector3(
            0.15f * correction.X,
            0.1f * correction.Y,
            0.4f * MathF.Min(correction.Z, 0f)
        );
        Lunge(strike);
    }

    public void OnTouched(Contact contact)
    {
        if (!_isOnItsWay || arm.Strike <= 0f || contact.Other.Tag != StageLayout.HitTag)
            return;
        var struck = contact.Other.SceneObject.GetInParents<BoxerRig>();
        if (struck == rig)
            return;
        _isOnItsWay = false;
        struck?.Recoil.Take(_zone, contact.RelativeVelocity, rig.Animator.GetFloat(PowerId));
    }

    // What the arm lacks, the body makes up, half by leaning and half by sliding in with the rear foot in tow.
    private void Lunge(float strike)
    {
        var shoulder = rig.Transform.InverseTransformPoint(rig[arm.Hand - 2].Position);
        var lack = Math.Clamp(Vector3.Distance(shoulder, arm.Glove.LocalPosition) - ArmLength, 0f, MaxLunge) * strike;
        var spine = rig[Bone.Spine];
        spine.Rotation = Rotations.Around(rig.Transform.Right, LeanPerMetre * lack) * spine.Rotation;
        rig[Bone.Pelvis].LocalPosition += new Vector3(0f, -0.1f, 0.6f) * lack;
        rearFoot.LocalPosition += Vector3.UnitZ * 0.7f * lack;
    }

    private Vector3 FindCorrection()
    {
        var (usual, nearest, correction) = (UsualSpot(_zone), Range, Vector3.Zero);
        foreach (var spot in StrikeSpot.All)
        {
            if (spot.Zone != _zone || spot.Transform.IsSelfOrDescendantOf(rig.Transform))
                continue;
            var surface = rig.Transform.InverseTransformPoint(spot.Transform.TransformPoint(spot.Center));
            surface.Z -= spot.Radius * spot.Transform.WorldScale.X / rig.Transform.WorldScale.X;
            if (surface.Z > 0f && surface.Z < nearest && MathF.Abs(surface.X) < MaxSideways)
                (nearest, correction) = (surface.Z, Vector3.Clamp(surface - usual, -MaxCorrection, MaxCorrection));
        }
        return correction;
    }
}
