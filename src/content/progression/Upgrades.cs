using _game.Scripts.Progression;

namespace Ringside.Content.Progression;

/// <summary>The boxer's three upgrades as they ship, each starting at level 0.</summary>
public static class Upgrades
{
    // Early levels come quickly. From the tenth to the fifteenth each costs 500 more than the last, and up to the
    // twentieth 100 more, so that the ladder's middle rounds are won by training; past that the level cap and the
    // opponents set the pace, and prices barely climb, so that a few minutes of training after a lost fight still
    // buy a level or two while the opponents grow with the player's income.
    private const string PriceSteps = "5,10;10,20;15,500;20,100;40,10;80,800;160,2000";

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
