using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Ringside.Desktop.Drawing;

/// <summary>The GPU copies of game objects. A copy does not keep its source alive, and is released after it.</summary>
internal sealed class GpuCache<TSource, TCopy> : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> _copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> _entries = [];

    public bool TryGet(TSource source, [NotNullWhen(true)] out TCopy? copy) => _copies.TryGetValue(source, out copy);

    /// <summary>Releases the copy that <paramref name="source"/> had before, if any.</summary>
    public TCopy Set(TSource source, TCopy copy)
    {
        if (TryGet(source, out var old))
            Release(IndexOf(old));
        _copies.AddOrUpdate(source, copy);
        _entries.Add((new(source), copy));
        return copy;
    }

    /// <summary>Releases the copies whose sources were collected or destroyed.</summary>
    public void Sweep()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (!_entries[i].Source.TryGetTarget(out var source) || source is IDestroyable { IsDestroyed: true })
                Release(i);
        }
    }

    public void Dispose()
    {
        while (_entries.Count > 0)
            Release(_entries.Count - 1);
    }

    private int IndexOf(TCopy copy) => _entries.FindIndex(entry => entry.Copy == copy);

    private void Release(int index)
    {
        if (_entries[index].Source.TryGetTarget(out var source))
            _copies.Remove(source);
        _entries[index].Copy.Dispose();
        _entries.RemoveAt(index);
    }
}
