namespace _game.Scripts.Fight;

/// <summary>The player's built-in stats.</summary>
public sealed class PlayerConfig
{
    public required UpgradedValue m_damage;
    public required UpgradedValue m_maxHealth;
    public required UpgradedValue m_maxStamina;
    public required UpgradedValue m_income;

    /// <summary>A new record that holds this asset's own values, not copies.</summary>
    public PlayerSerializable Serializable => new(m_maxHealth, m_damage, m_maxStamina, m_income);
}
