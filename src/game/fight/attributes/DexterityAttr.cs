namespace _game.Scripts.Fight;

/// <summary>Raises the boxer's maximum stamina by each change of its value.</summary>
public sealed class DexterityAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.Dexterity;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    public override void ValueChanged(float amount) => Source.StaminaController.AddToStaminaBuff(amount);
}
