namespace _game.Scripts.Progression;

/// <summary>The buff queries of one boxer.</summary>
public interface IBuffDataProvider
{
    /// <summary>Null for a boxer that has no buffs.</summary>
    List<IBuff>? GetBuffs(BuffType buffType);

    /// <summary>Amounts first, then percentages.</summary>
    float GetBuffedValue(BuffType buffType, float value);

    float GetBuffedValueOnPercent(BuffType buffType, float value);

    float GetBuffedValueOnAmount(BuffType buffType, float value);

    float GetTotalPercent(BuffType buffType);
}
