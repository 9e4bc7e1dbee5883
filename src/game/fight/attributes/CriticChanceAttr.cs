using _game.Scripts.Progression;

namespace _game.Scripts.Fight;

/// <summary>A chance for a punch to be critical: it deals a multiple of its damage and shakes the camera.</summary>
public sealed class CriticChanceAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.CriticChance;

    public float m_multiplier = 2f;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    public override void OnStart() => AddBuffTotal(BuffType.Critical);

    public override void OnHit(Hit hit)
    {
        if (!Rand)
            return;
        OnCast(ArmOf(hit), AttributeType.CriticChance);
        hit.SetDamage = hit.Damage * m_multiplier;
        hit.IsCritic = true;
        CameraController.Instance.CriticHitShake(0.2f, 1f);
    }
}
