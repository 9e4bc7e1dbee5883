using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>Holds the upgrades that the player can buy.</summary>
public sealed class UpgradeManager : SceneSingleton<UpgradeManager>
{
    public UpgradeList m_upgradeList = new();

    public Upgrade? GetUpgradeByType(UpgradeType type)
    {
        foreach (var upgrade in m_upgradeList.Upgrades)
        {
            if (upgrade.Type == type)
                return upgrade;
        }
        return null;
    }
}
