namespace Ringside.Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked: members that leave are skipped, and members that join are
/// first met by the next walk. Systems keep their enabled components in one. Walking it allocates nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _openWalks;

    public int Count => _slotOf.Count;

    public void Add(T member)
    {
        // A roster that is seldom walked must not fill up with gaps.
        if (_slots.Count > 2 * Count)
            CloseGaps();
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot))
            _slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _openWalks++;
        return new(this);
    }

    private void CloseGaps()
    {
        if (_openWalks > 0 || _slots.Count == Count)
            return;
        _slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._slots.Count;
        private int _slot = -1;

        public readonly T Current => roster._slots[_slot]!;

        public bool MoveNext()
        {
            while (++_slot < _end)
            {
                if (roster._slots[_slot] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => roster._openWalks--;
    }
}
