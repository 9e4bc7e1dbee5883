using _game.Scripts.Utility;

namespace _game.ZorvInventory;

/// <summary>
/// The inventory's root: builds the catalogue, the owned items, the slots, the badges and the analytics once at
/// start-up, and hands them out.
/// </summary>
public sealed class InventoryFactory : SceneSingleton<InventoryFactory>
{
    public const string USER_ID = "main";

    /// <summary>The highest level an owned item reaches.</summary>
    public const int MAX_ITEM_UPGRADE_LEVEL = 20;

    /// <summary>The item progression tables, set up with the scene.</summary>
    public UpgradeSalvageDataBuilderSo UpgradeData = new();

    private InventoryManager? m_inventoryManager;
    private UserInventoryManager? m_userInventoryManager;
    private SlotManager? m_slotManager;
    private InventoryNotificationManager? m_inventoryNotificationManager;
    private InventoryEventsUtility? m_inventoryEventUtility;

    /// <summary>The catalogue; null before start-up, or when its step failed.</summary>
    public InventoryManager? IM => m_inventoryManager;

    /// <summary>The owned items; null before start-up, or when its step failed.</summary>
    public UserInventoryManager? UIM => m_userInventoryManager;

    /// <summary>The equipment slots; null before start-up, or when its step failed.</summary>
    public SlotManager? SM => m_slotManager;

    /// <summary>Each step relies on those before it. A failure is logged, and ends the start-up there.</summary>
    public void Initialize()
    {
        try
        {
            var inventoryDataStore = new InventoryDataStore();
            var slotDataStore = new SlotDataStore();
            var slotSaveManager = new SlotSaveManager();
            var userInventorySaveManager = new UserInventorySaveManager();
            var userInventoryDataStore = new UserInventoryDataStore();

            var inventory = new InventoryManager();
            inventory.Initialize(inventoryDataStore);
            m_inventoryManager = inventory;

            var userInventory = new UserInventoryManager();
            userInventory.Initialize(USER_ID, userInventorySaveManager, userInventoryDataStore, inventory);
            m_userInventoryManager = userInventory;

            var slots = new SlotManager();
            slots.Initialize(slotDataStore, slotSaveManager, userInventory);
            m_slotManager = slots;

            m_inventoryNotificationManager = new();
            m_inventoryNotificationManager.Initialize();

            m_inventoryEventUtility = new();
            m_inventoryEventUtility.Initialize(inventory, userInventory);
        }
        catch (Exception exception)
        {
            Log.Error("Inventory initialization failed!");
            Log.Exception(exception);
        }
    }

    /// <summary>A developer's command: the user inventory holds one of every catalogue item afterwards.</summary>
    public void AddAllInventoryToUser()
    {
        if (m_userInventoryManager is null || m_inventoryManager is null)
            return;
        m_userInventoryManager.CleanUp();
        m_userInventoryManager.AddAll(m_inventoryManager.GetAllItems());
    }

    public void CleanUpUserInventory() => m_userInventoryManager?.CleanUp();

    public void CleanUp() => (m_inventoryManager, m_userInventoryManager, m_slotManager) = (null, null, null);
}
