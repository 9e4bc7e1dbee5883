using _game.ZorvInventory.Attributes;

namespace _game.ZorvInventory;

/// <summary>A catalogue entry: an id with the typed attributes that describe it.</summary>
public sealed class Item
{
    public readonly string m_itemId;

    /// <summary>By the short name of each attribute's class, in catalogue order.</summary>
    public readonly OrderedDictionary<string, ItemAttribute> m_attributeDict;

    public Item(string itemId, OrderedDictionary<string, ItemAttribute> attributeDict)
    {
        m_itemId = itemId;
        m_attributeDict = attributeDict;
        Initialize();
    }

    /// <summary>Raised when any of its attributes reports a change.</summary>
    public event Action? OnItemUpdateEvent;

    public string GetItemId() => m_itemId;

    /// <summary>Null when the item has no attribute of that class.</summary>
    public T? GetAtr<T>()
        where T : ItemAttribute => m_attributeDict.GetValueOrDefault(typeof(T).Name) as T;

    public void AddListener(Action listener) => OnItemUpdateEvent += listener;

    public void RemoveListener(Action listener) => OnItemUpdateEvent -= listener;

    // Binding twice leaves one subscription each.
    private void Initialize()
    {
        foreach (var attribute in m_attributeDict.Values)
            attribute.SetItem(this);
        foreach (var attribute in m_attributeDict.Values)
        {
            attribute.RemoveListener(OnAttributeUpdate);
            attribute.AddListener(OnAttributeUpdate);
        }
    }

    private void OnAttributeUpdate(ItemAttribute attribute) => OnItemUpdateEvent?.Invoke();
}
