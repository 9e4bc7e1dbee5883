/*
 * Checks a scroller that packs entries into rows of five and shows them through a ScrollList. The
 * constructor builds canvas, window and scroller inside a headless host and attaches handlers that
 * write to _changes, _created and _initialized. A test passes its entries to Init, which also
 * steps the host once, then compares those records with the scroller's answers. Rows made from the
 * Row template add the data they receive to the shared _fills. Dispose fails a test that left
 * errors in the host's log.
 */
using _game.InventoryView;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Inventory.Screens;

public sealed class ZorvScrollerTests : IDisposable
{
    private const float RowHeight = 100f;
    private const float WindowHeight = 450f;

    private readonly HeadlessHost _host = new();
    private readonly ScrollList _list;
    private readonly ZorvScroller _scroller;
    private readonly List<int> _changes = [];
    private readonly List<List<IZorvScrollerData>> _fills = [];
    private int _created;
    private int _initialized;

    public ZorvScrollerTests()
    {
        // Both anchors sit on one point, so the offsets alone give the window its size of 500 by
        // 450.
        var window = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
        window.SetOffsets(Vector2.Zero, new(500f, WindowHeight));
        var root = Scene.Add(new("Canvas", new RectTransform())).Add(new Canvas()).SceneObject;
        root.AddChild(new("List", window));
        window.SceneObject.Add(new ScrollView());
        _list = window.SceneObject.Add(new ScrollList());
        _list.CellCreated += (_, _) => _created++;
        _scroller = window.SceneObject.Add(new ZorvScroller { ScrollList = _list });
        // Attached before Init runs, so what the scroller raises during its first set-up is
        // recorded too.
        _scroller.OnCellViewChange += _changes.Add;
        _scroller.OnInitialized += () => _initialized++;
    }

    private Template<ZorvScrollerCellView> Row =>
        field ??= new(() =>
        {
            var rect = new RectTransform { SizeDelta = new(500f, RowHeight) };
            return new SceneObject("Row", rect).Add(new FiveRow { Filled = _fills });
        });

    public void Dispose()
    {
        // Errors are read while the host still lives but asserted after its disposal, so a failed
        // assertion cannot leave the host running.
        var errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// Eleven entries make rows of 5, 5 and 1. No entries make no row and report no change, yet
    /// OnInitialized is still raised once.
    /// </summary>
    [Theory]
    [InlineData(11, 3, 1)]
    [InlineData(10, 2, 5)]
    [InlineData(0, 0, 0)]
    public void Rows_hold_five_entries_each_and_the_last_row_the_rest(int count, int rows, int inLastRow)
    {
        var entries = Entries(count);
        Init(entries);

        Assert.Equal(rows, _scroller.GetPageCount());
        Assert.Equal(rows, _list.CellCount);
        Assert.Equal(1, _initialized);
        Assert.Equal(count == 0, _scroller.IsScrollerDataEmpty());
        Assert.Equal(count == 0 ? [] : [0], _changes);
        // The last row starts at entry (rows - 1) * 5, which is 10 for eleven entries. Single also
        // demands that this row was filled just once.
        if (rows > 0)
            Assert.Equal(inLastRow, _fills.Single(fill => fill[0] == entries[(rows - 1) * 5]).Count);
    }

    [Fact]
    public void The_last_entry_marked_selected_wins_and_a_new_selection_lets_go_of_the_old_one()
    {
        var entries = Entries(12);
        // Setting the property calls no listener, so the scroller has to find these marks during
        // Init. Entry 7 lies in row 7 / 5 = 1, hence the single change to 1.
        entries[2].Selected = entries[7].Selected = true;
        Init(entries);

        Assert.Same(entries[7], _scroller.GetSelectionAs<Entry>());
        Assert.True(entries[2].Selected);
        Assert.Equal([1], _changes);

        entries[4].SelectScroller(true);
        Assert.Same(entries[4], _scroller.GetSelectionAs<Entry>());
        Assert.False(entries[7].Selected);

        // An entry outside the list must not get in the way of the selection that follows.
        _scroller.ForceSelectItem(new Entry());
        _scroller.ForceSelectFirstItem();
        Assert.Same(entries[0], _scroller.GetSelectionAs<Entry>());
        Assert.Equal(2, _scroller.GetItemCellViewDataIndex(entries[11], -1));
        Assert.Equal(-1, _scroller.GetItemCellViewDataIndex(new Entry(), -1));
    }

    [Fact]
    public void In_multiple_selection_every_entry_keeps_its_own_mark()
    {
        _scroller.m_isMultipleSelection = true;
        var entries = Entries(9);
        Init(entries);

        entries[7].SelectScroller(true);
        entries[4].SelectScroller(true);

        Assert.True(entries[7].Selected && entries[4].Selected);
        Assert.Null(_scroller.GetSelectionAs<Entry>());
    }

    [Fact]
    public void Scrolling_reports_each_row_once_as_its_share_of_the_list_is_reached()
    {
        Init(Entries(40));
        // Init has already reported row 0; only reports caused by scrolling should remain.
        _changes.Clear();
        var end = _list.ScrollSize;

        // Eight rows, each an eighth of the way.
        foreach (var fraction in (float[])[0.1f, 0.13f, 0.2f, 0.24f])
        {
            _list.ScrollPosition = fraction * end;
            _host.Step();
        }

        // An eighth is 0.125, so 0.1 is still row 0 while 0.13, 0.2 and 0.24 share row 1 and give
        // one report.
        Assert.Equal([1], _changes);
    }

    [Fact]
    public void The_row_past_the_selection_is_none_in_the_last_row()
    {
        var entries = Entries(20);
        entries[17].Selected = true;
        Init(entries);

        // Entry 17 is in row 3, the last of four, so one row further there is no view.
        Assert.Null(_scroller.GetSelectedCellView(1, 0));
        Assert.Same(_scroller.GetCellViewAtDataIndex(3), _scroller.GetSelectedCellView(0, 0));
    }

    [Fact]
    public void Two_thousand_entries_scroll_with_no_more_rows_than_fill_the_window()
    {
        Init(Entries(2000));
        // A window of 4.5 rows can cut a row at both ends: ceil(450 / 100) + 1 = 6.
        var most = (int)Math.Ceiling(WindowHeight / RowHeight) + 1;

        for (var step = 0; step < 60; step++)
        {
            // Sixty steps of a fiftieth run past the end, where the position has to stop at 1.
            _list.ScrollPosition += _list.ScrollSize / 50f;
            _host.Step();
            Assert.InRange(_list.ActiveCells.Count, 1, most);
        }

        Assert.Equal(400, _list.CellCount);
        Assert.InRange(_created, 1, most + 1);
        Assert.Equal(1f, _scroller.GetNormalizedScrollPos());
    }

    [Fact]
    public void A_reset_list_shows_nothing_until_it_is_set_up_again()
    {
        Init(Entries(8));
        _scroller.ResetScrollView();
        Assert.Equal((0, 0), (_list.CellCount, _list.ActiveCells.Count));

        // Refresh brings back the two rows without a new Init, so OnInitialized is not raised
        // again.
        _scroller.Refresh();
        Assert.Equal(2, _list.ActiveCells.Count);
        Assert.Equal(1, _initialized);
    }

    private void Init(List<Entry> entries)
    {
        _scroller.Init([.. entries], [Row]);
        _host.Step();
    }

    private static List<Entry> Entries(int count) => [.. Enumerable.Range(0, count).Select(_ => new Entry())];

    private sealed class Entry : IZorvScrollerData
    {
        private Action<IZorvScrollerData>? _listener;

        public bool Selected { get; set; }

        public void SelectScroller(bool state)
        {
            // The mark is set first, so the listener sees the new state when it is called.
            Selected = state;
            _listener?.Invoke(this);
        }

        public Type GetCellViewType() => typeof(FiveRow);

        public bool IsSelectedScroller() => Selected;

        public void SetSelectionListener(Action<IZorvScrollerData> listener) => _listener = listener;
    }

    private sealed class FiveRow : ZorvScrollerCellView
    {
        public required List<List<IZorvScrollerData>> Filled;

        public override int GetCellViewItemCount() => 5;

        public override void Init(List<IZorvScrollerData> data) => Filled.Add(data);
    }
}
