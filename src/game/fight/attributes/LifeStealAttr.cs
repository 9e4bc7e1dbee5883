/*
 * Turns a share of each hit's damage into health for Source, then shows the effect and the number
 * if at least one whole point was gained.
 */
using _game.Scripts.Progression;

namespace _game.Scripts.Fight;

/// <summary>Heals the puncher by a share of the damage that his punch deals.</summary>
public sealed class LifeStealAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.LifeSteal;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    public override void OnStart() => AddBuffTotal(BuffType.LifeSteal);

    public override void OnHit(Hit hit)
    {
        var health = GetCurrentValue01Clamp() * hit.Damage;
        Source.HealthController.AddHealth(health);
        // The heal is already added, so 0.6 still counts; only its display is skipped.
        if ((int)health < 1)
            return;
        OnCast(SurvivalVfxBodyPart.Body, AttributeType.LifeSteal);
        Source.HitUIController.DisplayText((int)health, TextType.Health, hit);
    }
}
