/*
 * Loads both enemy gear pools in one Initialize call and hands out their databases, as
 * EnemyGearVisualDataProvider takes the campaign one through Instance.
 */
using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>Holds the gear-set databases of the campaign's and the survival mode's enemies.</summary>
public sealed class GearFactory : SceneSingleton<GearFactory>
{
    public required EnemyGearSetDatabaseSo enemyGearSetDatabaseSo;
    public required SurvivalModeGearSetDatabaseSo survivalModeGearSetDatabaseSo;

    public EnemyGearSetDatabaseSo EnemyGearSetDatabaseSo => enemyGearSetDatabaseSo;

    public SurvivalModeGearSetDatabaseSo SurvivalModeGearSetDatabaseSo => survivalModeGearSetDatabaseSo;

    /// <summary>
    /// Must run before a set is drawn: both pools start as empty lists, and a draw indexes into
    /// them.
    /// </summary>
    public void Initialize()
    {
        enemyGearSetDatabaseSo.InitDatabase();
        survivalModeGearSetDatabaseSo.InitDatabase();
    }
}
