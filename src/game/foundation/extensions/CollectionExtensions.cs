namespace _game.Scripts.Utility.Runtime.Extensions;

/// <summary>Searching, grouping and resizing for any kind of list.</summary>
public static class CollectionExtensions
{
    /// <summary>
    /// Lazy groups of <paramref name="batchSize"/>. They share one pass over the source, so a group that is not read to
    /// its end leaves the rest to the next.
    /// </summary>
    public static IEnumerable<IEnumerable<T>> Batch<T>(this IEnumerable<T> source, int batchSize)
    {
        using var enumerator = source.GetEnumerator();
        while (enumerator.MoveNext())
            yield return YieldBatchElements(enumerator, batchSize - 1);
    }

    /// <summary>The enumerator's current element, then up to <paramref name="batchSize"/> more.</summary>
    public static IEnumerable<T> YieldBatchElements<T>(IEnumerator<T> source, int batchSize)
    {
        yield return source.Current;
        for (var i = 0; i < batchSize && source.MoveNext(); i++)
            yield return source.Current;
    }

    public static List<List<T>> ChunkBy<T>(this IEnumerable<T> source, int chunkSize) =>
        [.. source.Index().GroupBy(each => each.Index / chunkSize, each => each.Item).Select(chunk => chunk.ToList())];

    /// <summary>Whether both hold equal elements in the same order.</summary>
    public static bool CompareContent<T>(this IReadOnlyList<T> collection, IReadOnlyList<T> other) =>
        collection.SequenceEqual(other);

    public static bool Exists<T>(this IReadOnlyList<T> list, Predicate<T> predicate) => list.FindIndex(predicate) != -1;

    public static T? Find<T>(this IReadOnlyList<T> list, Predicate<T> predicate) =>
        list.FindIndex(predicate) is var index and >= 0 ? list[index] : default;

    public static int FindIndex<T>(this IReadOnlyList<T> list, Predicate<T> predicate)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (predicate(list[i]))
                return i;
        }
        return -1;
    }

    public static int IndexOf<T>(this IReadOnlyList<T> list, T element) =>
        list.FindIndex(each => EqualityComparer<T>.Default.Equals(each, element));

    /// <summary>Keeps the list ascending by key. The element goes before its equals, and first without a getter.</summary>
    public static void InsertOrdered<T>(this IList<T> list, T element, Func<T, float>? getter)
    {
        var index = 0;
        while (getter is not null && index < list.Count && getter(list[index]) < getter(element))
            index++;
        list.Insert(index, element);
    }

    /// <summary>Puts <paramref name="newItem"/> in the place of every match.</summary>
    public static void Replace<T>(this IList<T> collection, Predicate<T> predicate, T newItem)
    {
        for (var i = 0; i < collection.Count; i++)
        {
            if (predicate(collection[i]))
                collection[i] = newItem;
        }
    }

    /// <summary>Sets an entry, and returns whether that changed anything.</summary>
    public static bool ReplaceOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value)
    {
        if (dict.TryGetValue(key, out var held) && EqualityComparer<TValue>.Default.Equals(held, value))
            return false;
        dict[key] = value;
        return true;
    }

    /// <summary>Grows by repeating one object at the end, and shrinks from the front.</summary>
    public static void SyncListCount<T>(this IList<T> componentList, T objectToAdd, int requiredCount)
    {
        while (componentList.Count < requiredCount)
            componentList.Add(objectToAdd);
        while (componentList.Count > requiredCount)
            componentList.RemoveAt(0);
    }

    /// <summary>Grows by instantiating the template, and shrinks by destroying objects from the end.</summary>
    public static void SyncListCount<T>(
        this IList<T> componentList,
        Template<T> template,
        int requiredCount,
        Transform? parent
    )
        where T : Component
    {
        while (componentList.Count < requiredCount)
            componentList.Add(template.Instantiate(parent));
        while (componentList.Count > requiredCount)
        {
            componentList[^1].SceneObject.Destroy();
            componentList.RemoveAt(componentList.Count - 1);
        }
    }
}
