using _game.Scripts.Utility;
using Leaderboard._base;
using Ringside.Engine.Ui;

namespace Leaderboard;

/// <summary>
/// Puts a list of entries on a recycling scroll list, a row template's number of entries to a row, with an optional
/// single selection, the page in view, and jumps that behave near the end of the list.
/// </summary>
public abstract class ZorvScroller<T> : SceneSingleton<T>, IScrollListSource
    where T : ZorvScroller<T>
{
    public required ScrollList m_scrollList;
    public required ScrollerData m_scrollerData;

    private ScrollView? _scrollRect;
    private List<IZorvScrollerData> _data = [];
    private List<ZorvScrollerCellView> _cellViewList = [];
    private int _activeCellViewDataIndex;
    private IZorvScrollerData? _selected;
    private Canvas? _canvas;
    private CanvasGroup? _canvasGroup;
    private float? _rowSize;

    /// <summary>Raised with the row of the page that has come into view.</summary>
    public event Action<ZorvScrollerCellView>? OnCellViewChange;

    public event Action? OnInitialized;

    public List<IZorvScrollerData> ScrollerCells => _data;

    private Template<ZorvScrollerCellView> FirstTemplate => m_scrollerData.cellViewTemplates[0];

    private int ItemsPerRow => FirstTemplate.Sample.GetCellViewItemCount();

    /// <summary>What the scroll list asks for its cells.</summary>
    public abstract IScrollListSource GetDerivedClass();

    public void Show()
    {
        _canvas!.Enabled = true;
        _canvasGroup!.Alpha = 1f;
    }

    public void Hide()
    {
        _canvasGroup!.Alpha = 0f;
        _canvas!.Enabled = false;
    }

    public void Init(List<IZorvScrollerData> data, Template<ZorvScrollerCellView>[] cellViewList)
    {
        _scrollRect ??= m_scrollList.SceneObject.Get<ScrollView>();
        if (_scrollRect is not null)
        {
            var horizontal = m_scrollerData.scrollDirection == ScrollDirection.Horizontal;
            _scrollRect.Horizontal = m_scrollerData.playerCanDrag && horizontal;
            _scrollRect.Vertical = m_scrollerData.playerCanDrag && !horizontal;
        }
        m_scrollList.Loop = m_scrollerData.loop;
        m_scrollList.Snapping = m_scrollerData.snapping;

        _data = data;
        _cellViewList = [.. cellViewList.Select(template => template.Sample)];
        _selected = null;
        _activeCellViewDataIndex = 0;
        Refresh();
        OnInitialized?.Invoke();
    }

    public void Refresh()
    {
        // One listener for every entry: the ladder has 20,000 of them.
        Action<IZorvScrollerData> listener = OnSelectionUpdate;
        foreach (var item in _data)
        {
            item.SetSelectionListener(listener);
            if (item.IsSelectedScroller())
                _selected = item;
        }

        m_scrollList.DataSource = null;
        m_scrollList.Scrolled = null;
        m_scrollList.Reload(0f);
        m_scrollList.DataSource = GetDerivedClass();
        m_scrollList.Scrolled = ScrollerScrolled;
        m_scrollList.Reload(0f);

        if (_selected is null && _data.Count == 0)
            return;
        var row = _selected is null ? 0 : GetItemCellViewDataIndex(_selected, 0);
        m_scrollList.JumpTo(row, new ScrollJump { IncludeSpacing = true }, () => OnCellViewChanged(row));
    }

    public void ForceSelectFirstItem() => _data[0].SelectScroller(true);

    public void ForceSelectItem(IZorvScrollerData item)
    {
        var index = _data.IndexOf(item);
        if (index >= 0)
            _data[index].SelectScroller(true);
    }

    public TData? GetSelectionAs<TData>()
        where TData : class, IZorvScrollerData => _selected is null ? null : (TData)_selected;

    public void OnSelectionUpdate(IZorvScrollerData item)
    {
        if (!item.IsSelectedScroller() || ReferenceEquals(item, _selected))
            return;
        _selected?.SelectScroller(false);
        _selected = item;
    }

    public int GetItemCellViewDataIndex(IZorvScrollerData item, int defaultReturn)
    {
        var index = _data.IndexOf(item);
        if (index < 0)
            return defaultReturn;
        var type = item.GetCellViewType();
        var template = _cellViewList.First(cell => type.IsInstanceOfType(cell));
        return index / template.GetCellViewItemCount();
    }

    public ZorvScrollerCellView? GetSelectedCellView()
    {
        var row = 0;
        if (_selected is not null)
        {
            row = GetItemCellViewDataIndex(_selected, 0);
            m_scrollList.JumpTo(row, new ScrollJump { IncludeSpacing = true });
        }
        return m_scrollList.CellAt(row) as ZorvScrollerCellView;
    }

    public void OnCellViewChanged(int activeCellViewDataIndex)
    {
        _activeCellViewDataIndex = activeCellViewDataIndex;
        if (m_scrollList.CellAt(activeCellViewDataIndex) is { } cell && OnCellViewChange is { } listeners)
            listeners((ZorvScrollerCellView)cell);
    }

    public void FixedJumpWithReload(int playerLastIndex, Action? jumpComplete) =>
        FixedJumpWithReload(playerLastIndex, jumpComplete, m_scrollerData.tweenType);

    /// <summary>Near the end of the list, shows the list scrolled to its end instead, and completes at once.</summary>
    public void FixedJumpWithReload(int playerLastIndex, Action? jumpComplete, TweenType tweenType)
    {
        if (playerLastIndex < _data.Count - HalfScreen)
            m_scrollList.JumpTo(playerLastIndex, JumpOf(tweenType), jumpComplete);
        else
        {
            m_scrollList.Reload(1f);
            jumpComplete?.Invoke();
        }
    }

    /// <summary>Near the end of the list, jumps half a screen short of the end instead.</summary>
    public void JumpDataIndex(int index, Action? jumpComplete)
    {
        var target = index < _data.Count - HalfScreen ? index : _data.Count - 1 - HalfScreen;
        m_scrollList.JumpTo(target, JumpOf(m_scrollerData.tweenType), jumpComplete);
    }

    public int GetPageCount() => (int)MathF.Ceiling(_data.Count / (float)ItemsPerRow);

    // Every row has the first template's size. The list asks for the count and then for each row's size, so the size is
    // read once for every reload rather than once for each of the ladder's thousands of rows.
    public virtual int GetNumberOfCells(ScrollList list)
    {
        _rowSize = null;
        return GetPageCount();
    }

    public virtual float GetCellViewSize(ScrollList list, int dataIndex) =>
        _rowSize ??= m_scrollerData.GetCellSize()[0];

    public Template<ZorvScrollerCellView> GetCellViewWithDataIndex(int dataIndex) => FirstTemplate;

    public virtual ScrollCell? GetCellView(ScrollList list, int dataIndex)
    {
        var cell = list.GetCell(GetCellViewWithDataIndex(dataIndex));
        var perRow = cell.GetCellViewItemCount();
        var items = new List<IZorvScrollerData>(perRow);
        for (var i = dataIndex * perRow; i < dataIndex * perRow + perRow && i < _data.Count; i++)
            items.Add(_data[i]);
        cell.Init(items);
        return cell;
    }

    public float GetScrollPos()
    {
        Log.Info($"Scroll position {m_scrollList.ScrollPosition}");
        return m_scrollList.ScrollPosition;
    }

    public void SetScrollPos(float scroll)
    {
        var size = m_scrollList.ScrollSize;
        var fraction = size == 0f || scroll < 0f ? 0f : MathF.Min(scroll / size, 1f);
        var row = (int)(m_scrollList.CellCount * fraction);
        m_scrollList.JumpTo(row - 1, new ScrollJump { IncludeSpacing = true });
        m_scrollList.ScrollPosition = scroll;
    }

    public void ScrollerScrolled(ScrollList list, float scrollPosition)
    {
        var position = list.NormalizedPosition;
        for (var i = 0; i < GetPageCount(); i++)
        {
            var pages = (float)GetPageCount();
            if (i / pages <= position && position < (i + 1) / pages)
            {
                if (i == _activeCellViewDataIndex)
                    return;
                OnCellViewChanged(i);
            }
        }
    }

    protected override void OnCreated()
    {
        _canvas = SceneObject.Require<Canvas>();
        _canvasGroup = SceneObject.Require<CanvasGroup>();
        m_scrollList.Direction =
            m_scrollerData.scrollDirection == ScrollDirection.Horizontal ? Axis.Horizontal : Axis.Vertical;
    }

    private int HalfScreen => m_scrollList.ActiveCells.Count / 2;

    private ScrollJump JumpOf(TweenType tweenType) =>
        new()
        {
            ViewOffset = m_scrollerData.scrollerOffset,
            CellOffset = m_scrollerData.cellOffset,
            Seconds = tweenType == TweenType.immediate ? 0f : m_scrollerData.tweenTime,
            Ease = tweenType.ToEase(),
        };
}
