using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory.Attributes.ItemAttributes;
using _game.ZorvInventory.Attributes.PrefAttributes;

namespace _game.ZorvInventory;

/// <summary>
/// Keeps the badge of each new item, and tells the inventory button and the item's tab of every badge gained or lost:
/// one notice up per badged item, one down when it is tapped or removed.
/// </summary>
public sealed class InventoryNotificationManager
{
    // Tested in this order on the item's tags.
    private static readonly (string Tag, EventId Tab)[] TabEvents =
    [
        ("shoes", EventId.notify_tab_button_shoes),
        ("gloves", EventId.notify_tab_button_gloves),
        ("clothes", EventId.notify_tab_button_clothes),
        ("helmet", EventId.notify_tab_button_helmet),
    ];

    private UserInventoryManager _userInventoryManager = null!;

    /// <summary>Shows again the badges that were saved.</summary>
    public void Initialize()
    {
        EventSystemManager.ListenEvent(EventId.inventory_user_item_add, OnUserItemAdd);
        EventSystemManager.ListenEvent(EventId.inventory_user_item_interact, OnUserItemInteract);
        EventSystemManager.ListenEvent(EventId.inventory_user_remove_item, OnUserItemInteract);
        _userInventoryManager = InventoryFactory.Instance.UIM!;
        foreach (var (userItem, badge) in _userInventoryManager.GetUserItemPrefAtrDict<NotificationPrefAttribute>())
        {
            if (badge.unlockNotification)
                OnUserItemAdd(new UserItemEventArguments { UserItem = userItem });
        }
    }

    public void OnUserItemAdd(EventArguments? args)
    {
        GetNotificationPrefAttribute(args).SetAddNotification(true);
        EventSystemManager.InvokeEvent(EventId.notify_inventory_button, new NotifyEventArguments { State = true });
        InvokeTabEvent(args, true);
    }

    public void OnUserItemInteract(EventArguments? args)
    {
        var badge = GetNotificationPrefAttribute(args);
        if (!badge.unlockNotification)
            return;
        badge.SetAddNotification(false);
        EventSystemManager.InvokeEvent(EventId.notify_inventory_button, new NotifyEventArguments { State = false });
        InvokeTabEvent(args, false);
    }

    /// <exception cref="InvalidCastException">The arguments carry no owned item.</exception>
    public NotificationPrefAttribute GetNotificationPrefAttribute(EventArguments? args) =>
        ((UserItemEventArguments)args!).UserItem.GetPrefAtr<NotificationPrefAttribute>();

    public void InvokeTabEvent(EventArguments? args, bool state)
    {
        var tags = ((UserItemEventArguments)args!).UserItem.GetItemAtr<SlotAttribute>()?.tagList ?? [];
        var tab = EventId.None;
        foreach (var (tag, id) in TabEvents)
        {
            if (tags.Contains(tag))
            {
                tab = id;
                break;
            }
        }
        EventSystemManager.InvokeEvent(tab, new NotifyEventArguments { State = state });
    }
}
