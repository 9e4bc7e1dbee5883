using _game.Scripts.Progression;

namespace _game.Scripts.Fight;

/// <summary>
/// One combat attribute of a boxer. Its unit is its kind's: a percentage for a chance, a number of absorbed hits for
/// armor, a running total whose changes are applied for maximum health and dexterity.
/// </summary>
public abstract class BoxerAttribute
{
    protected BoxerAttributeController? _attributeController;

    public float CurrentValue { get; set; }

    public abstract AttributeType AttributeType { get; set; }

    /// <summary>Rounded half to even.</summary>
    public int IntValue => (int)Math.Round((double)CurrentValue, MidpointRounding.ToEven);

    public BoxerController Source => _attributeController!.Source;

    public IBuffDataProvider BuffProvider => Source.BuffDataProvider;

    /// <summary>Succeeds with a chance of the value in percent: never at 0 or less, always at 100 or more.</summary>
    public bool Rand => Roll(CurrentValue);

    public void Initialize(BoxerAttributeController attributeController) => _attributeController = attributeController;

    public void SetValue(float newValue)
    {
        var difference = newValue - CurrentValue;
        CurrentValue = MathF.Max(newValue, 0f);
        ValueChanged(difference);
    }

    /// <summary>Passes on the change asked for, not the one left after the limit at 0.</summary>
    public void AddValue(float amount)
    {
        CurrentValue = MathF.Max(CurrentValue + amount, 0f);
        ValueChanged(amount);
    }

    public void SetDefaultValue()
    {
        var difference = -CurrentValue;
        CurrentValue = 0f;
        ValueChanged(difference);
    }

    /// <summary>From 0.01 to 100, both included.</summary>
    public static float GetRandom0100() => Rng.Rules.Range(0.01f, 100f);

    public static bool Roll(float chance) => GetRandom0100() <= chance;

    public float GetCurrentValue01() => CurrentValue / 100f;

    public float GetCurrentValue01Clamp() => Scalar.Saturate(GetCurrentValue01());

    public virtual void ValueChanged(float amount) { }

    public virtual void OnStart() { }

    public virtual void OnHit(Hit hit) { }

    public virtual void OnEnemyDead() { }

    public virtual void OnEnemySpawn() { }

    public virtual void OnTakeDamage(Hit hit) { }

    /// <summary>Plays the effects of this body part and kind.</summary>
    public virtual void OnCast(SurvivalVfxBodyPart type, AttributeType attributeType) =>
        _attributeController?.VfxController?.OnCast(type, attributeType);

    /// <summary>The gear's total for a buff, added straight to the value at the start of a fight.</summary>
    protected void AddBuffTotal(BuffType buffType) => CurrentValue += BuffProvider.GetTotalPercent(buffType);

    /// <summary>The same kind of attribute on whoever the punch struck; null when there is none.</summary>
    protected static T? TargetAttribute<T>(Hit hit, AttributeType type)
        where T : BoxerAttribute => hit.Target?.AttributeController.GetAttribute(type) as T;

    protected static SurvivalVfxBodyPart ArmOf(Hit hit) =>
        hit.IsLeft ? SurvivalVfxBodyPart.LArm : SurvivalVfxBodyPart.RArm;
}
