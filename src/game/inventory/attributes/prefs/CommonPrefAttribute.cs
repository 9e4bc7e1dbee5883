/*
 * Keeps an owned item's forged flag, which IsUnforgedBlueprint reads; a change is reported to
 * listeners before the forging is announced.
 */
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;

namespace _game.ZorvInventory.Attributes.PrefAttributes;

/// <summary>Whether a blueprint has been forged.</summary>
public sealed class CommonPrefAttribute : PrefAttribute
{
    public bool isForged;

    /// <summary>
    /// Passing true again repeats the event; false, or no bound item, raises none.
    /// </summary>
    public void SetForge(bool state)
    {
        isForged = state;
        OnUpdate();
        if (isForged && m_userItem is { } item)
            EventSystemManager.InvokeEvent(
                EventId.inventory_user_item_forged,
                new UserItemEventArguments { UserItem = item }
            );
    }
}
