/*
 * Tests the generic scroller with small rows and numbered entries of its own, on a bare canvas.
 * Build creates the list, hands it the settings and feeds it entries; the row template's item
 * count then decides how many entries share one row. The tests move the list by a jump or by
 * setting its position, step the host where cells must catch up, and read the rows or the
 * callbacks.
 */
using Leaderboard;
using Leaderboard._base;
using Ringside.Content.Kit;
using Ringside.Engine.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class ScrollerTests : CanvasStage
{
    private const float RowHeight = 100f;

    [Fact]
    public void Rows_take_as_many_entries_as_their_template_shows_and_the_last_takes_what_is_left()
    {
        var scroller = Build(
            new ScrollerData { scrollDirection = ScrollDirection.Vertical, cellViewTemplates = [Row(3)] },
            10
        );
        // Ten entries at three to a row fill rows of 3, 3, 3 and 1, so the last row, index 3,
        // holds only entry 9.
        Assert.Equal(4, scroller.GetPageCount());
        scroller.m_scrollList.JumpTo(3);
        Host.Step();
        var last = (TripleRow)scroller.m_scrollList.CellAt(3)!;
        Assert.Equal([9], last.Shown);
    }

    /// <summary>
    /// The axis comes from the scroll direction, and both axes are off when the player may not
    /// drag.
    /// </summary>
    [Theory]
    [InlineData(false, ScrollDirection.Vertical, false, false)]
    [InlineData(true, ScrollDirection.Vertical, false, true)]
    [InlineData(true, ScrollDirection.Horizontal, true, false)]
    public void Only_a_list_that_the_player_may_drag_drags_and_only_along_its_direction(
        bool playerCanDrag,
        ScrollDirection direction,
        bool horizontal,
        bool vertical
    )
    {
        var data = new ScrollerData
        {
            playerCanDrag = playerCanDrag,
            scrollDirection = direction,
            cellViewTemplates = [Row(1)],
        };
        var view = Build(data, 5).m_scrollList.SceneObject.Require<ScrollView>();
        Assert.Equal((horizontal, vertical), (view.Horizontal, view.Vertical));
    }

    [Fact]
    public void A_page_is_reported_when_the_scroll_position_enters_it()
    {
        var scroller = Build(
            new ScrollerData { scrollDirection = ScrollDirection.Vertical, cellViewTemplates = [Row(1)] },
            40
        );
        var pages = new List<int>();
        // Subscribing after Build keeps pages reported during the setup out of the list.
        scroller.OnCellViewChange += cell => pages.Add(cell.DataIndex);
        // Forty rows of 100 make 4000, and row 20 starts at the middle of that. The 10 added later
        // stay inside the same row, so no second report may come.
        scroller.m_scrollList.ScrollPosition = scroller.m_scrollList.ScrollSize * 0.5f;
        Host.Step();
        Assert.Equal([20], pages);
        scroller.m_scrollList.ScrollPosition += 10f;
        Host.Step();
        Assert.Equal([20], pages);
    }

    [Fact]
    public void Immediate_settings_make_every_jump_immediate()
    {
        // A tween type is set as well, to show that jumpImmediate wins over it.
        var data = new ScrollerData
        {
            jumpImmediate = true,
            _tweenType = TweenType.easeOutBounce,
            scrollDirection = ScrollDirection.Vertical,
            cellViewTemplates = [Row(1)],
        };
        var scroller = Build(data, 100);
        var done = false;
        scroller.FixedJumpWithReload(50, () => done = true);
        // No step has run since the jump, so the callback must have come from within the call.
        Assert.True(done);
        Assert.NotNull(scroller.m_scrollList.CellAt(50));
    }

    private TestScroller Build(ScrollerData data, int count)
    {
        // A height of 700 shows seven rows of 100 at a time, so longer lists really scroll.
        var root = Root.AddBox(At.Center(600f, 700f), "Scroller");
        root.Add(new Canvas());
        root.Add(new CanvasGroup());
        var list = root.AddScrollList(At.Fill(), spacing: 0f);
        var scroller = root.Add(new TestScroller { m_scrollList = list, m_scrollerData = data });
        // A step before Init lets the added components start, and the one after it lets the list
        // build its rows before a test reads them.
        Host.Step();
        List<IZorvScrollerData> items = [.. Enumerable.Range(0, count).Select(i => new Entry(i))];
        scroller.Init(items, data.cellViewTemplates);
        Host.Step();
        return scroller;
    }

    /// <summary>
    /// The template is a factory, so every row it makes is a new object with its own Shown list.
    /// </summary>
    private static Template<ZorvScrollerCellView> Row(int perRow) =>
        new(() => Elements.NewRoot("Row", At.Size(600f, RowHeight)).Add(new TripleRow { PerRow = perRow }));

    /// <summary>
    /// The base class takes its own derived type as a parameter, and the scroller itself serves as
    /// the source of the list's rows.
    /// </summary>
    private sealed class TestScroller : ZorvScroller<TestScroller>
    {
        public override IScrollListSource GetDerivedClass() => this;
    }

    private sealed class TripleRow : ZorvScrollerCellView
    {
        public int PerRow { get; init; }

        public List<int> Shown { get; } = [];

        public override void Init(List<IZorvScrollerData> data)
        {
            // Init can run again on the same row with other entries, so the old numbers must go
            // first.
            Shown.Clear();
            Shown.AddRange(data.Select(item => ((Entry)item).Number));
        }

        /// <summary>
        /// This number sets the row count: the same ten entries make ten rows at 1 and four at 3.
        /// </summary>
        public override int GetCellViewItemCount() => PerRow;

        public override float GetCellViewSize() => RowHeight;
    }

    /// <summary>
    /// Carries its number so that a test can tell which entries a row got. Its cell type matches
    /// the row that the template builds, and the selection members do nothing because no test
    /// selects.
    /// </summary>
    private sealed record Entry(int Number) : IZorvScrollerData
    {
        public void SelectScroller(bool state) { }

        public Type GetCellViewType() => typeof(TripleRow);

        public bool IsSelectedScroller() => false;

        public void SetSelectionListener(Action<IZorvScrollerData> listener) { }
    }
}
