/*
 * Carries the outcome of inventory_user_item_upgrade: the item, its new level and the upgrade's
 * figures, which the publisher must all set.
 */
using _game.ZorvInventory;

namespace _game.WyrPackages.EventSystem.EventArgumentsImp;

public sealed class UserItemUpgradeEventArguments : EventArguments
{
    public required UserItem UserItem;

    /// <summary>The item's new level.</summary>
    public required int Level;

    public required int SalvagedItemCount;
    public required UpgradeViewData UpgradeViewData;
    public required float AttributeIncreasePercentage;
}
