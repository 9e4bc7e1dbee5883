namespace _game.WyrPackages.Extensions_1._0._0;

/// <summary>Lists as sets, and random draws from them.</summary>
public static class ListExtension
{
    /// <summary>Returns whether the element was added.</summary>
    public static bool AddIfNotContain<T>(this ICollection<T>? list, T newElement)
    {
        if (list is null || list.Contains(newElement))
            return false;
        list.Add(newElement);
        return true;
    }

    public static List<T> AddRangeIfNotContains<T>(this List<T> originalList, IEnumerable<T> newElements)
    {
        foreach (var element in newElements)
            originalList.AddIfNotContain(element);
        return originalList;
    }

    /// <summary>Any element of a list that is not empty.</summary>
    public static T GetRandom<T>(this IList<T> originalList, bool willRemove)
    {
        var index = Rng.Rules.Range(0, originalList.Count);
        var element = originalList[index];
        if (willRemove)
            originalList.RemoveAt(index);
        return element;
    }

    /// <summary>Draws in shuffled order. Nothing comes twice until everything has come once.</summary>
    /// <exception cref="ArgumentException">The list is too short, and repeats are not allowed.</exception>
    public static List<T> GetRandomListWithSize<T>(this IEnumerable<T> originalList, int size, bool allowMultiple)
    {
        List<T> shuffled = [.. originalList];
        shuffled.Shuffle();
        if (allowMultiple && size <= 0)
            return [];
        return allowMultiple && shuffled.Count < size
            ? [.. Enumerable.Range(0, size).Select(i => shuffled[i % shuffled.Count])]
            : shuffled.GetRange(0, size);
    }

    public static List<T> GetUniqueList<T>(this IEnumerable<T> originalList) => [.. originalList.Distinct()];

    public static void RemoveNulls<T>(this List<T> originalList) => originalList.RemoveAll(each => each is null);

    /// <summary>In place, unlike the method of that name for sequences.</summary>
    public static void Shuffle<T>(this IList<T> originalList)
    {
        for (var last = originalList.Count - 1; last > 0; last--)
        {
            var picked = Rng.Rules.Range(0, last + 1);
            (originalList[last], originalList[picked]) = (originalList[picked], originalList[last]);
        }
    }
}
