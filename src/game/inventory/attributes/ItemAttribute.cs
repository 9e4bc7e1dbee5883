using System.Text.Json.Serialization;

namespace _game.ZorvInventory.Attributes;

/// <summary>
/// One aspect of a catalogue item. A subclass's public fields are its JSON in the catalogue; the fields here are not.
/// </summary>
public abstract class ItemAttribute
{
    [JsonIgnore]
    public string m_attributeId = "";

    [JsonIgnore]
    public Item? m_item;

    public event Action<ItemAttribute>? OnUpdateEvent;

    public void SetAttributeId(string attributeId) => m_attributeId = attributeId;

    public void SetItem(Item item) => m_item = item;

    public Item? GetItem() => m_item;

    public T? GetAtr<T>()
        where T : ItemAttribute => this as T;

    public void AddListener(Action<ItemAttribute> listener) => OnUpdateEvent += listener;

    public void RemoveListener(Action<ItemAttribute> listener) => OnUpdateEvent -= listener;

    public void OnUpdate() => OnUpdateEvent?.Invoke(this);
}
