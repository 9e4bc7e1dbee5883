using _game.ZorvInventory.Attributes.PrefAttributes;

namespace _game.ZorvInventory.Attributes.ItemAttributes;

/// <summary>The kind of value that the gear gives as it levels. Only "Profit", a share of income in percent, has one.</summary>
public sealed class GearAttribute : ItemAttribute
{
    public const string PROFIT = "Profit";

    public string id = "";

    /// <summary>The value at the owned item's level raised by <paramref name="jumpLevel"/>.</summary>
    /// <exception cref="InvalidOperationException">The item's rarity has no profit row.</exception>
    public float GetLeveledValue(UserItem userItem, int jumpLevel)
    {
        var rarity = userItem.GetItemAtr<RarityAttribute>()?.id ?? "";
        var level = userItem.GetPrefAtr<UpgradePrefAttribute>().level;
        if (id != PROFIT)
            return 0f;
        var row = InventoryFactory.Instance.UpgradeData.GetProfitData(rarity) ?? throw NoRow("profit", rarity);
        return row.ValueAt(level + jumpLevel - 1);
    }

    internal static InvalidOperationException NoRow(string table, string rarity) =>
        new($"The {table} table has no row for the rarity \"{rarity}\".");
}
