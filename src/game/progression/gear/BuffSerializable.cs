namespace _game.Scripts.Progression;

/// <summary>One stat bonus of a piece of gear.</summary>
public sealed class BuffSerializable
{
    public BuffType _buffType;

    /// <summary>Added to the stat.</summary>
    public float _buffAmount;

    /// <summary>In percent of the stat.</summary>
    public float _buffPercentage;

    public BuffSerializable() { }

    public BuffSerializable(BuffType buffType, float buffAmount, float buffPercentage) =>
        (_buffType, _buffAmount, _buffPercentage) = (buffType, buffAmount, buffPercentage);

    public BuffType BuffType => _buffType;

    public float BuffAmount => _buffAmount;

    public float BuffPercentage => _buffPercentage;
}
