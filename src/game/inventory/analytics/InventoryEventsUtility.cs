/*
 * Turns inventory events into analytics events. Initialize stores the managers and registers the
 * handlers, and from then on the event system drives the class. Opening the inventory also reports
 * how many items are owned, and closing it reports what is worn. Handlers that need details cast
 * the arguments to a concrete type, so whoever raises an event must pass the type that its handler
 * expects.
 */
using _game.Scripts.Analytics;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory.Attributes.ItemAttributes;
using _game.ZorvInventory.Attributes.PrefAttributes;
using HalvexSDK;

namespace _game.ZorvInventory;

/// <summary>Reports what the player does in the inventory to analytics.</summary>
public sealed class InventoryEventsUtility
{
    // The tags by which items are counted, tested in this order; each has its own event.
    private static readonly (string Tag, EventKey Key)[] CountedTags =
    [
        ("shoes", EventKey.inventory_shoes),
        ("clothes", EventKey.inventory_clothes),
        ("gloves", EventKey.inventory_gloves),
        ("helmet", EventKey.inventory_helmet),
    ];

    /// <summary>
    /// These become the keys of the counts in SendItemCountEvent, which then reads each rarity by
    /// name. Removing one here alone makes that read throw, and one added here alone is counted but
    /// not sent.
    /// </summary>
    private static readonly string[] CountedRarities =
    [
        RarityId.ULTIMATE,
        RarityId.LEGENDARY,
        RarityId.EPIC,
        RarityId.RARE,
        RarityId.COMMON,
    ];

    private InventoryManager _inventoryManager = null!;
    /// <summary>
    /// Null until Initialize has run, which must therefore come before SendItemCountEvent.
    /// </summary>
    private UserInventoryManager _userInventoryManager = null!;

    public void Initialize(InventoryManager inventoryManager, UserInventoryManager userInventoryManager)
    {
        _inventoryManager = inventoryManager;
        _userInventoryManager = userInventoryManager;
        EventSystemManager.ListenEvent(EventId.inventory_open, _ => OnInventoryOpen());
        EventSystemManager.ListenEvent(EventId.inventory_close, _ => OnInventoryClose());
        // Equipping and unequipping share a handler, and the lambda supplies the key that tells
        // them apart.
        EventSystemManager.ListenEvent(
            EventId.inventory_user_item_equipped,
            args => SendItemEquipEvent(EventKey.item_equipped, args)
        );
        EventSystemManager.ListenEvent(
            EventId.inventory_user_item_unequipped,
            args => SendItemEquipEvent(EventKey.item_unequipped, args)
        );
        EventSystemManager.ListenEvent(EventId.inventory_user_item_upgrade, SendItemUpgradedEvent);
        EventSystemManager.ListenEvent(EventId.inventory_user_item_forged, SendItemForgedEvent);
        EventSystemManager.ListenEvent(EventId.inventory_user_item_interact, SendItemInspectedEvent);
        EventSystemManager.ListenEvent(EventId.inventory_total_boosts_inspected, _ => SendTotalBoostsInspectedEvent());
    }

    public void SendInventoryOpenEvent() => HalvexEventManager.SendEvent(EventKey.inventory_open);

    public void SendInventoryCloseEvent() => HalvexEventManager.SendEvent(EventKey.inventory_close);

    public void SendTotalBoostsInspectedEvent() => HalvexEventManager.SendEvent(EventKey.total_boosts_inspected);

    /// <summary>How many owned items of each rarity each kind of gear has, one event per kind.</summary>
    public void SendItemCountEvent()
    {
        // One dictionary per kind, at the same index as its entry in CountedTags. Starting every
        // rarity at 0 means that one nobody owns is still reported, and lets the keys serve as the
        // list of accepted rarities.
        var counts = CountedTags.Select(_ => CountedRarities.ToDictionary(rarity => rarity, _ => 0)).ToArray();
        foreach (var userItem in _userInventoryManager.GetUserItemDict().Values)
        {
            var tags = userItem.GetItemAtr<SlotAttribute>()?.tagList ?? [];
            var rarity = userItem.GetItemAtr<RarityAttribute>()?.id ?? "";
            // Takes the first entry that matches, so an item tagged both "gloves" and "shoes"
            // counts once, as shoes. Without a match the index is -1 and the item is skipped, as
            // is one whose rarity is not a key.
            var kind = Array.FindIndex(CountedTags, counted => tags.Contains(counted.Tag));
            if (kind >= 0 && counts[kind].ContainsKey(rarity))
                counts[kind][rarity]++;
        }

        // Kinds without items are sent too, with zeros. Two epic helmets and a rare one give the
        // helmet event 2, 1 and three zeros.
        for (var kind = 0; kind < CountedTags.Length; kind++)
        {
            var count = counts[kind];
            var param = new Params()
                .Set(RarityId.ULTIMATE, count[RarityId.ULTIMATE])
                .Set(RarityId.LEGENDARY, count[RarityId.LEGENDARY])
                .Set(RarityId.EPIC, count[RarityId.EPIC])
                .Set(RarityId.RARE, count[RarityId.RARE])
                // Reported as a double, as it always has been.
                .Set(RarityId.COMMON, (double)count[RarityId.COMMON]);
            HalvexEventManager.SendEvent(CountedTags[kind].Key, param);
        }
    }

    /// <summary>What each slot wears, and the income it gives.</summary>
    public void SendItemsEquippedEvent()
    {
        var param = new Params();
        // Without a slot manager the loop has nothing to go through, and the event goes out with
        // no parameters.
        foreach (var slot in InventoryFactory.Instance.SM?.GetSlotList() ?? [])
        {
            // The slot's id prefixes both names, so a slot "head" sends "head_id" and
            // "head_income_percentage".
            var id = slot.m_slotId;
            if (slot.GetUserItem() is { } worn)
            {
                param.Set(id + "_id", worn.m_item.m_itemId);
                param.Set(id + "_income_percentage", (double)Income(worn));
            }
            else
            {
                // An empty slot still sends both names, so a report tells it apart from a slot
                // that does not exist.
                param.Set(id + "_id", "");
                param.Set(id + "_income_percentage", 0);
            }
        }
        HalvexEventManager.SendEvent(EventKey.items_equipped, param);
    }

    /// <summary>Nothing is sent for a slot that was already empty.</summary>
    public void SendItemEquipEvent(EventKey key, EventArguments? args)
    {
        // The cast lets null through, but reading UserItem from it throws, so the arguments
        // themselves must be there even when the item is not.
        var userItem = ((UserItemEventArguments)args!).UserItem;
        if (userItem is null)
            return;
        // The total_income sent is the income of this one item, not the sum over the gear worn.
        // The level is read from the item now, so the item needs its upgrade attribute.
        HalvexEventManager.SendEvent(
            key,
            new Params()
                .Set("item_id", userItem.m_item.m_itemId)
                .Set("item_level", userItem.GetPrefAtr<UpgradePrefAttribute>().level)
                .Set("total_income", (double)Income(userItem))
        );
    }

    /// <summary>
    /// Only the id is read from the item. The level, salvaged count and percentage come from the
    /// arguments, so they are the values given by whoever raised the event.
    /// </summary>
    public void SendItemUpgradedEvent(EventArguments? args)
    {
        var upgrade = (UserItemUpgradeEventArguments)args!;
        HalvexEventManager.SendEvent(
            EventKey.item_upgraded,
            new Params()
                .Set("item_id", upgrade.UserItem.m_item.m_itemId)
                .Set("item_level", upgrade.Level)
                .Set("item_salvaged_count", upgrade.SalvagedItemCount)
                .Set("upgrade_percentage", (double)upgrade.AttributeIncreasePercentage)
        );
    }

    /// <summary>
    /// Unlike equipping, forging has no case for a missing item, so the arguments must carry one.
    /// </summary>
    public void SendItemForgedEvent(EventArguments? args) =>
        HalvexEventManager.SendEvent(
            EventKey.item_forged,
            new Params().Set("item_id", ((UserItemEventArguments)args!).UserItem.m_item.m_itemId)
        );

    /// <summary>
    /// Needs an item that has its upgrade attribute, since the level is read without a null check.
    /// </summary>
    public void SendItemInspectedEvent(EventArguments? args)
    {
        var userItem = ((UserItemEventArguments)args!).UserItem;
        HalvexEventManager.SendEvent(
            EventKey.item_inspected,
            new Params()
                .Set("item_id", userItem.m_item.m_itemId)
                .Set("item_level", userItem.GetPrefAtr<UpgradePrefAttribute>().level)
        );
    }

    /// <summary>
    /// Sends five events in all: the opening itself, then a count for each of the four kinds.
    /// </summary>
    private void OnInventoryOpen()
    {
        SendInventoryOpenEvent();
        SendItemCountEvent();
    }

    /// <summary>
    /// The worn gear is read at closing time, so it includes changes made while the inventory was
    /// open.
    /// </summary>
    private void OnInventoryClose()
    {
        SendInventoryCloseEvent();
        SendItemsEquippedEvent();
    }

    // Gear without a gear attribute gives no income.
    private static float Income(UserItem userItem) =>
        userItem.GetItemAtr<GearAttribute>()?.GetLeveledValue(userItem, 0) ?? 0f;
}
