using Ringside.Engine.Animation;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>A boxer's guard, raised toward where a punch aimed, and his raised gloves against a taller opponent.</summary>
public sealed class CharIKController : Component
{
    private const float GuardWeight = 0.7f;
    private const float GuardHold = 0.2f;

    public required RigLayer m_defenceRig;
    public required RigLayer m_attackRig;
    public DefencePoints m_defencePoints = new();

    /// <summary>What the guard layer reaches for.</summary>
    public required Transform m_defenceTarget;

    /// <summary>Seconds between the call and the start of the guard.</summary>
    public float m_duration = 0.1f;

    public float m_inTime = 0.2f;
    public float m_outTime = 0.3f;

    private Tween? _delay;
    private Tween? _defenceSequence;
    private Tween? _attackTween;

    /// <summary>A new request within the delay replaces the one still waiting.</summary>
    public void SetDefenceByAnimType(DefenceAreas defenceArea)
    {
        _delay?.Kill();
        if (m_duration == 0f)
        {
            if (defenceArea != DefenceAreas.None)
                SetDefencePosition(defenceArea, m_inTime, m_outTime);
            return;
        }
        _delay = Tween
            .Delay(
                m_duration,
                () =>
                {
                    if (defenceArea != DefenceAreas.None)
                        SetDefencePosition(defenceArea, m_inTime, m_outTime);
                }
            )
            .TiedTo(this);
    }

    public void SetDefencePosition(DefenceAreas defenceArea, float inTime, float outTime)
    {
        if (m_defencePoints.defencePoints.Find(point => point.defenceAreas == defenceArea) is not { } pose)
            return;
        // A guard still moving gives way to the new one, from wherever it has got to.
        _defenceSequence?.Kill();
        var rise = new Sequence()
            .Append(Tween.Value(() => m_defenceRig.Weight, GuardWeight, inTime, weight => m_defenceRig.Weight = weight))
            .Join(m_defenceTarget.MoveLocalTo(pose.defencePositions, inTime))
            .Join(m_defenceTarget.RotateLocalTo(pose.defenceRotations, inTime))
            .AppendInterval(GuardHold)
            .Append(
                Tween
                    .Value(() => m_defenceRig.Weight, 0f, outTime, weight => m_defenceRig.Weight = weight)
                    .WithEase(Ease.OutCubic)
            );
        _defenceSequence = rise.TiedTo(this);
    }

    public void SetAttackPosition(float attackWeight, float setTime)
    {
        _attackTween?.Kill();
        _attackTween = Tween
            .Value(() => m_attackRig.Weight, attackWeight, setTime, weight => m_attackRig.Weight = weight)
            .TiedTo(this);
    }

    public void ResetAttack()
    {
        _attackTween?.Kill();
        m_attackRig.Weight = 0f;
    }
}
