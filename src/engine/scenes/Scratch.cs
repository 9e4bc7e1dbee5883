namespace Ringside.Engine.Scenes;

/// <summary>A list borrowed for the length of a <c>using</c> block, where the borrower may be re-entered.</summary>
internal readonly struct Scratch<T>(List<T> list) : IDisposable
{
    // Per thread, since trees that are not yet in the scene may be built in the background.
    [ThreadStatic]
    private static Stack<List<T>>? _free;

    public List<T> List => list;

    public static Scratch<T> Rent() => new(_free is { Count: > 0 } ? _free.Pop() : []);

    public void Dispose()
    {
        list.Clear();
        (_free ??= []).Push(list);
    }
}
