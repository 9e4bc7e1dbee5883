/*
 * Carries the item that an inventory event, such as inventory_user_item_add, concerns.
 */
using _game.ZorvInventory;

namespace _game.WyrPackages.EventSystem.EventArgumentsImp;

public sealed class UserItemEventArguments : EventArguments
{
    public required UserItem UserItem;
}
