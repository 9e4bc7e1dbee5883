namespace _game.Scripts.Progression;

/// <summary>A number of independent weighted draws from the same entries.</summary>
public sealed class LootPool
{
    public int m_rollCount;
    public LootEntry[] m_lootEntries = [];

    public int RollCount => m_rollCount;

    public IReadOnlyList<LootEntry> LootEntries => m_lootEntries;
}
