namespace _game.Scripts.Progression;

/// <summary>Everything a won fight or an opened bag may pay: pools rolled in order.</summary>
public sealed class LootTable
{
    public LootPool[] m_lootPools = [];

    public IReadOnlyList<LootPool> LootPools => m_lootPools;
}
