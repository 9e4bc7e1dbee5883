namespace _game.Scripts.Fight;

/// <summary>One landed punch. A glove reuses its record for every hit, so a receiver must not hold on to it.</summary>
public sealed class Hit
{
    /// <summary>The target dodged it.</summary>
    public bool IsMiss;

    public bool IsCritic;
}
