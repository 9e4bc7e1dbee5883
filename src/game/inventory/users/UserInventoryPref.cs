namespace _game.ZorvInventory;

/// <summary>The saved inventory: every owned item in the order it was added, also those the catalogue lacks.</summary>
public sealed class UserInventoryPref
{
    public List<UserItemPref> userItemPrefList = [];
}

public sealed class UserItemPref
{
    public string userItemId = "";
    public string itemId = "";
    public List<UserItemAttributePref> userItemAttributePrefList = [];
}

/// <summary>A saved attribute's short class name, and its own fields as a JSON text.</summary>
public sealed class UserItemAttributePref
{
    public string attributeId = "";
    public string attributeData = "";
}
