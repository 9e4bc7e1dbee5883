using _game.Scripts.Fight;

namespace _game.Scripts.Survival;

/// <summary>The look of the enemies from one wave to another, both included.</summary>
public sealed class SurvivalModeEnemyTeamData
{
    public int m_startLevel;
    public int m_endLevel;
    public required TeamConfig m_teamConfig;
}
