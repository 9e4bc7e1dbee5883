namespace _game.Scripts.Progression;

/// <summary>A buff that a worn piece of gear gives. Active buffs are removed by identity, never by equal values.</summary>
public sealed class GearPerkBuff : IBuff
{
    public float _buffAmount;
    public float _buffPercentage;
    public BuffType _buffType;

    public BuffType GetBuffType => _buffType;

    public float GetBuffAmount() => _buffAmount;

    public float GetBuffPercentage() => _buffPercentage;

    public void SetBuffData(BuffType buffType, float amount, float percentage) =>
        (_buffType, _buffAmount, _buffPercentage) = (buffType, amount, percentage);
}
