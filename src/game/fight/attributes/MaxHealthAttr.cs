namespace _game.Scripts.Fight;

/// <summary>Raises the boxer's maximum health by each change of its value.</summary>
public sealed class MaxHealthAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.MaxHealth;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    public override void ValueChanged(float amount)
    {
        Source.HealthController.IncreaseMaxHealth(amount);
        Source.HitUIController.DisplayText((int)amount, TextType.Health, null);
    }
}
