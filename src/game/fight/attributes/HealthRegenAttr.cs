namespace _game.Scripts.Fight;

/// <summary>Heals the boxer by a share of his maximum whenever a new opponent arrives.</summary>
public sealed class HealthRegenAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.HealthRegen;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    public override void OnEnemySpawn()
    {
        if (_attributeController is null || !Source.Exists())
            return;
        var health = GetCurrentValue01Clamp() * Source.HealthController.MaxHealth;
        Source.HealthController.AddHealth(health);
        if ((int)health != 0)
            Source.HitUIController.DisplayText((int)health, TextType.Health, null);
    }
}
