using _game.Scripts.Progression;

namespace _game.Scripts.Fight;

/// <summary>The player's stats, before buffs. The remote player configuration has this form.</summary>
public sealed class PlayerSerializable
{
    public UpgradedValue m_damage = new();
    public UpgradedValue m_maxHealth = new();
    public UpgradedValue m_maxStamina = new();
    public UpgradedValue m_income = new();

    public PlayerSerializable() { }

    public PlayerSerializable(
        UpgradedValue maxHealth,
        UpgradedValue damage,
        UpgradedValue maxStamina,
        UpgradedValue income
    ) => (m_maxHealth, m_damage, m_maxStamina, m_income) = (maxHealth, damage, maxStamina, income);

    public float GetPunchDamage() => m_damage.GetUpgradedValue();

    public float GetMaxHealth() => m_maxHealth.GetUpgradedValue();

    public float GetMaxStamina() => m_maxStamina.GetUpgradedValue();

    /// <summary>Truncated, so that 7.9 pays 7.</summary>
    public int GetIncome() => (int)m_income.GetUpgradedValue();

    /// <summary>What one level of the upgrade adds to the stat that it raises.</summary>
    public float GetUpgradePerLeveLValue(UpgradeType upgradeType) =>
        upgradeType switch
        {
            UpgradeType.Income => m_income.m_perLevelValue,
            UpgradeType.Stamina => m_maxStamina.m_perLevelValue,
            UpgradeType.Power => m_damage.m_perLevelValue,
            _ => 1f,
        };
}
