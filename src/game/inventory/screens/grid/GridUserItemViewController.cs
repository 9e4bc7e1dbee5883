using _game.Scripts.Progression;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.PrefAttributes;
using static _game.InventoryView.UserItemView;

namespace _game.InventoryView;

/// <summary>One item tile. It follows every equip and unequip, so that its state is never stale.</summary>
public sealed class GridUserItemViewController : Component
{
    public required UserItemView m_userItemView;

    /// <summary>Recipe inputs say "forge item".</summary>
    public bool m_isForgeViewEnabled;

    /// <summary>Worn items are marked and take no taps.</summary>
    public bool m_blockViewEnabled;

    private UserItem? _userItem;
    private SlotManager? _slotManager;

    public UserItem? UserItem => _userItem;

    public void Init(UserItem item)
    {
        _userItem = item;
        var look = ViewUtility.GetRarityViewType(item);
        var icon = GearViewDatabaseSo.Instance.GetGearSoData(item.m_item.m_itemId)?.GearIcon;
        var state = GetViewState(item);
        var level = item.GetPrefAtr<UpgradePrefAttribute>().level;
        var badge = item.GetPrefAtr<NotificationPrefAttribute>().unlockNotification;
        m_userItemView.Initialize(look, state, icon, level, badge);

        _slotManager?.RemoveSlotListener(OnSlotUpdate);
        _slotManager = InventoryFactory.Instance.SM;
        _slotManager?.AddSlotListener(OnSlotUpdate);
    }

    /// <summary>A blueprint still to be forged shows as one; a forged one is an item like any other.</summary>
    public ViewState GetViewState(UserItem item)
    {
        var worn = InventoryUtility.IsUserItemInSlot(item.m_userItemId);
        var state = ViewState.None;
        if (item.IsUnforgedBlueprint())
            state = ViewState.BluePrint;
        else if (worn)
            state = ViewState.Equipped;
        else if (InventoryUtility.IsForgeItem(item.GetItemId()) && m_isForgeViewEnabled)
            state = ViewState.ForgeItem;
        m_userItemView.SetBlockViewHolder(state == ViewState.Equipped && m_blockViewEnabled);
        return state;
    }

    public void OnSlotUpdate(Slot slot)
    {
        if (_userItem is not null)
            m_userItemView.SetViewState(GetViewState(_userItem));
    }

    public void AddListener(Action action) => m_userItemView.AddListener(action);

    public void SetSelection(bool state) => m_userItemView.SetCheckHolder(state);

    protected override void OnDestroyed() => _slotManager?.RemoveSlotListener(OnSlotUpdate);
}
