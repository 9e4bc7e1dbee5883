using _game.ZorvInventory.Attributes;

namespace _game.ZorvInventory;

/// <summary>Rebuilds the owned items from the saved inventory.</summary>
public sealed class UserInventoryDataStore
{
    public const string NAMESPACE_PREFIX = "_game.ZorvInventory.Attributes.PrefAttributes.";

    /// <summary>
    /// The owned items by id, in saved order. An entry of an item that the catalogue lacks is left in the save and
    /// out of the inventory.
    /// </summary>
    public OrderedDictionary<string, UserItem> Initialize(
        string userId,
        UserInventorySaveManager saveManager,
        InventoryManager inventoryManager
    )
    {
        var items = new OrderedDictionary<string, UserItem>();
        foreach (var entry in saveManager.LoadInventoryData(userId).userItemPrefList)
        {
            if (inventoryManager.GetItem(entry.itemId) is not { } item)
                continue;
            items[entry.userItemId] = new(entry.userItemId, item, GetPrefAttributeDict(entry));
        }
        return items;
    }

    public OrderedDictionary<string, PrefAttribute> GetPrefAttributeDict(UserItemPref entry) =>
        AttributeRegistry.Create<PrefAttribute>(
            AttributeRegistry.PrefAttributes,
            NAMESPACE_PREFIX,
            "PrefAttribute creation failed!",
            entry.userItemAttributePrefList.Select(attribute => (attribute.attributeId, attribute.attributeData))
        );
}
