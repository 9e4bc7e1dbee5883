/*
 * Compares a blueprint's recipe with the inventory, shows one tile per required copy and spends
 * the copies when Forge is pressed. Initialize stores the blueprint that the two press handlers
 * act on, so they do nothing before it has run. OnForge has PickInputs choose the copies, then
 * marks the blueprint and removes them one by one.
 */
using _game.Scripts.Progression;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using _game.ZorvInventory.Attributes.PrefAttributes;

namespace _game.InventoryView;

/// <summary>Shows a blueprint's recipe, and forges the blueprint once every copy it asks for is owned.</summary>
public sealed class ItemInfoCardForgeViewController : Component
{
    public required ItemInfoCardForgeView m_forgeView;
    public required ItemInfoViewController m_itemInfoViewController;

    private UserItem? _userItem;

    public void Initialize(UserItem blueprint)
    {
        _userItem = blueprint;
        var look = ViewUtility.GetRarityViewType(blueprint);
        var icon = GearViewDatabaseSo.Instance.GetGearSoData(blueprint.m_item.m_itemId)?.GearIcon;
        // Inventory and catalogue must both exist when the card opens; unlike OnForge, this method
        // has no path for a null manager.
        var inventory = InventoryFactory.Instance.UIM!;
        var catalogue = InventoryFactory.Instance.IM!;
        var tiles = m_forgeView.GetForgeItemViewControllers();

        var enabled = true;
        // Runs on across the entries, so the tiles fill without gaps: entries of two and one
        // copies take tiles 0, 1 and 2.
        var next = 0;
        foreach (var entry in Recipe(blueprint))
        {
            var owned = inventory.GetItemCount(entry.id);
            // One entry that falls short switches forging off, and no later entry can switch it on
            // again.
            enabled &= owned >= entry.amount;
            for (var k = 0; k < entry.amount; k++)
            {
                // Running out of tiles limits only what is shown, since enabled already counts the
                // full amount. The break leaves this entry alone, so a later one logs again.
                if (next >= tiles.Count)
                {
                    Log.Exception(new InvalidOperationException("No View Available add more views to container"));
                    break;
                }
                tiles[next].SceneObject.Active = true;
                // With three copies asked for and two owned, k = 0 and 1 are marked and k = 2 is
                // not.
                if (catalogue.GetItem(entry.id) is { } item)
                    tiles[next].Initialize(item, k < owned);
                next++;
            }
        }
        // Hides tiles that a longer recipe may have left on.
        for (var i = next; i < tiles.Count; i++)
            tiles[i].SceneObject.Active = false;

        m_forgeView.Initialize(look, ItemInfoViewController.TITLE, icon, enabled);
        m_forgeView.AddListenerToItemInfoButton(OnItemInfoButton);
        m_forgeView.AddForgeButtonListener(OnForge);
    }

    /// <summary>
    /// Marks the blueprint forged and uses up its recipe: only the copies that counted towards it, never the blueprint
    /// itself, and loose copies before worn ones, which are taken off first.
    /// </summary>
    public void OnForge()
    {
        if (_userItem is not { } blueprint || InventoryFactory.Instance.UIM is not { } inventory)
            return;
        // Collected in a list of its own, so that nothing is removed during the walk over the
        // inventory.
        var used = PickInputs(blueprint, inventory);
        blueprint.GetPrefAtr<CommonPrefAttribute>().SetForge(true);
        foreach (var item in used)
        {
            // Emptied first, so that no slot goes on holding an item the inventory has lost.
            InventoryFactory.Instance.SM?.GetSlotByUserItemId(item.m_userItemId)?.Empty();
            inventory.RemoveUserItem(item);
        }
    }

    public void OnItemInfoButton()
    {
        if (_userItem is not null)
            m_itemInfoViewController.Show(_userItem, buttonGroup: false, onRefresh: null, showAgain: true);
    }

    private static List<ForgeItemDefinition> Recipe(UserItem blueprint) =>
        blueprint.GetItemAtr<ForgeAttribute>()?.ItemDefinitionList ?? [];

    private static List<UserItem> PickInputs(UserItem blueprint, UserInventoryManager inventory)
    {
        List<UserItem> used = [];
        foreach (var entry in Recipe(blueprint))
        {
            List<UserItem> loose = [];
            List<UserItem> worn = [];
            foreach (var item in inventory.GetUserItemDict().Values)
            {
                // The check against used stops one copy from paying for two entries with the same
                // id.
                if (item.GetItemId() != entry.id || ReferenceEquals(item, blueprint) || used.Contains(item))
                    continue;
                if (item.IsUnforgedBlueprint())
                    continue;
                (InventoryUtility.IsUserItemInSlot(item.m_userItemId) ? worn : loose).Add(item);
            }
            // Puts worn copies last. With three asked for, two loose and two worn, both loose ones
            // and one worn one are taken.
            loose.AddRange(worn);
            used.AddRange(loose.Take(Math.Max(entry.amount, 0)));
        }
        return used;
    }
}
