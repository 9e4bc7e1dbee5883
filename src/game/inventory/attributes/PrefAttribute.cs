using System.Text.Json.Serialization;

namespace _game.ZorvInventory.Attributes;

/// <summary>
/// One saved aspect of an owned item. A subclass's public fields are its saved JSON; the fields here are not.
/// </summary>
public abstract class PrefAttribute
{
    [JsonIgnore]
    public string m_attributeId = "";

    [JsonIgnore]
    public UserItem? m_userItem;

    public event Action<PrefAttribute>? OnUpdateEvent;

    public void SetAttributeId(string attributeId) => m_attributeId = attributeId;

    public void SetUserItem(UserItem userItem) => m_userItem = userItem;

    public UserItem? GetUserItem() => m_userItem;

    public void AddListener(Action<PrefAttribute> listener) => OnUpdateEvent += listener;

    public void RemoveListener(Action<PrefAttribute> listener) => OnUpdateEvent -= listener;

    /// <summary>Saves the owned item.</summary>
    public void OnUpdate() => OnUpdateEvent?.Invoke(this);

    /// <summary>Null, after an error line, when this is not a <typeparamref name="T"/>.</summary>
    public T? GetAtr<T>()
        where T : PrefAttribute
    {
        if (this is T attribute)
            return attribute;
        Log.Error("Attribute can not be found!");
        Log.Error($"{GetType().Name} is not a {typeof(T).Name}.");
        return null;
    }
}
