/*
 * Serves an opponent's stats from a record that works out the level's growth itself; before
 * Initialize supplies one, the default record makes them 0.
 */
namespace _game.Scripts.Fight;

/// <summary>An opponent's stats at his level, with no buffs.</summary>
public sealed class EnemyDataProvider : BoxerDataProvider
{
    private EnemySerializable _boxerConfig = new();

    public EnemySerializable Config => _boxerConfig;

    /// <summary>
    /// Keeps the given object itself, so a later SetLevel on it changes these stats.
    /// </summary>
    public void Initialize(EnemySerializable config) => _boxerConfig = config;

    public override float GetDamage() => _boxerConfig.GetDamage();

    public override float GetMaxHealth() => _boxerConfig.GetMaxHealth();

    public override float GetMaxStamina() => _boxerConfig.GetMaxStamina();

    /// <summary>From 0 to 1.</summary>
    public float GetDifficulty() => _boxerConfig.GetDifficulty();
}
