using _game.ZorvInventory.Attributes;
using _game.ZorvInventory.Attributes.ItemAttributes;
using _game.ZorvInventory.Attributes.PrefAttributes;

namespace _game.ZorvInventory;

/// <summary>One copy of a catalogue item that the player owns, with the attributes saved for it.</summary>
public sealed class UserItem
{
    public readonly string m_userItemId;
    public readonly Item m_item;

    /// <summary>By the short name of each attribute's class, in the order they were loaded or first asked for.</summary>
    public readonly OrderedDictionary<string, PrefAttribute> m_prefAttributeDict;

    public UserItem(string userItemId, Item item, OrderedDictionary<string, PrefAttribute> prefAttributeDict)
    {
        m_userItemId = userItemId;
        m_item = item;
        m_prefAttributeDict = prefAttributeDict;
        Initialize();
    }

    /// <summary>Raised with the saved attribute that changed.</summary>
    public event Action<PrefAttribute>? OnUserItemPrefAttribute;

    public string GetUserItemId() => m_userItemId;

    public string GetItemId() => m_item.GetItemId();

    public T? GetItemAtr<T>()
        where T : ItemAttribute => m_item.GetAtr<T>();

    /// <summary>
    /// The saved attribute of that class, made with its initial values when the item has none. A new one is saved
    /// with the item's next change.
    /// </summary>
    public T GetPrefAtr<T>()
        where T : PrefAttribute, new()
    {
        var key = typeof(T).Name;
        if (!m_prefAttributeDict.TryGetValue(key, out var attribute))
        {
            attribute = new T();
            attribute.SetAttributeId(key);
            attribute.SetUserItem(this);
            attribute.AddListener(OnPrefAttributeUpdate);
            m_prefAttributeDict[key] = attribute;
        }
        return attribute.GetAtr<T>()!;
    }

    public List<PrefAttribute> GetAtrList() => [.. m_prefAttributeDict.Values];

    public void AddPrefAttributeListener(Action<PrefAttribute> listener) => OnUserItemPrefAttribute += listener;

    public void RemovePrefAttributeListener(Action<PrefAttribute> listener) => OnUserItemPrefAttribute -= listener;

    /// <summary>A blueprint that still waits for its recipe: it neither counts as an item nor salvages like one.</summary>
    public bool IsUnforgedBlueprint() =>
        GetItemAtr<ForgeAttribute>() is not null && !GetPrefAtr<CommonPrefAttribute>().isForged;

    private void Initialize()
    {
        foreach (var attribute in m_prefAttributeDict.Values)
            attribute.SetUserItem(this);
        foreach (var attribute in m_prefAttributeDict.Values)
        {
            attribute.RemoveListener(OnPrefAttributeUpdate);
            attribute.AddListener(OnPrefAttributeUpdate);
        }
    }

    private void OnPrefAttributeUpdate(PrefAttribute attribute) => OnUserItemPrefAttribute?.Invoke(attribute);
}
