namespace _game.Scripts.Progression;

/// <summary>One rolled result of a loot table, before it is granted. Never stored.</summary>
public readonly record struct LootDrop(string m_lootType, string m_lootData, int m_amount)
{
    public string LootType => m_lootType;

    public string LootData => m_lootData;

    public int Amount => m_amount;
}
