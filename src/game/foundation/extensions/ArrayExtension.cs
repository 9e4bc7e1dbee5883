namespace _game.WyrPackages.com.zorvane.extensions_1._0._1;

/// <summary>Lets an array be searched like a list.</summary>
public static class ArrayExtension
{
    /// <summary>A copy with one more element at its end.</summary>
    public static T[] Add<T>(this T[]? array, T item) => [.. array ?? [], item];

    public static bool Exists<T>(this T[] array, Predicate<T> predicate) => Array.Exists(array, predicate);

    public static T? Find<T>(this T[] array, Predicate<T> predicate) => Array.Find(array, predicate);

    public static T[] FindAll<T>(this T[] array, Predicate<T> predicate) => Array.FindAll(array, predicate);

    public static int FindIndex<T>(this T[] array, Predicate<T> predicate) => Array.FindIndex(array, predicate);

    /// <summary>Null is never found, even in an array that holds it.</summary>
    public static int IndexOf<T>(this T[] array, T checkedObject) =>
        checkedObject is null ? -1 : Array.IndexOf(array, checkedObject);
}
