/*
 * Lists the owned items that carry the current tab's slot tag and routes a selected entry to the
 * forge recipe or the item card. Initialize hooks three sources, the tab bar, the inventory and
 * the slots, and each of them ends in OnTabUpdated, which rebuilds the entries and hands them to
 * the grid. The tab id last reported is the state that the other two reuse. InventoryCanvas calls
 * Initialize as it opens and Deinitialize as it closes.
 */
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;

namespace _game.InventoryView;

/// <summary>The inventory's grid: the owned items of the tab's slot tag, rebuilt on every change, and what a tap opens.</summary>
public sealed class CustomizationHolder : Component
{
    public required TabManager m_tabManager;
    public required GridView m_gridView;
    public required ItemInfoViewController m_infoViewController;
    public required ItemInfoCardForgeViewController m_forgeViewController;

    private UserInventoryManager? _userInventory;
    private SlotManager? _slotManager;
    private string _currentTabId = "";

    public string CurrentTabId => _currentTabId;

    /// <summary>The tab bar is listened to before it starts, so that its first tab builds the first grid.</summary>
    public void Initialize()
    {
        _userInventory = InventoryFactory.Instance.UIM;
        _slotManager = InventoryFactory.Instance.SM;
        // Each listener is removed before it is added, so a second Initialize without a
        // Deinitialize still leaves one registration.
        m_tabManager.RemoveListener(OnTabUpdated);
        m_tabManager.AddListener(OnTabUpdated);
        m_tabManager.Initialize();
        _userInventory?.RemoveListener(OnUserInventoryUpdated);
        _userInventory?.AddListener(OnUserInventoryUpdated);
        _slotManager?.RemoveSlotListener(OnSlotUpdate);
        _slotManager?.AddSlotListener(OnSlotUpdate);
    }

    public void Deinitialize()
    {
        m_gridView.m_zorvScroller.ResetScrollView();
        _userInventory?.RemoveListener(OnUserInventoryUpdated);
        _slotManager?.RemoveSlotListener(OnSlotUpdate);
        m_tabManager.RemoveListener(OnTabUpdated);
    }

    public void OnTabUpdated(string id)
    {
        // Stored before the inventory check, so that a later inventory or slot change rebuilds
        // this tab even if nothing could be listed now.
        _currentTabId = id;
        if (InventoryFactory.Instance.UIM is not { } inventory)
            return;
        m_gridView.Initialize(GetScrollData(id, inventory.GetUserItemAtrDict<SlotAttribute>()));
    }

    public void OnUserInventoryUpdated(UserItem item) => OnTabUpdated(_currentTabId);

    public void OnSlotUpdate(Slot slot) => OnTabUpdated(_currentTabId);

    public List<IZorvScrollerData> GetScrollData(string id, OrderedDictionary<UserItem, SlotAttribute> dict)
    {
        var items = dict.Keys.ToList();
        InventoryUtility.MergeSortAlgorithm(items, ViewUtility.GridViewComparisonFunction);
        List<IZorvScrollerData> entries = [];
        foreach (var item in items)
        {
            // The list is already sorted and this test only skips, so the kept entries stay in
            // grid order.
            if (!dict[item].tagList.Contains(id))
                continue;
            var entry = new GridViewScrollData(item);
            entry.SetSelectionListener(OnUserItemViewSelected);
            entries.Add(entry);
        }
        return entries;
    }

    /// <summary>A blueprint still to be forged opens its recipe; anything else opens its card.</summary>
    public void OnUserItemViewSelected(IZorvScrollerData data)
    {
        // A deselection reaches this listener too, as when the scroller lets go of the previous
        // entry; without this return it would open the old item again.
        if (!data.IsSelectedScroller())
            return;
        var item = ((GridViewScrollData)data).GetData()!;
        if (item.IsUnforgedBlueprint())
            m_forgeViewController.Initialize(item);
        else
            m_infoViewController.Show(item, buttonGroup: true, onRefresh: OnUserInventoryUpdated, showAgain: true);
    }
}
