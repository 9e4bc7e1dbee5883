/*
 * Checks how stats are worked out from a base, a gain per level and the level reached. An enemy
 * carries his own level, while the player's stats each look up the saved level of their upgrade.
 * The later tests spawn boxers to see that these numbers, the income booster and the right data
 * providers reach them.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Utility;

namespace Ringside.Game.Tests.Fight;

public class StatModelTests
{
    [Fact]
    public void An_enemy_grows_by_his_level_and_a_stat_without_an_upgrade_stays_at_level_0()
    {
        var enemy = new EnemySerializable(new(100f, 10f), new(5f, 1f), new(50f, 0f), 0.3f);
        enemy.SetLevel(3);
        // At level 3 health is 100 + 3 * 10 = 130 and damage 5 + 3 * 1 = 8. Stamina gains 0 per
        // level, and difficulty does not depend on the level.
        Assert.Equal(
            (130f, 8f, 50f, 0.3f),
            (enemy.GetMaxHealth(), enemy.GetDamage(), enemy.GetMaxStamina(), enemy.GetDifficulty())
        );

        using var ring = new Ring();
        ZorvPrefAdapter.Instance.SetInt("power_upgrade_level", 4);
        var config = new PlayerSerializable(
            new(100f, 10f, UpgradeType.None),
            new(10f, 2f, UpgradeType.Power),
            new(80f, 5f, UpgradeType.Stamina),
            new(7.9f, 1f, UpgradeType.Income)
        );
        // Only power has a saved level, so damage is 10 + 4 * 2 = 18 while the others stay at
        // their base.
        Assert.Equal((18f, 100f, 80f), (config.GetPunchDamage(), config.GetMaxHealth(), config.GetMaxStamina()));
        Assert.Equal(7, config.GetIncome());
        // For None the answer is 1, not the 10 that health, the stat without an upgrade, has per
        // level.
        Assert.Equal([1f, 2f, 5f, 1f], UpgradeTypes.Select(config.GetUpgradePerLeveLValue));
    }

    [Fact]
    public void The_income_is_truncated_before_the_booster_doubles_it()
    {
        using var ring = new Ring();
        // Set before the player is spawned, so that he is built from this config.
        Ring.Characters.PlayerConfig = new(
            new(100f, 0f, UpgradeType.Power),
            new(10f, 0f, UpgradeType.Power),
            new(100f, 0f, UpgradeType.Stamina),
            new(7.9f, 0f, UpgradeType.Income)
        );
        var player = ring.Player();
        OfferManager.Instance.m_incomeMultiplier = 2f;

        // 7.9 is cut to 7 and then doubled to 14. Doubling first would give 15.8, and so 15.
        Assert.Equal(14f, ((PlayerDataProvider)player.DataProvider).GetIncome());
        Assert.True(player.IsPlayer);
        Assert.IsType<PlayerBuffDataProvider>(player.BuffDataProvider);
    }

    [Fact]
    public void An_enemy_gets_no_buffs_and_no_body_stage()
    {
        using var ring = new Ring();
        var enemy = ring.Enemy();

        Assert.False(enemy.IsPlayer);
        Assert.IsType<EnemyBuffDataProvider>(enemy.BuffDataProvider);
        Assert.Equal(100f, enemy.HealthController.Health);
        // Compares references: the enemy must not carry the very object that is the player's first
        // body stage.
        Assert.NotSame(BoxerLookOfStage(0), enemy.BoxerBodyController.CurrentBlendData);
    }

    private static UpgradeType[] UpgradeTypes =>
        [UpgradeType.None, UpgradeType.Power, UpgradeType.Stamina, UpgradeType.Income];

    private static BoxerBlendData BoxerLookOfStage(int stage) => Content.Boxers.BoxerLooks.PlayerStages[stage];
}
