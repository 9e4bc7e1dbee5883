namespace Ringside.Engine.Ui;

public sealed partial class ScrollList
{
    private readonly List<ScrollCell> _active = [];
    private readonly List<ScrollCell> _handedOut = [];
    private readonly Dictionary<Template, Stack<ScrollCell>> _spares = [];
    private (double Position, Rect Window, Padding Padding, Axis Direction, bool Loop)? _shownAs;
    private (int First, int Last) _shownSlots = (0, -1);
    private int? _requestedSlot;

    /// <summary>Raised for each new copy of a template, before the data source fills it.</summary>
    public event Action<ScrollList, ScrollCell>? CellCreated;

    /// <summary>The cells in view, from the top or left.</summary>
    public IReadOnlyList<ScrollCell> ActiveCells => _active;

    /// <summary>The cell that shows an entry, or null while the entry is out of view.</summary>
    public ScrollCell? CellAt(int dataIndex)
    {
        foreach (var cell in _active)
        {
            if (cell.DataIndex == dataIndex)
                return cell;
        }
        return null;
    }

    public void RefreshActiveCells()
    {
        for (var i = 0; i < _active.Count; i++)
            _active[i].RefreshCellView();
    }

    /// <summary>A recycled or new copy of a template, active and in place, for the data source to fill.</summary>
    public T GetCell<T>(Template<T> template)
        where T : ScrollCell
    {
        if (_requestedSlot is not { } slot)
            throw new InvalidOperationException("Only a data source that is being asked for a cell can take one.");

        var spare = TakeSpare(template);
        var cell = (T?)spare ?? template.Build();
        (cell.Slot, cell.DataIndex) = (slot, _track.IndexOf(slot));
        _handedOut.Add(cell);
        Place(cell);
        cell.Transform.SetParent(Transform);
        cell.SceneObject.Active = true;
        if (spare is null)
            CellCreated?.Invoke(this, cell);
        return cell;
    }

    private void ShowCellsInView()
    {
        // A data source that moves the list while it fills a cell is caught up with in the next update.
        var shownAs = (Motion.Position, RectTransform.Rect, Padding, Direction, Loop);
        if (_shownAs == shownAs || _requestedSlot is not null)
            return;
        _shownAs = shownAs;

        var (first, last) = SlotsInView();
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var cell = _active[i];
            if (cell.Slot >= first && cell.Slot <= last)
            {
                Place(cell);
                continue;
            }
            _active.RemoveAt(i);
            Recycle(cell);
        }

        var before = _shownSlots;
        _shownSlots = (first, last);
        for (var slot = first; slot <= last && _shownAs is not null; slot++)
        {
            if (slot < before.First || slot > before.Last)
                Request(slot);
        }
    }

    private (int First, int Last) SlotsInView()
    {
        if (CellCount == 0)
            return (0, -1);

        // A cell that only touches the window's edge is not in view.
        const double Hair = 0.01;
        var start = Motion.Position - Padding.Start(Direction);
        var first = _track.SlotAt(start + _track.Spacing + Hair);
        var last = _track.SlotAt(start + ViewLength - Hair);
        return Loop ? (first, last) : (Math.Max(first, 0), Math.Min(last, CellCount - 1));
    }

    private void Request(int slot)
    {
        ScrollCell? cell = null;
        _requestedSlot = slot;
        try
        {
            cell = DataSource?.GetCellView(this, _track.IndexOf(slot));
        }
        catch (Exception exception)
        {
            // One bad entry leaves a gap instead of an empty list.
            Log.Exception(exception);
        }
        _requestedSlot = null;

        // Nothing is shown as yet if the source reloaded the list meanwhile.
        if (cell is not null && _shownAs is not null && _handedOut.Remove(cell))
        {
            var index = _active.Count;
            while (index > 0 && _active[index - 1].Slot > slot)
                index--;
            _active.Insert(index, cell);
        }
        Recycle(_handedOut);
    }

    private void Place(ScrollCell cell)
    {
        var start = (float)(Padding.Start(Direction) + _track.StartOf(cell.Slot) - Motion.Position);
        var size = _track.SizeOf(cell.Slot);
        var rect = cell.RectTransform;
        var pivot = rect.Pivot;
        if (Direction == Axis.Vertical)
        {
            var inset = Padding.Total(Axis.Horizontal);
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.UnitY, Vector2.One, new(-inset, size));
            rect.AnchoredPosition = new(Padding.Left - inset * pivot.X, -start - size * (1f - pivot.Y));
        }
        else
        {
            var inset = Padding.Total(Axis.Vertical);
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.UnitY, new(size, -inset));
            rect.AnchoredPosition = new(start + size * pivot.X, Padding.Bottom - inset * pivot.Y);
        }
    }

    private ScrollCell? TakeSpare(Template template)
    {
        if (!_spares.TryGetValue(template, out var spares))
            _spares[template] = spares = [];
        while (spares.TryPop(out var cell))
        {
            if (cell.Exists())
                return cell;
        }
        return null;
    }

    private void RecycleAll()
    {
        (_shownAs, _shownSlots) = (null, (0, -1));
        Recycle(_active);
    }

    // From the back, so that the same cells come out again in the same order.
    private void Recycle(List<ScrollCell> cells)
    {
        while (cells.Count > 0)
        {
            var cell = cells[^1];
            cells.RemoveAt(cells.Count - 1);
            Recycle(cell);
        }
    }

    private void Recycle(ScrollCell cell)
    {
        cell.SceneObject.Active = false;
        _spares[cell.SceneObject.Source!].Push(cell);
    }
}
