namespace Ringside.Engine.Ui;

/// <summary>
/// Where the cells of a list lie, measured from the start of the first. Slots number the cells, and go on in both
/// directions as the cells repeat.
/// </summary>
internal sealed class CellTrack
{
    // One more than there are cells: the last is where the first comes round again.
    private readonly List<double> _starts = [0];

    public int Count => _starts.Count - 1;

    public float Spacing { get; private set; }

    /// <summary>The distance after which the cells repeat.</summary>
    public double Period => _starts[^1];

    public void Clear(float spacing)
    {
        _starts.RemoveRange(1, Count);
        Spacing = spacing;
    }

    // No cell is left without a length, or any number of them could be in view at once.
    public void Add(float size) => _starts.Add(Period + (size + Spacing > 1f ? size + Spacing : 1f));

    public int IndexOf(int slot) => (slot % Count + Count) % Count;

    public double StartOf(int slot) => (slot - IndexOf(slot)) / Count * Period + _starts[IndexOf(slot)];

    public float SizeOf(int slot) => (float)(_starts[IndexOf(slot) + 1] - _starts[IndexOf(slot)]) - Spacing;

    /// <summary>The last slot that starts at or before a position.</summary>
    public int SlotAt(double position)
    {
        var lap = Math.Floor(position / Period);
        var found = _starts.BinarySearch(position - lap * Period);
        return (int)lap * Count + (found >= 0 ? found : ~found - 1);
    }
}
