namespace _game.Scripts.Fight;

/// <summary>One level of the built-in ladder.</summary>
public sealed class BoxMatch
{
    public required BoxerConfig m_enemyConfig;
    public required TeamConfig m_enemyTeam;

    public MatchSerializable Serializable => new(m_enemyConfig.Serializable, m_enemyTeam.Serializable);
}
