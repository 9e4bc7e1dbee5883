using _game.ZorvInventory.Attributes.ItemAttributes;

namespace _game.ZorvInventory;

public static class InventoryUtility
{
    // The ids that an owned blueprint's recipe asks for. Rebuilt on request, never edited.
    private static HashSet<string>? _userInventoryForgeItemSet;

    static InventoryUtility() => StaticState.OnEnd(Lifetime.Scene, () => _userInventoryForgeItemSet = null);

    public static bool IsUserItemInSlot(string userItemId) =>
        InventoryFactory.Instance.SM?.GetSlotByUserItemId(userItemId) is not null;

    public static void UpdateForgeItemSet()
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        if (InventoryFactory.Instance.UIM is { } inventory)
        {
            foreach (var forge in inventory.GetUserItemAtrDict<ForgeAttribute>().Values)
            {
                foreach (var input in forge.ItemDefinitionList)
                    set.Add(input.id);
            }
        }
        _userInventoryForgeItemSet = set;
    }

    /// <summary>Whether an owned blueprint's recipe asks for the item, as of the last <see cref="UpdateForgeItemSet"/>.</summary>
    public static bool IsForgeItem(string itemId)
    {
        if (_userInventoryForgeItemSet is null)
            UpdateForgeItemSet();
        return _userInventoryForgeItemSet!.Contains(itemId);
    }

    /// <summary>A stable sort in place. A failure stops it, is logged, and leaves the list partly sorted.</summary>
    /// <param name="comparison">Negative, zero or positive; on zero the earlier element stays first.</param>
    public static void MergeSortAlgorithm<T>(List<T> list, Comparison<T> comparison)
    {
        try
        {
            Sort(list, comparison, 0, list.Count - 1);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Sort<T>(List<T> list, Comparison<T> comparison, int left, int right)
    {
        if (right - left < 1)
            return;
        var middle = left + (right - left) / 2;
        Sort(list, comparison, left, middle);
        Sort(list, comparison, middle + 1, right);
        Merge(list, comparison, left, middle, right);
    }

    private static void Merge<T>(List<T> list, Comparison<T> comparison, int left, int middle, int right)
    {
        var low = list.GetRange(left, middle - left + 1);
        var high = list.GetRange(middle + 1, right - middle);
        int i = 0,
            j = 0,
            k = left;
        while (i < low.Count && j < high.Count)
            list[k++] = comparison(low[i], high[j]) <= 0 ? low[i++] : high[j++];
        while (i < low.Count)
            list[k++] = low[i++];
        while (j < high.Count)
            list[k++] = high[j++];
    }
}
