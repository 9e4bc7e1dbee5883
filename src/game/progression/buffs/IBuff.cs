namespace _game.Scripts.Progression;

/// <summary>One bonus on one stat: a flat amount and a percentage.</summary>
public interface IBuff
{
    BuffType GetBuffType { get; }

    float GetBuffAmount();

    float GetBuffPercentage();
}
