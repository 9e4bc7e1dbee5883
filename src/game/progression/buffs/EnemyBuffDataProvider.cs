/*
 * Answers every buff query for an enemy with a neutral result, a null list, the unchanged value or
 * zero percent, and never consults CharacterBuffManager.
 */
namespace _game.Scripts.Progression;

/// <summary>An enemy's buffs: none, whatever the player wears.</summary>
public sealed class EnemyBuffDataProvider : IBuffDataProvider
{
    public List<IBuff>? GetBuffs(BuffType buffType) => null;

    public float GetBuffedValue(BuffType buffType, float value) => value;

    public float GetBuffedValueOnPercent(BuffType buffType, float value) => value;

    public float GetBuffedValueOnAmount(BuffType buffType, float value) => value;

    public float GetTotalPercent(BuffType buffType) => 0f;
}
