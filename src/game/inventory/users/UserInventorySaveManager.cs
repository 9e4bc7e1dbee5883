/*
 * Holds one user's inventory record in memory and rewrites it under that user's key after each
 * change. LoadInventoryData has to run first, as it sets both the user id and the record that the
 * other methods use. Adding, removing and updating attributes each edit the record and then call
 * Save.
 */
using _game.Scripts.Utility;
using _game.Scripts.Utility.DataStore;

namespace _game.ZorvInventory;

/// <summary>Keeps the saved inventory in memory and writes it whole on every change.</summary>
public sealed class UserInventorySaveManager
{
    public const string USER_INVENTORY_PREF_PREFIX = "user_inventory";

    /// <summary>Where a saved inventory that cannot be read is set aside, so that it is not lost with the next save.</summary>
    public const string BACKUP_SUFFIX = "_backup";

    private string _userId = "";
    /// <summary>
    /// LoadInventoryData hands out this same object, so a caller that edits it changes what the
    /// next save writes.
    /// </summary>
    private UserInventoryPref _userInventoryPref = new();

    /// <summary>
    /// User "7" gets "user_inventory_7", and an unreadable save of theirs goes to
    /// "user_inventory_7_backup".
    /// </summary>
    public static string GetPrefKey(string userId) => $"{USER_INVENTORY_PREF_PREFIX}_{userId}";

    /// <summary>An unreadable save is logged and set aside, and the inventory starts empty.</summary>
    public UserInventoryPref LoadInventoryData(string userId)
    {
        _userId = userId;
        var key = GetPrefKey(userId);
        var text = ZorvPrefAdapter.Instance.GetString(key, "");
        try
        {
            // A null result counts as an empty inventory and makes no backup.
            _userInventoryPref = DataManager.GetData<UserInventoryPref>(text) ?? new();
        }
        catch (Exception exception)
        {
            Log.Error("UserInventoryPref parsing failed!");
            Log.Exception(exception);
            // Must happen before any Save, which would overwrite the unreadable text under the
            // main key. A later backup replaces an earlier one.
            ZorvPrefAdapter.Instance.SetString(key + BACKUP_SUFFIX, text);
            _userInventoryPref = new();
        }
        return _userInventoryPref;
    }

    public void AddItem(UserItem userItem)
    {
        _userInventoryPref.userItemPrefList.Add(
            new()
            {
                userItemId = userItem.GetUserItemId(),
                itemId = userItem.GetItemId(),
                userItemAttributePrefList = GetAttributePrefList(userItem),
            }
        );
        Save();
    }

    public void RemoveUserItem(UserItem userItem)
    {
        if (GetUserItemPref(userItem) is { } entry)
            _userInventoryPref.userItemPrefList.Remove(entry);
        Save();
    }

    /// <summary>
    /// Replaces the entry's whole attribute list with the item's current one. An item without an
    /// entry changes nothing in the record, though it is still written.
    /// </summary>
    public void SaveAttribute(UserItem userItem)
    {
        if (GetUserItemPref(userItem) is { } entry)
            entry.userItemAttributePrefList = GetAttributePrefList(userItem);
        Save();
    }

    public UserItemPref? GetUserItemPref(UserItem userItem) =>
        _userInventoryPref.userItemPrefList.Find(entry => entry.userItemId == userItem.GetUserItemId());

    /// <summary>
    /// The name is that of the runtime class, and UserInventoryDataStore passes it to
    /// AttributeRegistry to rebuild the attribute. Renaming an attribute class therefore affects
    /// existing saves.
    /// </summary>
    public List<UserItemAttributePref> GetAttributePrefList(UserItem userItem) =>
        [
            .. userItem
                .GetAtrList()
                .Select(attribute => new UserItemAttributePref
                {
                    attributeId = attribute.GetType().Name,
                    attributeData = DataManager.ToJson(attribute),
                }),
        ];

    public void Save() => DataManager.SavePref(GetPrefKey(_userId), _userInventoryPref);
}
