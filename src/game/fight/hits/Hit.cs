using _game.Scripts.States;
using Ringside.Engine.Physics;

namespace _game.Scripts.Fight;

/// <summary>One landed punch. A glove reuses its record for every hit, so a receiver must not hold on to it.</summary>
public sealed class Hit
{
    /// <summary>The target dodged it.</summary>
    public bool IsMiss;

    public bool IsCritic;

    /// <summary>The glove's body.</summary>
    public Body? SourceBody { get; set; }

    public Body? TargetBody { get; set; }

    public BoxerController? Source { get; set; }

    /// <summary>Null for a punch bag.</summary>
    public BoxerController? Target { get; set; }

    /// <summary>Of the first contact point.</summary>
    public Vector3 Position { get; set; }

    public Vector3 Impulse { get; set; }

    /// <summary>What the glove was armed with.</summary>
    public float PureDamage { get; set; }

    /// <summary>What is dealt, after the puncher's combat attributes.</summary>
    public float Damage { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Power { get; set; }

    public bool IsPerfect { get; set; }

    public bool IsLeft { get; set; }

    public float SetDamage
    {
        set => Damage = value;
    }

    public float SetPower
    {
        set => Power = value;
    }

    public bool SetPerfect
    {
        set => IsPerfect = value;
    }

    public void Set(
        Body sourceBody,
        Body targetBody,
        Vector3 position,
        Vector3 impulse,
        float power,
        float damage,
        bool isPerfect,
        bool isLeft
    )
    {
        (IsMiss, IsCritic) = (false, false);
        (SourceBody, TargetBody) = (sourceBody, targetBody);
        Source = sourceBody.SceneObject.GetInParents<BoxerController>();
        Target = targetBody.SceneObject.GetInParents<BoxerController>();

        var match = MatchManager.Instance;
        if (
            Target is not null
            && Source is { IsPlayer: true }
            && match.DefenceAnimationsActive
            && GameStateManager.Instance.StateIs(match)
        )
            Target.CharIKController.SetDefenceByAnimType(AnimationStateMachine.DefenceArea);

        IsPerfect = isPerfect;
        PureDamage = Damage = damage;
        (Power, Position, Impulse, IsLeft) = (power, position, impulse, isLeft);
        Source?.AttributeController.OnHit(this);
    }

    /// <summary>Passes the hit through the puncher's attributes once more.</summary>
    public void SurvivalHitSet() => Source?.AttributeController.OnHit(this);
}
