using _game.Scripts.Fight;

namespace _game.Scripts.Survival;

/// <summary>A wave band: how the enemy's stats grow across <see cref="ProgressCount"/> waves.</summary>
public sealed class SurvivalAiSerializable
{
    public MaxMinDataSerializable Health = new();
    public MaxMinDataSerializable Damage = new();
    public MaxMinDataSerializable Stamina = new();
    public MaxMinDataSerializable Difficulty = new();
    public int ProgressCount;

    public LeveledValue GetHealth(float baseStat, int level) =>
        new(Health.GetCurrent(level, ProgressCount) + baseStat, 0f);

    public LeveledValue GetDamage(float baseStat, int level) =>
        new(Damage.GetCurrent(level, ProgressCount) + baseStat, 0f);

    public LeveledValue GetStamina(float baseStat, int level) =>
        new(Stamina.GetCurrent(level, ProgressCount) + baseStat, 0f);

    public float GetDifficulty(float baseStat, int level) => Difficulty.GetCurrent(level, ProgressCount) + baseStat;
}

/// <summary>A stat's range across a band, from its first step to its last.</summary>
public sealed class MaxMinDataSerializable
{
    public float Min;
    public float Max;

    /// <summary>Carried in the file; nothing reads it.</summary>
    public int Level;

    public float GetCurrent(int level, int progressCount)
    {
        var steps = progressCount == 1 ? 1 : progressCount - 1;
        return Min + (Max - Min) / steps * level;
    }
}
