using _game.Scripts.Utility.DataStore;
using _game.ZorvInventory;

namespace Ringside.Content.Inventory;

/// <summary>The inventory's tables that an editor would hold, as they ship in the data folder.</summary>
public static class InventoryTables
{
    public const string UpgradeDataPath = "DataJson/upgrade_salvage_data";
    public const string InitialItemsPath = "DataJson/initial_item_list";

    /// <summary>Experience, salvage worth and profit by rarity.</summary>
    public static UpgradeSalvageDataBuilderSo UpgradeData() =>
        DataManager.InitSerializable<UpgradeSalvageDataBuilderSo>(UpgradeDataPath);

    /// <summary>The starter item of each gear slot.</summary>
    public static InitialItemListSo InitialItems() => DataManager.InitSerializable<InitialItemListSo>(InitialItemsPath);
}
