namespace _game.Scripts.Survival;

/// <summary>
/// One piece of the survival road. It hosts two waves, one at each pair of spots, and tells where the next piece
/// joins on.
/// </summary>
public sealed class SurvivalEnvironmentController : Component
{
    /// <summary>Where the player stands, by step.</summary>
    public Transform[] m_playerPos = [];

    /// <summary>Where the enemy stands, by step.</summary>
    public Transform[] m_enemyPos = [];

    /// <summary>The far end of the piece.</summary>
    public Transform? m_connectionPos;

    /// <summary>The step: 0 when the piece is placed.</summary>
    public int _currentLevel;

    public Vector3 GetPlayerPos() => Spot(m_playerPos);

    public Vector3 GetEnemyPos() => Spot(m_enemyPos);

    public Vector3 GetConnectionPos() => m_connectionPos?.Position ?? Transform.Position;

    /// <summary>Both waves of the piece are done.</summary>
    public bool ShouldSpawn() => _currentLevel > 1;

    public void IncreaseCurrentLevel() => _currentLevel++;

    public void DecreaseCurrentLevel() => _currentLevel--;

    private Vector3 Spot(Transform[] spots) =>
        spots.Length == 0 ? Transform.Position : spots[Math.Clamp(_currentLevel, 0, spots.Length - 1)].Position;
}
