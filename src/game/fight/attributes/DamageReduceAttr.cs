/*
 * Lowers a landed punch's damage by the struck boxer's own value, not the puncher's.
 */
using _game.Scripts.Progression;

namespace _game.Scripts.Fight;

/// <summary>Takes a percentage off the damage that whoever is struck receives.</summary>
public sealed class DamageReduceAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.DamageReduce;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    public override void OnStart() => AddBuffTotal(BuffType.Armor);

    public override void OnHit(Hit hit)
    {
        // Without such an attribute on the target, the hit stays unchanged.
        if (TargetAttribute<DamageReduceAttr>(hit, AttributeType.DamageReduce) is { } target)
            hit.SetDamage = hit.Damage - hit.Damage * target.GetReduceMultiplier();
    }

    /// <summary>
    /// Kept within 0 and 1: 30 turns 40 damage into 28, and 150 counts as 100.
    /// </summary>
    public float GetReduceMultiplier() => GetCurrentValue01Clamp();
}
