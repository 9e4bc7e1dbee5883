using _game.Scripts.Fight;
using Ringside.Content.Boxers;

namespace Ringside.Content.Scenes;

/// <summary>
/// The opponents of the built-in ladder: four boxers of rising strength, then a boss, and round again. Past the first
/// round each boxer gains health so that the climb goes on evenly, instead of falling back to an easy first boxer and
/// rising steeply to the boss every five levels. The fourth boxer and the boss, who win more fights than their health
/// would tell, gain least, and the third less than the first two, who are met just after a boss has opened higher
/// upgrade levels and would otherwise fall at once. The gains follow what a player earns at a level: together with the
/// upgrade prices they make each level past the first boss take a few lost fights and a few minutes of training, so
/// that survival opens after about an hour and no level stands out as a wall.
/// </summary>
public static class Ladder
{
    private const float DamagePerLevel = 0.5f;

    public static BoxTournament Matches { get; } =
        new()
        {
            m_matches =
            [
                Match(0, BoxerLooks.Opponents[0], damage: 4.1f, health: (585f, 230f), difficulty: 0.3f),
                Match(1, BoxerLooks.Opponents[1], damage: 5.6f, health: (700f, 210f), difficulty: 0.35f),
                Match(2, BoxerLooks.Opponents[2], damage: 7.1f, health: (915f, 180f), difficulty: 0.4f),
                Match(3, BoxerLooks.Opponents[3], damage: 7.6f, health: (1150f, 155f), difficulty: 0.45f),
                // The boss's own look comes from the boss list; this one is under it.
                Match(4, BoxerLooks.Opponents[4], damage: 9f, health: (1375f, 135f), difficulty: 0.5f),
            ],
        };

    public static VisualConfigListSo Bosses { get; } =
        new()
        {
            bossVisualList =
            [
                .. BoxerLooks.Bosses.Select(boss => new VisualConfig { BossName = boss.Name, blendData = boss.Look }),
            ],
        };

    /// <summary>The training bag has no body to shape.</summary>
    public static TeamConfig BagTeam { get; } = new() { m_boxerBlendData = new() };

    // The damage and health where the boxer is first met, at the level one past his place in the round, and the
    // health he gains with each level after.
    private static BoxMatch Match(
        int place,
        BoxerBlendData look,
        float damage,
        (float First, float PerLevel) health,
        float difficulty
    )
    {
        var firstLevel = place + 1;
        return new()
        {
            m_enemyConfig = new()
            {
                m_damage = new(damage - DamagePerLevel * firstLevel, DamagePerLevel),
                m_maxHealth = new(health.First - health.PerLevel * firstLevel, health.PerLevel),
                m_maxStamina = new(100f, 0f),
                m_difficulty = difficulty,
            },
            m_enemyTeam = new() { m_boxerBlendData = look },
        };
    }
}
