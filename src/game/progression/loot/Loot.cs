namespace _game.Scripts.Progression;

/// <summary>The smallest and the largest amount of a loot entry, both included.</summary>
public struct LootAmount
{
    public int x;
    public int y;

    public LootAmount(int x, int y) => (this.x, this.y) = (x, y);
}

/// <summary>What a loot entry gives, and how much of it.</summary>
public sealed class Loot
{
    /// <summary>A <see cref="Progression.LootType"/> id.</summary>
    public string m_lootType = "";

    /// <summary>An item id, a rarity id or a bag type, as the type says; hard currency has none.</summary>
    public string m_lootData = "";
    public LootAmount m_amount;

    public string LootType => m_lootType;

    public string LootData => m_lootData;

    public LootAmount Amount => m_amount;
}
