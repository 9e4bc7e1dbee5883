namespace _game.Scripts.Fight;

/// <summary>One level of the ladder: the opponent's stats and his look.</summary>
public sealed class MatchSerializable
{
    public EnemySerializable m_enemyConfig = new();
    public TeamSerializable m_enemyTeam = new();

    public MatchSerializable() { }

    public MatchSerializable(EnemySerializable enemyConfig, TeamSerializable enemyTeam) =>
        (m_enemyConfig, m_enemyTeam) = (enemyConfig, enemyTeam);

    public EnemySerializable EnemyConfig => m_enemyConfig;

    public TeamSerializable EnemyTeam => m_enemyTeam;
}
