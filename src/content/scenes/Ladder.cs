using _game.Scripts.Fight;
using Ringside.Content.Boxers;

namespace Ringside.Content.Scenes;

/// <summary>The opponents of the built-in ladder: four boxers of rising strength, then a boss, and round again.</summary>
public static class Ladder
{
    public static BoxTournament Matches { get; } =
        new()
        {
            m_matches =
            [
                Match(BoxerLooks.Opponents[0], damage: (3.8f, 0.3f), health: (560f, 25f), difficulty: 0.3f),
                Match(BoxerLooks.Opponents[1], damage: (5f, 0.3f), health: (650f, 25f), difficulty: 0.35f),
                Match(BoxerLooks.Opponents[2], damage: (6.2f, 0.3f), health: (840f, 25f), difficulty: 0.4f),
                Match(BoxerLooks.Opponents[3], damage: (6.4f, 0.3f), health: (1050f, 25f), difficulty: 0.45f),
                // The boss's own look comes from the boss list; this one is under it.
                Match(BoxerLooks.Opponents[4], damage: (7.5f, 0.3f), health: (1250f, 25f), difficulty: 0.5f),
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

    private static BoxMatch Match(
        BoxerBlendData look,
        (float Base, float PerLevel) damage,
        (float Base, float PerLevel) health,
        float difficulty
    ) =>
        new()
        {
            m_enemyConfig = new()
            {
                m_damage = new(damage.Base, damage.PerLevel),
                m_maxHealth = new(health.Base, health.PerLevel),
                m_maxStamina = new(100f, 0f),
                m_difficulty = difficulty,
            },
            m_enemyTeam = new() { m_boxerBlendData = look },
        };
}
