namespace _game.Scripts.Progression;

/// <summary>A loot table authored on its own. Nothing in the game reads it; the tables come from the dictionary.</summary>
public sealed class BossLootTable
{
    public string m_id = "";
    public LootTable m_lootTable = new();

    public string ID => m_id;

    public LootTable LootTable => m_lootTable;
}
