using Ringside.Content.Stages;
using Ringside.Engine.Animation;
using Ringside.Engine.Physics;

namespace Ringside.Content.Boxers;

/// <summary>
/// Makes one arm's punches land. It steers them at the <see cref="StrikeSpot"/> ahead, be that taller, shorter,
/// slumped or swaying; lunges when the arm is too short; barges through guards; and drives on a little longer when the
/// target has slipped away. It lets a struck boxer know.
/// </summary>
internal sealed class Striker(BoxerRig rig, ArmControl arm, Transform rearFoot) : IRigConstraint
{
    private const float Range = 1.7f;
    private const float FullReach = 1.28f;
    private const float MaxSideways = 0.7f;
    private const float MaxLunge = 0.4f;
    private const float KnockAsideImpulse = 15f;
    private const float KnockAsideSeconds = 0.12f;
    private const float LeanPerMetre = 65f;

    // A punch that has not landed between these times is driven this far into its target.
    private const float OverdueTime = 0.15f;
    private const float GiveUpTime = 0.24f;
    private const float InsistDepth = 0.18f;

    private static readonly Vector3 MaxCorrection = new(0.45f, 0.55f, 0.45f);
    private static readonly int PowerId = Animator.IdOf(Punch.PowerParameter);
    private static readonly float ArmLength =
        0.98f * Vector3.Distance(BoxerSkeleton.JointOf(Bone.UpperArmLeft), BoxerSkeleton.GloveCenterOf(Bone.HandLeft));

    private StrikeZone _zone;
    private Vector3 _correction;
    private float _insistence;
    private float _secondsKnockedAside;
    private bool _isOnItsWay;

    /// <summary>The point on a target's surface that the clips are drawn against, in the boxer's space.</summary>
    public static Vector3 UsualSpot(StrikeZone zone) => new(0f, zone == StrikeZone.Head ? 1.54f : 1.05f, 1.02f);

    public void Begin(Punch punch) => (_zone, _isOnItsWay) = (punch.Zone, punch.Hand == arm.Hand);

    public void Apply(float weight, float seconds)
    {
        var insists = _isOnItsWay && arm.Strike > 0f && rig.Animator.StateTime is > OverdueTime and < GiveUpTime;
        _insistence = Scalar.MoveTowards(_insistence, insists ? 1f : 0f, (insists ? 25f : 14f) * seconds);
        var strike = MathF.Max(arm.Strike, _insistence) * weight;
        ClaimRightOfWay(isStriking: strike > 0f, seconds);
        if (strike <= 0f)
            return;

        // Once it has landed it keeps its line, rather than chase what it knocked away.
        if (_isOnItsWay)
            _correction = FindCorrection();
        var correction = _correction * strike;
        var inside = UsualSpot(_zone) + _correction + Vector3.UnitZ * InsistDepth;
        arm.Glove.LocalPosition = Vector3.Lerp(arm.Glove.LocalPosition + correction, inside, _insistence * weight);

        // He sits back from what is too near, and rises to what is too high.
        rig[Bone.Pelvis].LocalPosition +=
            correction with { Z = MathF.Min(correction.Z, 0f) } * new Vector3(0.15f, 0.1f, 0.5f);
        Lunge(strike);
    }

    public void OnTouched(Contact contact)
    {
        if (contact.Other.Body?.RightOfWay == RightOfWay.Shoves && contact.Impulse.Length() > KnockAsideImpulse)
            _secondsKnockedAside = KnockAsideSeconds;

        if (!_isOnItsWay || arm.Strike <= 0f || contact.Other.Tag != StageLayout.HitTag)
            return;
        var struck = contact.Other.SceneObject.GetInParents<BoxerRig>();
        if (struck == rig)
            return;
        _isOnItsWay = false;
        struck?.Recoil.Take(_zone, contact.RelativeVelocity, rig.Animator.GetFloat(PowerId));
    }

    // A guard that has been knocked aside lets the rest of the punch past. Crushed further, its joints would tear.
    private void ClaimRightOfWay(bool isStriking, float seconds)
    {
        _secondsKnockedAside -= seconds;
        rig.BodyOf(arm.Hand).RightOfWay =
            isStriking || _secondsKnockedAside > 0f ? RightOfWay.Shoves : RightOfWay.Yields;
        rig.BodyOf(arm.Hand - 1).RightOfWay = RightOfWay.Shoves;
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

    // A head that has lolled back out of reach leaves the body open.
    private Vector3 FindCorrection()
    {
        var surface = FindSurface(_zone);
        if (surface?.Z > FullReach)
            surface = FindSurface(StrikeZone.Body) ?? surface;
        return Vector3.Clamp(surface - UsualSpot(_zone) ?? Vector3.Zero, -MaxCorrection, MaxCorrection);
    }

    private Vector3? FindSurface(StrikeZone zone)
    {
        Vector3? nearest = null;
        foreach (var spot in StrikeSpot.All)
        {
            if (spot.Zone != zone || spot.Transform.IsSelfOrDescendantOf(rig.Transform))
                continue;
            var surface = rig.Transform.InverseTransformPoint(spot.Transform.TransformPoint(spot.Center));
            surface.Z -= spot.Radius * spot.Transform.WorldScale.X / rig.Transform.WorldScale.X;
            if (surface.Z > 0f && surface.Z < (nearest?.Z ?? Range) && MathF.Abs(surface.X) < MaxSideways)
                nearest = surface;
        }
        return nearest;
    }
}
