using _game.Scripts.Utility.DataStore;
using _game.ZorvInventory.Attributes;
using Ringside.Engine.Assets;

namespace _game.ZorvInventory;

/// <summary>Reads the catalogue from the shipped table.</summary>
public sealed class InventoryDataStore
{
    public const string INVENTORY_DATA_PATH = "DataJson/inventory_data";
    public const string NAMESPACE_PREFIX = "_game.ZorvInventory.Attributes.ItemAttributes.";

    /// <exception cref="FileNotFoundException">The game ships no catalogue.</exception>
    public InventoryDataSerializable LocateInventoryData() =>
        DataManager.GetData<InventoryDataSerializable>(Resources.LoadText(INVENTORY_DATA_PATH) ?? "")
        ?? throw new FileNotFoundException($"There is no table \"{INVENTORY_DATA_PATH}\".");

    /// <summary>The items by id, in catalogue order. A later item replaces an earlier one of the same id.</summary>
    public OrderedDictionary<string, Item> LoadInventoryData()
    {
        var items = new OrderedDictionary<string, Item>();
        foreach (var entry in LocateInventoryData().itemList)
            items[entry.itemId] = new(entry.itemId, GetAttributeDict(entry.attributeList));
        return items;
    }

    public OrderedDictionary<string, ItemAttribute> GetAttributeDict(List<ItemAttributeSerializable> attributes) =>
        AttributeRegistry.Create<ItemAttribute>(
            AttributeRegistry.ItemAttributes,
            NAMESPACE_PREFIX,
            "Attribute creation failed!",
            attributes.Select(attribute => (attribute.attributeId, attribute.attributeData))
        );
}
