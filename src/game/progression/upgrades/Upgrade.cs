using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

public enum UpgradeType
{
    None = 0,
    Power = 1,
    Stamina = 2,
    Income = 3,
}

/// <summary>One of the boxer's upgrades, as configured. How far the player has taken it lives in the preferences.</summary>
public sealed class Upgrade
{
    /// <summary>The preference that holds its level.</summary>
    public string m_key = "";
    public UpgradeType m_type;

    /// <summary>The level of a player who has never bought it.</summary>
    public int m_level;

    public UpgradeType Type => m_type;

    public int Level => ZorvPrefAdapter.Instance.GetInt(m_key, m_level);
}

public sealed class UpgradeList
{
    public Upgrade[] m_upgrades = [];

    public Upgrade[] Upgrades => m_upgrades;
}
