/*
 * Forwards the player's buff queries to the CharacterBuffManager singleton and keeps no state, so
 * a change of gear shows in the next call.
 */
namespace _game.Scripts.Progression;

/// <summary>The player's buffs: those the buff manager holds.</summary>
public sealed class PlayerBuffDataProvider : IBuffDataProvider
{
    public List<IBuff>? GetBuffs(BuffType buffType) => CharacterBuffManager.Instance.GetBuffs(buffType);

    /// <summary>
    /// Percentages act on the value with flat amounts already added: 100 with +10 and 20% becomes
    /// 110, then 132.
    /// </summary>
    public float GetBuffedValue(BuffType buffType, float value) =>
        GetBuffedValueOnPercent(buffType, GetBuffedValueOnAmount(buffType, value));

    public float GetBuffedValueOnPercent(BuffType buffType, float value) =>
        CharacterBuffManager.Instance.GetBuffedValueOnPercent(buffType, value);

    public float GetBuffedValueOnAmount(BuffType buffType, float value) =>
        CharacterBuffManager.Instance.GetBuffedValueOnAmount(buffType, value);

    public float GetTotalPercent(BuffType buffType) => CharacterBuffManager.Instance.GetTotalPercent(buffType);
}
