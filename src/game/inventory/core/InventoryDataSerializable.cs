namespace _game.ZorvInventory;

/// <summary>The catalogue as it ships: its items in catalogue order.</summary>
public sealed class InventoryDataSerializable
{
    public List<ItemSerializable> itemList = [];
}

public sealed class ItemSerializable
{
    public string itemId = "";
    public List<ItemAttributeSerializable> attributeList = [];
}

/// <summary>An attribute's short class name, and its own fields as a JSON text.</summary>
public sealed class ItemAttributeSerializable
{
    public string attributeId = "";
    public string attributeData = "";
}
