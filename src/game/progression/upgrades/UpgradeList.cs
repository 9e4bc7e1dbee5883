namespace _game.Scripts.Progression;

/// <summary>The upgrades that the player can buy, as configured.</summary>
public sealed class UpgradeList
{
    public Upgrade[] m_upgrades = [];

    public Upgrade[] Upgrades => m_upgrades;
}
