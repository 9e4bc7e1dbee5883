using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory.Attributes;

namespace _game.ZorvInventory;

/// <summary>The items that one user owns. Every change is saved at once.</summary>
public sealed class UserInventoryManager
{
    /// <summary>In the order the items were loaded or added.</summary>
    public OrderedDictionary<string, UserItem> m_userItemDict = [];

    private UserInventorySaveManager _userInventorySaveManager = null!;
    private InventoryManager _inventoryManager = null!;

    /// <summary>Raised with the item added or removed.</summary>
    public event Action<UserItem>? OnUserInventoryUpdate;

    public void Initialize(
        string userId,
        UserInventorySaveManager saveManager,
        UserInventoryDataStore dataStore,
        InventoryManager inventoryManager
    )
    {
        _userInventorySaveManager = saveManager;
        _inventoryManager = inventoryManager;
        m_userItemDict = dataStore.Initialize(userId, saveManager, inventoryManager);
        RegisterUserItemListeners();
    }

    /// <summary>A new copy of the catalogue item; false when the catalogue has no such item.</summary>
    public bool AddItem(string itemId) => _inventoryManager.GetItem(itemId) is { } item && AddItem(item, "");

    /// <summary>False, changing nothing, when an owned item already has the forced id.</summary>
    public bool AddItem(Item item, string forcedUserItemId)
    {
        var userItemId = Guid.NewGuid().ToString();
        if (!string.IsNullOrWhiteSpace(forcedUserItemId))
        {
            if (m_userItemDict.ContainsKey(forcedUserItemId))
                return false;
            userItemId = forcedUserItemId;
        }

        var userItem = new UserItem(userItemId, item, []);
        _userInventorySaveManager.AddItem(userItem);
        m_userItemDict[userItemId] = userItem;
        userItem.AddPrefAttributeListener(OnPrefAttributeUpdate);
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_add,
            new UserItemEventArguments { UserItem = userItem }
        );
        OnUserInventoryUpdate?.Invoke(userItem);
        return true;
    }

    /// <summary>The item is announced while it is still owned. A slot that wears it keeps it until the slot changes.</summary>
    public void RemoveUserItem(UserItem userItem)
    {
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_remove_item,
            new UserItemEventArguments { UserItem = userItem }
        );
        _userInventorySaveManager.RemoveUserItem(userItem);
        m_userItemDict.Remove(userItem.GetUserItemId());
        userItem.RemovePrefAttributeListener(OnPrefAttributeUpdate);
        OnUserInventoryUpdate?.Invoke(userItem);
    }

    public UserItem? GetUserItem(string? userItemId) =>
        userItemId is null ? null : m_userItemDict.GetValueOrDefault(userItemId);

    /// <summary>The first owned copy of that catalogue item.</summary>
    public UserItem? GetItem(string itemId)
    {
        foreach (var userItem in m_userItemDict.Values)
        {
            if (userItem.GetItemId() == itemId)
                return userItem;
        }
        return null;
    }

    /// <summary>The owned copies of that catalogue item, not counting blueprints that are still to be forged.</summary>
    public int GetItemCount(string itemId)
    {
        var count = 0;
        foreach (var userItem in m_userItemDict.Values)
        {
            if (userItem.GetItemId() == itemId && !userItem.IsUnforgedBlueprint())
                count++;
        }
        return count;
    }

    public OrderedDictionary<string, UserItem> GetUserItemDict() => m_userItemDict;

    /// <summary>Every owned item whose catalogue item has an attribute of that class, with it.</summary>
    public OrderedDictionary<UserItem, T> GetUserItemAtrDict<T>()
        where T : ItemAttribute
    {
        var found = new OrderedDictionary<UserItem, T>();
        foreach (var userItem in m_userItemDict.Values)
        {
            if (userItem.GetItemAtr<T>() is { } attribute)
                found[userItem] = attribute;
        }
        return found;
    }

    /// <summary>Every owned item with its saved attribute of that class, made where missing.</summary>
    public OrderedDictionary<UserItem, T> GetUserItemPrefAtrDict<T>()
        where T : PrefAttribute, new()
    {
        var found = new OrderedDictionary<UserItem, T>();
        foreach (var userItem in m_userItemDict.Values)
            found[userItem] = userItem.GetPrefAtr<T>();
        return found;
    }

    public void AddListener(Action<UserItem> listener) => OnUserInventoryUpdate += listener;

    public void RemoveListener(Action<UserItem> listener) => OnUserInventoryUpdate -= listener;

    public void OnUserItemUpdated(UserItem userItem) => OnUserInventoryUpdate?.Invoke(userItem);

    public void CleanUp()
    {
        foreach (var userItem in m_userItemDict.Values.ToList())
            RemoveUserItem(userItem);
    }

    public void AddAll(IEnumerable<Item> items)
    {
        foreach (var item in items)
            AddItem(item, "");
    }

    private void RegisterUserItemListeners()
    {
        foreach (var userItem in m_userItemDict.Values)
        {
            userItem.RemovePrefAttributeListener(OnPrefAttributeUpdate);
            userItem.AddPrefAttributeListener(OnPrefAttributeUpdate);
        }
    }

    // The whole inventory is written on every change.
    private void OnPrefAttributeUpdate(PrefAttribute attribute)
    {
        if (attribute.GetUserItem() is { } userItem)
            _userInventorySaveManager.SaveAttribute(userItem);
    }
}
