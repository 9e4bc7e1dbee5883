/*
 * Flattens the live inventory and store into sorted, comma-joined strings, so that two snapshots
 * with the same contents are equal as records. Now takes a snapshot from the game's singletons,
 * and Without derives an expected one from it. Ids must hold no comma.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.ZorvInventory;

namespace Ringside.Playtest.Gear;

/// <summary>What the player owns, as the screens could show it: gems, waiting bags, the items by id and those worn.</summary>
internal sealed record Holdings(ulong Gems, ulong Bags, string Items, string Worn)
{
    /// <summary>
    /// Splitting an empty string yields one empty entry, which would count as an item.
    /// </summary>
    public int Count => Items == "" ? 0 : Items.Split(',').Length;

    /// <summary>These holdings less one item of each id given.</summary>
    public Holdings Without(params string[] ids)
    {
        var items = Items == "" ? [] : Items.Split(',').ToList();
        // Each id removes one match: "a,a,b" without "a" leaves "a,b", still sorted. An absent id
        // changes nothing, and Worn stays untouched.
        foreach (var id in ids)
            items.Remove(id);
        return this with { Items = string.Join(",", items) };
    }

    private static readonly string[] BagTypes =
    [
        BoxType.SmallBag,
        BoxType.GiantBag,
        BoxType.SurvivalBag,
        BoxType.TutorialBag,
    ];

    public static Holdings Now()
    {
        var store = ResourceManager.Instance;
        var items = InventoryFactory
            .Instance.UIM!.GetUserItemDict()
            .Values.Select(item => item.m_item.m_itemId)
            .Order();
        // Empty slots give null, which OfType drops.
        var worn = InventoryFactory
            .Instance.SM!.GetSlotList()
            .Select(slot => slot.GetUserItem()?.GetItemId())
            .OfType<string>()
            .Order();
        return new(
            store.GetAmount(ResourceType.Hard),
            BagTypes.Aggregate(0UL, (sum, type) => sum + store.GetAmount(type)),
            string.Join(",", items),
            string.Join(",", worn)
        );
    }
}
