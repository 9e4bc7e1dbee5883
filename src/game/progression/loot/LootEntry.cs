namespace _game.Scripts.Progression;

/// <summary>One weighted choice of a loot pool.</summary>
public sealed class LootEntry
{
    /// <summary>Relative to the pool's other entries.</summary>
    public float m_weight;
    public Loot m_loot = new();

    public float Weight => m_weight;

    public Loot Loot => m_loot;
}
