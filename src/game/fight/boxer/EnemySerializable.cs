namespace _game.Scripts.Fight;

/// <summary>An opponent's stats at his level. A level's enemy in the level list has this form.</summary>
public sealed class EnemySerializable
{
    public LeveledValue m_damage = new();
    public LeveledValue m_maxHealth = new();
    public LeveledValue m_maxStamina = new();

    /// <summary>From 0 to 1: how readily he swings.</summary>
    public float m_difficulty;

    private int _level;

    public EnemySerializable() { }

    public EnemySerializable(LeveledValue health, LeveledValue damage, LeveledValue maxStamina, float difficulty) =>
        (m_maxHealth, m_damage, m_maxStamina, m_difficulty) = (health, damage, maxStamina, difficulty);

    public void SetLevel(int level) => _level = level;

    public float GetDamage() => m_damage.GetValue(_level);

    public float GetMaxHealth() => m_maxHealth.GetValue(_level);

    public float GetMaxStamina() => m_maxStamina.GetValue(_level);

    public float GetDifficulty() => m_difficulty;
}
