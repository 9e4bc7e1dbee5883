using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.InventoryView;

/// <summary>
/// Shows a list of entries on a recycling scroll list, a row template's number of entries to a row, keeps one of them
/// selected unless told otherwise, and tells which row the player has scrolled to.
/// </summary>
public sealed class ZorvScroller : Component, IScrollListSource
{
    private static readonly ScrollJump AtOnce = new() { IncludeSpacing = true };

    public required ScrollList ScrollList;

    /// <summary>Every entry keeps its own selection, and none is the selection.</summary>
    public bool m_isMultipleSelection;

    private List<IZorvScrollerData> _data = [];
    private List<Template<ZorvScrollerCellView>> _cellViewList = [];
    private int _activeCellViewDataIndex;
    private IZorvScrollerData? _selected;

    /// <summary>Raised with the row that has become the current one.</summary>
    public event Action<int>? OnCellViewChange;

    public event Action? OnInitialized;

    public IReadOnlyList<Template<ZorvScrollerCellView>> CellViewList => _cellViewList;

    /// <summary>Shows the caller's list, which it keeps and does not copy.</summary>
    public void Init(List<IZorvScrollerData> data, Template<ZorvScrollerCellView>[] templates)
    {
        _data = data;
        _cellViewList = [.. templates];
        _selected = null;
        _activeCellViewDataIndex = 0;
        Refresh();
        OnInitialized?.Invoke();
    }

    /// <summary>Shows the list again, keeping the selection unless an entry now says it is selected.</summary>
    public void Refresh()
    {
        InitData();
        ResetScrollView();
        InitializeScrollView();
        OpenCurrentSelectedItemCellView();
    }

    /// <summary>Lets go of the scroll list, which then shows nothing.</summary>
    public void ResetScrollView()
    {
        ScrollList.DataSource = null;
        ScrollList.Scrolled = null;
        ScrollList.Reload();
    }

    public void InitializeScrollView()
    {
        ScrollList.DataSource = this;
        ScrollList.Scrolled = ScrollerScrolled;
        ScrollList.Reload();
    }

    public void OpenCurrentSelectedItemCellView()
    {
        if (_selected is null && _data.Count == 0)
            return;
        var row = _selected is null ? 0 : GetItemCellViewDataIndex(_selected, 0);
        ScrollList.JumpTo(row, AtOnce, () => OnCellViewChanged(row));
    }

    public void ForceSelectFirstItem()
    {
        if (_data.Count > 0)
            _data[0].SelectScroller(true);
    }

    public void ForceSelectItem(IZorvScrollerData item)
    {
        if (IndexOf(item) >= 0)
            item.SelectScroller(true);
    }

    public T? GetSelectionAs<T>()
        where T : class, IZorvScrollerData => _selected is null ? null : (T)_selected;

    public int GetItemCellViewDataIndex(IZorvScrollerData item, int defaultReturn)
    {
        var index = IndexOf(item);
        if (index < 0)
            return defaultReturn;
        return TemplateFor(item.GetCellViewType()) is { } template
            ? index / template.Sample.GetCellViewItemCount()
            : defaultReturn;
    }

    public Template<ZorvScrollerCellView>? GetCellViewWithDataIndex(int dataIndex)
    {
        var first = dataIndex * ItemsPerRow;
        return first < _data.Count ? TemplateFor(_data[first].GetCellViewType()) : null;
    }

    /// <summary>The row object on screen for that row; null while the row is out of view.</summary>
    public ZorvScrollerCellView? GetCellViewAtDataIndex(int dataIndex) =>
        ScrollList.CellAt(dataIndex) as ZorvScrollerCellView;

    /// <summary>The row some way on from the selection's, brought into view; null past the last row.</summary>
    public ZorvScrollerCellView? GetSelectedCellView(int offset, int defaultIndex)
    {
        if (_selected is null)
            return GetCellViewAtDataIndex(defaultIndex);
        var row = GetItemCellViewDataIndex(_selected, 0) + offset;
        if (row >= GetPageCount())
            return null;
        ScrollList.JumpTo(row, AtOnce);
        return GetCellViewAtDataIndex(row);
    }

    public void OnCellViewChanged(int row)
    {
        _activeCellViewDataIndex = row;
        OnCellViewChange?.Invoke(row);
    }

    public float GetNormalizedScrollPos() => ScrollList.NormalizedPosition;

    public float GetScrollPos()
    {
        Log.Info($"Scroll position {ScrollList.ScrollPosition}");
        return ScrollList.ScrollPosition;
    }

    /// <summary>Brings the row at that point into view first, so that its neighbours exist when the position is set.</summary>
    public void SetScrollPos(float position)
    {
        var size = ScrollList.ScrollSize;
        var fraction = size == 0f ? 0f : Math.Clamp(position / size, 0f, 1f);
        ScrollList.JumpTo(Math.Max((int)(fraction * GetPageCount()) - 1, 0), AtOnce);
        ScrollList.ScrollPosition = position;
    }

    public void JumpDataIndex(int index, float scrollerOffset, float tweenTime, Ease tweenType, Action? onComplete)
    {
        var jump = new ScrollJump
        {
            ViewOffset = scrollerOffset,
            IncludeSpacing = true,
            Seconds = tweenTime,
            Ease = tweenType,
        };
        ScrollList.JumpTo(index, jump, onComplete);
    }

    public void SetScrollerActivity(bool state)
    {
        if (ScrollList.SceneObject.Get<ScrollView>() is not { } scrollRect)
        {
            Log.Warning("Scroll rect is null");
            return;
        }
        scrollRect.Enabled = state;
    }

    public bool IsScrollerDataEmpty() => _data.Count == 0;

    public int GetPageCount() => _data.Count == 0 ? 0 : (_data.Count + ItemsPerRow - 1) / ItemsPerRow;

    public int GetNumberOfCells(ScrollList list) => GetPageCount();

    public float GetCellViewSize(ScrollList list, int dataIndex) =>
        GetCellViewWithDataIndex(dataIndex)?.Sample.GetCellViewSize() ?? 0f;

    public ScrollCell? GetCellView(ScrollList list, int dataIndex)
    {
        if (GetCellViewWithDataIndex(dataIndex) is not { } template)
        {
            Log.Error("GetCellView sectionGridCellView is null");
            return null;
        }
        var cell = list.GetCell(template);
        var perRow = template.Sample.GetCellViewItemCount();
        var items = new List<IZorvScrollerData>(perRow);
        for (var i = dataIndex * perRow; i < dataIndex * perRow + perRow && i < _data.Count; i++)
            items.Add(_data[i]);
        cell.Init(items);
        return cell;
    }

    /// <summary>The row whose share of the list holds the position is the current one; the very end is in none.</summary>
    public void ScrollerScrolled(ScrollList list, float position)
    {
        var fraction = list.NormalizedPosition;
        var pages = GetPageCount();
        for (var row = 0; row < pages; row++)
        {
            if (row / (float)pages <= fraction && fraction < (row + 1) / (float)pages)
            {
                if (row != _activeCellViewDataIndex)
                    OnCellViewChanged(row);
                return;
            }
        }
    }

    private int ItemsPerRow => _cellViewList.Count > 0 ? _cellViewList[0].Sample.GetCellViewItemCount() : 1;

    private void InitData()
    {
        Action<IZorvScrollerData> listener = OnSelectionUpdate;
        foreach (var item in _data)
        {
            item.SetSelectionListener(listener);
            if (item.IsSelectedScroller())
                _selected = item;
        }
    }

    // Only the previous selection is let go; its own call back then finds it no longer selected.
    private void OnSelectionUpdate(IZorvScrollerData item)
    {
        if (m_isMultipleSelection || !item.IsSelectedScroller() || ReferenceEquals(item, _selected))
            return;
        var previous = _selected;
        _selected = item;
        previous?.SelectScroller(false);
    }

    private int IndexOf(IZorvScrollerData item)
    {
        for (var i = 0; i < _data.Count; i++)
        {
            if (ReferenceEquals(_data[i], item))
                return i;
        }
        return -1;
    }

    private Template<ZorvScrollerCellView>? TemplateFor(Type type)
    {
        foreach (var template in _cellViewList)
        {
            if (type.IsInstanceOfType(template.Sample))
                return template;
        }
        return null;
    }
}
