using _game.Scripts.Progression;

namespace _game.Scripts.Fight;

/// <summary>While on, decides alone whether a punch stuns: a success makes it perfect, a failure takes its power.</summary>
public sealed class StunAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.Stun;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    public override void OnStart() => AddBuffTotal(BuffType.Stun);

    public override void OnHit(Hit hit)
    {
        if (Rand)
        {
            OnCast(ArmOf(hit), AttributeType.Stun);
            hit.SetPerfect = true;
            hit.SetPower = 0.8f;
        }
        else
        {
            hit.SetPerfect = false;
            hit.SetPower = 0f;
        }
    }
}
