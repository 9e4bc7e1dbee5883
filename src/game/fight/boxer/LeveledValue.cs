using _game.Scripts.Progression;

namespace _game.Scripts.Fight;

/// <summary>A stat that grows by a fixed step for each level.</summary>
public class LeveledValue
{
    public float m_baseValue;
    public float m_perLevelValue;

    public LeveledValue() { }

    public LeveledValue(float value, float perLevelValue) => (m_baseValue, m_perLevelValue) = (value, perLevelValue);

    public float GetValue(int level) => m_baseValue + m_perLevelValue * level;

    public float GetPerLevelValue() => m_perLevelValue;

    public void SetPerValue(int value) => m_perLevelValue = value;
}

/// <summary>A stat of the player, whose level is that of one of the upgrades.</summary>
public sealed class UpgradedValue : LeveledValue
{
    public UpgradeType m_upgradeType;

    public UpgradedValue() { }

    public UpgradedValue(float value, float perLevelValue, UpgradeType upgradeType)
        : base(value, perLevelValue) => m_upgradeType = upgradeType;

    public UpgradeType UpgradeType => m_upgradeType;

    /// <summary>The value at the upgrade's current level. A stat whose upgrade is missing counts level 0.</summary>
    public float GetUpgradedValue() => GetValue(UpgradeManager.Instance.GetUpgradeByType(m_upgradeType)?.Level ?? 0);
}
