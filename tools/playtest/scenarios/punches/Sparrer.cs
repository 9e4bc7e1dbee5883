using _game.Scripts.Fight;
using Ringside.Content.Boxers;
using Ringside.Content.Stages;
using Ringside.Engine.Physics;

namespace Ringside.Playtest.Punches;

/// <summary>How one swing ended.</summary>
/// <param name="Glove">The glove that scored; null for a miss.</param>
/// <param name="Seconds">Game time from the trigger.</param>
/// <param name="WasBrokenOff">The boxer was stunned before it could land, and his arms went soft.</param>
internal readonly record struct Swing(Punch Punch, Bone? Glove, float Seconds, bool WasBrokenOff);

/// <summary>
/// Works a boxer's body as a fight does, with no health or stamina: a press starts a swing unless he is busy, both
/// gloves are armed, the first to touch a tagged collider scores, and hits and stuns soften his muscles.
/// </summary>
internal sealed class Sparrer : Component
{
    private const float Never = float.NegativeInfinity;

    private Punch? _armed;
    private double _swungAt = Never;
    private double _struckAt = Never;
    private double _stunnedAt = Never;
    private double _guardedAt = Never;
    private bool _isLimp;

    public event Action<Swing>? SwingEnded;

    public required BoxerRig Rig { get; init; }

    public bool IsTired { get; set; }

    /// <summary>He covers up where he was last hit.</summary>
    public bool Guards { get; set; }

    public bool IsStunned => Since(_stunnedAt) < 1.5f * BoxerTuning.StunRecoverySeconds;

    public bool IsSwinging => _armed is not null;

    /// <returns>Whether the swing started.</returns>
    public bool Press(Punch punch, float power)
    {
        if (IsStunned || Since(_swungAt) < BoxerTuning.RetriggerSeconds)
            return false;
        EndSwing(null);
        (_armed, _swungAt) = (punch, Clock.GameTime);
        Rig.Animator.SetFloat(Punch.PowerParameter, power);
        Rig.Animator.SetTrigger(punch.Name);
        return true;
    }

    public void Stun() => _stunnedAt = IsStunned ? _stunnedAt : Clock.GameTime;

    public void KnockOut()
    {
        _isLimp = true;
        Rig.MuscleOf(Bone.Pelvis).Joint.AngularMotion = AngularMotion.Free;
    }

    public void Guard(GuardPose pose)
    {
        _guardedAt = Clock.GameTime;
        (Rig.GuardTarget.LocalPosition, Rig.GuardTarget.LocalEulerAngles) = (pose.Position, pose.Rotation);
    }

    protected override void OnCreated()
    {
        Rig.BodyOf(Bone.HandLeft).Touched += contact => OnTouched(Bone.HandLeft, contact);
        Rig.BodyOf(Bone.HandRight).Touched += contact => OnTouched(Bone.HandRight, contact);
    }

    protected override void OnUpdate()
    {
        if (Since(_swungAt) >= BoxerTuning.SwingSeconds)
            EndSwing(null);

        var guard = Since(_guardedAt) is > 0.1f and < 0.5f ? 0.7f : 0f;
        Rig.GuardLayer.Weight = Scalar.MoveTowards(Rig.GuardLayer.Weight, guard, 3.5f * Clock.DeltaTime);
        for (var index = 0; index < Rig.Puppet.Muscles.Count; index++)
        {
            var muscle = Rig.Puppet.Muscles[index];
            var setting = float.Lerp(0.01f, 0.5f, StiffnessOf(BoxerTuning.MuscleTypes[index]));
            (muscle.Weight, muscle.Damper, muscle.PinWeight) = (setting, setting, setting);
        }
    }

    private static float Since(double time) => (float)(Clock.GameTime - time);

    private float StiffnessOf(MuscleType type)
    {
        var stiffness = _isLimp ? 0f : 1f;
        if (IsStunned && BoxerTuning.StunMuscles.Contains(type))
        {
            var recovery = Scalar.InverseLerp(0.5f, 1.5f, Since(_stunnedAt) / BoxerTuning.StunRecoverySeconds);
            stiffness *= float.Lerp(
                BoxerTuning.StunStiffness.X,
                BoxerTuning.StunStiffness.Y,
                recovery * (2f - recovery)
            );
        }
        if (Since(_struckAt) < BoxerTuning.StruckSeconds && BoxerTuning.StruckMuscles.Contains(type))
            stiffness *= BoxerTuning.StruckStiffness;
        if (IsTired && BoxerTuning.SwingMuscles.Contains(type))
            stiffness *= BoxerTuning.TiredStiffness;
        return stiffness;
    }

    private void OnTouched(Bone glove, Contact contact)
    {
        var target = contact.Other.SceneObject.GetInParents<Sparrer>();
        if (_armed is not { } punch || contact.Other.Tag != StageLayout.HitTag || target == this)
            return;
        target?.TakeHit(punch);
        EndSwing(glove);
    }

    private void TakeHit(Punch punch)
    {
        _struckAt = Clock.GameTime;
        if (Guards)
            Guard(GuardPoses.All[(int)punch.Area]);
    }

    private void EndSwing(Bone? glove)
    {
        if (_armed is not { } punch)
            return;
        _armed = null;
        SwingEnded?.Invoke(new(punch, glove, Since(_swungAt), WasBrokenOff: glove is null && IsStunned));
    }
}
