/*
 * Runs the upgrade screen of one item: the player ticks other items of the same slot tag, sees the
 * level and value they would give, and then salvages them. Initialize must come first, as it sets
 * the item and inventory the other methods rely on and empties the selection. Each tick passes
 * through OnUserItemViewSelected, which updates the selection, the button and the preview.
 * OnUpgrade consumes the selection, adds the XP and runs Initialize again to redraw the screen.
 */
using System.Globalization;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using _game.ZorvInventory.Attributes.PrefAttributes;

namespace _game.InventoryView;

/// <summary>Upgrades an item by salvaging other items of its kind into it, with a preview of what that gives.</summary>
public sealed class CharItemUpgradeViewController : UiController
{
    public const string TITLE = "Gear";

    public required GridView m_gridView;
    public required ItemUpgradeAreaView m_upgradeAreaView;

    private UserInventoryManager? _userInventory;
    private UserItem? _userItem;
    /// <summary>
    /// Kept in the order ticked, and replaced by an empty list on each Initialize, so ticks do not
    /// carry over to another item or past an upgrade.
    /// </summary>
    private List<UserItem> _selectedItemList = [];
    private Action<UserItem>? _onRefresh;

    public IReadOnlyList<UserItem> SelectedItems => _selectedItemList;

    public void Initialize(UserItem item, Action<UserItem>? onRefresh, bool showAgain)
    {
        _selectedItemList = [];
        _userInventory = InventoryFactory.Instance.UIM;
        (_userItem, _onRefresh) = (item, onRefresh);
        // OnUpgrade passes false, since it only refills a screen that is already open.
        if (showAgain)
            Show();

        var area = m_upgradeAreaView;
        var profit = (int)Gear(item).GetLeveledValue(item, 0);
        area.Initialize(
            ViewUtility.GetRarityViewType(item),
            TITLE,
            string.Format(CultureInfo.InvariantCulture, "Profit increased %{0}", profit)
        );
        area.SetExitButtonListener(() =>
        {
            Hide();
            m_gridView.m_zorvScroller.ResetScrollView();
        });
        area.GetGridUserItemViewController().Init(item);
        var pref = item.GetPrefAtr<UpgradePrefAttribute>();
        area.GetItemProgressView().Initialize(pref.level, pref.currentXp / pref.GetRequiredXp(pref.level + 1));
        UpdateSalvageButtonView();
        area.SetUpgradeButtonListener(OnUpgrade);

        // Only the item's first slot tag decides which items are offered.
        var tag = item.GetItemAtr<SlotAttribute>()?.tagList.FirstOrDefault() ?? "";
        var entries = GetScrollData(tag, _userInventory!.GetUserItemAtrDict<SlotAttribute>());
        InventoryUtility.UpdateForgeItemSet();
        m_gridView.Initialize(entries);
    }

    /// <summary>The other items of the tag, in grid order, ticked as they were.</summary>
    public List<IZorvScrollerData> GetScrollData(string tag, OrderedDictionary<UserItem, SlotAttribute> dict)
    {
        var items = dict.Keys.ToList();
        InventoryUtility.MergeSortAlgorithm(items, ViewUtility.GridViewComparisonFunction);
        List<IZorvScrollerData> entries = [];
        foreach (var item in items)
        {
            if (item.m_userItemId == _userItem?.m_userItemId || !dict[item].tagList.Contains(tag))
                continue;
            var entry = new GridViewScrollData(item);
            // The tick is restored before the listener is attached; the other way round, restoring
            // it would call OnUserItemViewSelected and add the item to the selection a second
            // time.
            entry.SelectScroller(_selectedItemList.Contains(item));
            entry.SetSelectionListener(OnUserItemViewSelected);
            entries.Add(entry);
        }
        return entries;
    }

    /// <summary>
    /// Several ticks at once need m_isMultipleSelection on the grid's scroller; otherwise it
    /// unticks the previous entry, which arrives here as a removal.
    /// </summary>
    public void OnUserItemViewSelected(IZorvScrollerData data)
    {
        var entry = (GridViewScrollData)data;
        var item = entry.GetData()!;
        if (entry.IsSelectedScroller())
            _selectedItemList.Add(item);
        else
            _selectedItemList.Remove(item);
        UpdateSalvageButtonView();
        OnUpgradePreview();
    }

    public void UpdateSalvageButtonView()
    {
        var area = m_upgradeAreaView;
        var level = _userItem!.GetPrefAtr<UpgradePrefAttribute>().level;
        // Tested before the selection, so at the top level the button stays off even with items
        // ticked.
        if (level >= InventoryFactory.MAX_ITEM_UPGRADE_LEVEL)
        {
            area.SetSalvageText("Max upgrade level reached");
            area.SetUpgradeButtonStatus(false);
        }
        else if (_selectedItemList.Count > 0)
        {
            area.SetSalvageText(
                string.Format(CultureInfo.InvariantCulture, "{0} items will be salvaged", _selectedItemList.Count)
            );
            area.SetUpgradeButtonStatus(true);
        }
        else
        {
            area.SetSalvageText("Select items to salvage");
            area.SetUpgradeButtonStatus(false);
        }
    }

    public void OnUpgradePreview()
    {
        var item = _userItem!;
        var pref = item.GetPrefAtr<UpgradePrefAttribute>();
        // Passing null sums the worth without removing anything, so the preview leaves the
        // inventory as it is.
        var view = GetUpgradeViewData(pref, GetTotalXp(null));
        var gain = GetAttributeIncreaseValue(Gear(item), view);
        // The bar is measured against the level after the one reached: at level 3 with a jump of
        // 2, that is the XP required for level 6.
        var required = pref.GetRequiredXp(pref.level + view.jumpLevel + 1);
        m_upgradeAreaView.GetItemProgressView().SetUpgrade(view.jumpLevel, view.currentXp / required, gain);
    }

    public void OnUpgrade()
    {
        var item = _userItem!;
        // Read now because Initialize, further down, empties the selection before the event is
        // sent.
        var count = _selectedItemList.Count;
        // Each item leaves the inventory only after its worth has been added to the total.
        var total = GetTotalXp(_userInventory!.RemoveUserItem);
        var pref = item.GetPrefAtr<UpgradePrefAttribute>();
        // The view and the gain are relative to the present level, so both are worked out before
        // AddXp changes it; the event's Level is read afterwards and is the level reached.
        var view = GetUpgradeViewData(pref, total);
        var gain = GetAttributeIncreaseValue(Gear(item), view);
        pref.AddXp(total);
        Initialize(item, _onRefresh, showAgain: false);
        _onRefresh?.Invoke(item);
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_upgrade,
            new UserItemUpgradeEventArguments
            {
                UserItem = item,
                Level = pref.level,
                SalvagedItemCount = count,
                UpgradeViewData = view,
                AttributeIncreasePercentage = gain,
            }
        );
    }

    /// <summary>The salvage worth of the ticked items, in the order ticked, each passed on once its worth is read.</summary>
    public float GetTotalXp(Action<UserItem>? onPerItem)
    {
        var total = 0f;
        // Walks a copy, so a callback that leads to a change in the selection cannot break the
        // loop.
        foreach (var item in _selectedItemList.ToList())
        {
            total += item.GetPrefAtr<UpgradePrefAttribute>().GetWorthXp();
            onPerItem?.Invoke(item);
        }
        return total;
    }

    public static UpgradeViewData GetUpgradeViewData(UpgradePrefAttribute pref, float totalXp)
    {
        var view = pref.GetUpgradeViewData(totalXp);
        // Caps the jump at the top level. If the top were 10, an item at level 8 with a jump of 5
        // would get a jump of 2 and an empty bar, while a jump of exactly 2 would keep its
        // remaining XP.
        if (pref.level + view.jumpLevel > InventoryFactory.MAX_ITEM_UPGRADE_LEVEL)
        {
            view.jumpLevel = InventoryFactory.MAX_ITEM_UPGRADE_LEVEL - pref.level;
            view.currentXp = 0f;
        }
        return view;
    }

    /// <summary>
    /// The gain is the value after the jump less the value now: 15 against 12 gives 3, and a jump
    /// of 0 gives 0.
    /// </summary>
    public float GetAttributeIncreaseValue(GearAttribute gear, UpgradeViewData view) =>
        gear.GetLeveledValue(_userItem!, view.jumpLevel) - gear.GetLeveledValue(_userItem!, 0);

    /// <summary>
    /// An item without the attribute gets a new default one, so callers need no null check.
    /// </summary>
    private static GearAttribute Gear(UserItem item) => item.GetItemAtr<GearAttribute>() ?? new GearAttribute();
}
