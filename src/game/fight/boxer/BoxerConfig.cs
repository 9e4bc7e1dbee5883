namespace _game.Scripts.Fight;

/// <summary>An opponent's built-in stats.</summary>
public sealed class BoxerConfig
{
    public required LeveledValue m_damage;
    public required LeveledValue m_maxHealth;
    public required LeveledValue m_maxStamina;
    public float m_difficulty;

    /// <summary>A new record at level 0 that holds this asset's own values.</summary>
    public EnemySerializable Serializable => new(m_maxHealth, m_damage, m_maxStamina, m_difficulty);
}
