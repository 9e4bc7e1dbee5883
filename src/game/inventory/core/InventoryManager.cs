namespace _game.ZorvInventory;

/// <summary>The catalogue: every item the game knows, read once at start-up.</summary>
public sealed class InventoryManager
{
    public OrderedDictionary<string, Item> m_itemList = [];

    public void Initialize(InventoryDataStore dataStore) => m_itemList = dataStore.LoadInventoryData();

    /// <summary>Null for an unknown, empty or blank id.</summary>
    public Item? GetItem(string? itemId) =>
        string.IsNullOrWhiteSpace(itemId) ? null : m_itemList.GetValueOrDefault(itemId);

    /// <summary>In catalogue order.</summary>
    public IEnumerable<Item> GetAllItems() => m_itemList.Values;
}
