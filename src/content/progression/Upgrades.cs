using _game.Scripts.Progression;

namespace Ringside.Content.Progression;

/// <summary>The boxer's three upgrades as they ship, each starting at level 0.</summary>
public static class Upgrades
{
    // Early levels come quickly; later ones take a few sessions of training each.
    private const string PriceSteps = "5,10;10,20;20,45;40,110;80,260;160,600";

    public static UpgradeList BuiltIn =>
        new()
        {
            m_upgrades =
            [
                New("power_upgrade_level", UpgradeType.Power, 10f),
                New("stamina_upgrade_level", UpgradeType.Stamina, 10f),
                New("income_upgrade_level", UpgradeType.Income, 15f),
            ],
        };

    private static Upgrade New(string key, UpgradeType type, float firstPrice) =>
        new()
        {
            m_key = key,
            m_type = type,
            m_level = 0,
            m_defaultCost = firstPrice,
            m_costLevelConfig = PriceSteps,
        };
}
