/*
 * Scales up each punch its boxer lands by CurrentValue percent.
 */
namespace _game.Scripts.Fight;

/// <summary>Raises a punch's damage by a percentage.</summary>
public sealed class DamageBuffAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.Damage;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    /// <summary>
    /// At 25, a Damage of 40 becomes 40 + 10 = 50.
    /// </summary>
    public override void OnHit(Hit hit) => hit.SetDamage = hit.Damage + hit.Damage * CurrentValue / 100f;
}
