namespace _game.ZorvInventory;

/// <summary>A holder for item id constants; the catalogue's ids are all data.</summary>
public static class ItemId;
