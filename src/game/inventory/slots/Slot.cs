using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory.Attributes.ItemAttributes;

namespace _game.ZorvInventory;

/// <summary>An equipment slot: it wears at most one owned item, of a tag it accepts, and saves every change.</summary>
public sealed class Slot
{
    public readonly string m_slotId;
    public readonly List<string> m_tagList;
    public UserItem? m_userSlotItem;

    private readonly SlotSaveManager _slotSaveManager;
    private readonly UserInventoryManager _userInventoryManager;

    public Slot(
        string slotId,
        List<string> tagList,
        UserItem? userItem,
        SlotSaveManager slotSaveManager,
        UserInventoryManager userInventoryManager
    )
    {
        m_slotId = slotId;
        m_tagList = tagList;
        m_userSlotItem = userItem;
        _slotSaveManager = slotSaveManager;
        _userInventoryManager = userInventoryManager;
    }

    /// <summary>Raised with the slot on every change.</summary>
    public event Action<Slot>? OnSlotUpdateEvent;

    public string GetSlotId() => m_slotId;

    public List<string> GetTagList() => m_tagList;

    public UserItem? GetUserItem() => m_userSlotItem;

    public bool IsEmpty() => m_userSlotItem is null;

    public bool IsCanDrop(SlotAttribute slotAttribute) => slotAttribute.tagList.Exists(m_tagList.Contains);

    /// <summary>Wears the item in place of any other, or returns false when the slot does not take it.</summary>
    public bool Drop(UserItem userItem)
    {
        if (userItem.GetItemAtr<SlotAttribute>() is not { } slotAttribute || !IsCanDrop(slotAttribute))
            return false;
        m_userSlotItem = userItem;
        _slotSaveManager.Save(this);
        OnSlotUpdate();
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_equipped,
            new UserItemEventArguments { UserItem = userItem }
        );
        return true;
    }

    public bool Drop(string userItemId) => _userInventoryManager.GetUserItem(userItemId) is { } item && Drop(item);

    /// <summary>Takes the worn item off; on an empty slot the notice carries no item.</summary>
    public void Empty()
    {
        // Listeners are told of an empty slot too, with no item, so they must test for one.
        EventSystemManager.InvokeEvent(
            EventId.inventory_user_item_unequipped,
            new UserItemEventArguments { UserItem = m_userSlotItem! }
        );
        m_userSlotItem = null;
        _slotSaveManager.Save(this);
        OnSlotUpdate();
    }

    public void UpdateUserItem(UserItem? userItem)
    {
        m_userSlotItem = userItem;
        _slotSaveManager.Save(this);
        OnSlotUpdate();
    }

    public void OnSlotUpdate() => OnSlotUpdateEvent?.Invoke(this);

    public void AddListener(Action<Slot> listener) => OnSlotUpdateEvent += listener;

    public void RemoveListener(Action<Slot> listener) => OnSlotUpdateEvent -= listener;
}
