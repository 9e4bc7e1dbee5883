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
                Match(BoxerLooks.Opponents[0], damage: (4f, 0.4f), health: (60f, 5f), difficulty: 0.25f),
                Match(BoxerLooks.Opponents[1], damage: (5f, 0.5f), health: (80f, 7f), difficulty: 0.3f),
                Match(BoxerLooks.Opponents[2], damage: (6f, 0.6f), health: (100f, 9f), difficulty: 0.35f),
                Match(BoxerLooks.Opponents[3], damage: (7f, 0.7f), health: (125f, 11f), difficulty: 0.4f),
                // The boss's own look comes from the boss list; this one is under it.
                Match(BoxerLooks.Opponents[4], damage: (9f, 0.9f), health: (170f, 14f), difficulty: 0.5f),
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
