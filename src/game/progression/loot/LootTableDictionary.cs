namespace _game.Scripts.Progression;

/// <summary>Every loot table the game knows, under its id, in the order of the text.</summary>
public sealed class LootTableDictionary
{
    public KeyLootTablePair[] m_keyLootTablePairs = [];

    public LootTableDictionary() { }

    public LootTableDictionary(IEnumerable<KeyLootTablePair> pairs) => m_keyLootTablePairs = [.. pairs];

    /// <summary>The table of the first pair with that id, by exact comparison; null when none has it.</summary>
    public LootTable? GetLootTable(string id)
    {
        foreach (var pair in m_keyLootTablePairs)
        {
            if (string.Equals(pair.m_id, id, StringComparison.Ordinal))
                return pair.m_lootTable;
        }
        return null;
    }

    public sealed class KeyLootTablePair
    {
        public string m_id = "";
        public LootTable m_lootTable = new();

        public string ID => m_id;

        public LootTable LootTable => m_lootTable;
    }
}
