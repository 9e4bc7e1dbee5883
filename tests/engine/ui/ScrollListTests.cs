/*
 * Checks which cells a ScrollList keeps alive, where it puts them and how it jumps, with the test
 * class itself as the data source. The list asks it for a count, a size for each index and a
 * filled cell, and the fields _count, _isHeader and _onFill let a test change those answers. The
 * window is 600 by 500 and a plain row measures 100, so five aligned rows fill it. A source that
 * has just been set is loaded in the next host update, unless a test calls Reload or jumps first.
 */
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui;

public class ScrollListTests : UiStage, IScrollListSource
{
    private static readonly ScrollJump Centred = new() { ViewOffset = 0.5f, CellOffset = 0.5f };

    private readonly Template<ScrollCell> _row = new(() => NewCell("Row"));
    private readonly Template<ScrollCell> _header = new(() => NewCell("Header"));
    private readonly ScrollList _list;
    private int _count = 20_000;
    /// <summary>
    /// Counts cells newly made, not cells refilled, and so shows whether recycling works.
    /// </summary>
    private int _created;
    private Func<int, bool> _isHeader = _ => false;
    private Action<int>? _onFill;

    public ScrollListTests()
    {
        var window = Box(Root, 0f, 0f, 600f, 500f);
        window.Add(new ScrollView());
        _list = window.Add(new ScrollList { DataSource = this });
        _list.CellCreated += (_, _) => _created++;
    }

    private int[] Shown => [.. _list.ActiveCells.Select(cell => cell.DataIndex)];

    public int GetNumberOfCells(ScrollList list) => _count;

    public float GetCellViewSize(ScrollList list, int dataIndex) => _isHeader(dataIndex) ? 40f : 100f;

    public ScrollCell GetCellView(ScrollList list, int dataIndex)
    {
        var cell = list.GetCell(_isHeader(dataIndex) ? _header : _row);
        // Runs after the cell has been taken from the list, so a hook that throws or reloads does
        // so with a cell already handed out.
        _onFill?.Invoke(dataIndex);
        return cell;
    }

    [Fact]
    public void Only_the_rows_in_view_exist_and_scrolling_makes_no_garbage()
    {
        _list.Reload(1f);
        Assert.Equal([19_995, 19_996, 19_997, 19_998, 19_999], Shown);
        Assert.Equal(new(0f, 0f, 600f, 100f), _list.CellAt(19_999)!.RectTransform.WorldBounds);

        // The warm-up run creates the sixth cell, needed once rows are cut at both edges; the
        // measured run has to manage with those six.
        Assert.Equal(0, GarbageOf(() => Host.Drag(new(300f, 10f), new(300f, -1500f), fling: true)));

        Assert.InRange(Shown[0], 19_950, 19_970);
        Assert.Equal(Enumerable.Range(Shown[0], 6), Shown);
        Assert.Equal(6, _created);
    }

    [Fact]
    public void Cells_are_recycled_by_template_and_placed_with_spacing_and_padding()
    {
        (_isHeader, _list.Spacing, _list.Padding) = (index => index % 3 == 0, 10f, new(20f));
        _list.Reload();
        // Downwards from the top come padding 20, header 40 and spacing 10, so the row's top is at
        // 500 - 70 = 430 and its bottom at 330. Padding on both sides leaves 560 of the width.
        Assert.Equal(new(20f, 330f, 560f, 100f), _list.CellAt(1)!.RectTransform.WorldBounds);

        _list.JumpTo(301, new() { IncludeSpacing = true });
        // The jump leaves the spacing of 10 visible above the cell: 500 - 10 = 490.
        Assert.Equal(490f, _list.CellAt(301)!.RectTransform.WorldBounds.Max.Y);
        Assert.All(_list.ActiveCells, cell => Assert.Equal(_isHeader(cell.DataIndex), cell.Transform.Name == "Header"));

        // Above the first cell lies the padding instead of a spacing, and the jump goes back over
        // the whole of it.
        _list.JumpTo(0, new() { IncludeSpacing = true });
        Assert.Equal(0f, _list.ScrollPosition);
    }

    [Fact]
    public void A_timed_jump_outlasts_a_drag_and_calls_back_once_with_its_cell_in_place()
    {
        List<float> arrivals = [];
        var jump = Centred with { Seconds = 1f, Ease = Ease.OutSine };
        _list.JumpTo(50, jump, () => arrivals.Add(-1f));
        // Replaces the jump to 50, whose callback must then never add its -1. Centred puts the
        // middle of the cell at half the window's height, which is 250.
        _list.JumpTo(9_000, jump, () => arrivals.Add(_list.CellAt(9_000)!.Transform.Position.Y));

        Host.DragBy(_list, new(0f, 200f));
        Assert.Empty(arrivals);
        Host.Run(2f);

        Assert.Equal([250f], arrivals);
    }

    [Fact]
    public void A_new_source_loads_in_the_next_update_at_the_position_set_meanwhile()
    {
        List<float> reported = [];
        _list.Scrolled = (_, position) => reported.Add(position);
        // Set before anything is loaded, so it has to survive the load. Row 9 spans 900 to 1000
        // and is therefore the first in view.
        _list.ScrollPosition = 926.5f;
        Assert.Empty(Shown);

        Host.Step(3);
        Assert.Equal([926.5f], reported);
        Assert.Equal(9, Shown[0]);

        _list.DataSource = null;
        Host.Step();
        Assert.Empty(Shown);
        Assert.Null(_list.SceneObject.GetInChildren<ScrollCell>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_list_shorter_than_its_window_stays_at_its_start(int count)
    {
        _count = count;
        var hasArrived = false;
        _list.Reload(1f);
        // Index 7 does not exist here, yet the callback has to come, and at once, since the jump
        // has no duration and no update follows.
        _list.JumpTo(7, Centred, () => hasArrived = true);

        Assert.Equal((true, 0f, 0f, count), (hasArrived, _list.ScrollPosition, _list.NormalizedPosition, Shown.Length));
    }

    [Fact]
    public void A_loop_wraps_and_jumps_the_shorter_way_round()
    {
        (_count, _list.Loop) = (10, true);
        // From 0, cell 8 is 200 units away backwards but 800 forwards, so cell 9 comes into view
        // first.
        _list.JumpTo(8, new() { Seconds = 1f });

        Host.Run(0.25f);
        Assert.Equal([9, 0, 1, 2, 3, 4], Shown);
        Host.Run(1f);
        Assert.Equal([8, 9, 0, 1, 2], Shown);
        // A loop is measured against its full length, 800 / 1000, and not against the length less
        // the window.
        Assert.Equal(0.8f, _list.NormalizedPosition);
    }

    [Fact]
    public void A_horizontal_list_snaps_a_cell_to_its_middle_after_a_drag_or_a_notch()
    {
        (_list.Direction, _list.Snapping) = (Axis.Horizontal, true);
        _list.SceneObject.Require<ScrollView>().Horizontal = true;

        Host.DragBy(_list, new(-230f, 0f));
        Host.Run(1f);
        // The drag leaves the window's middle at 230 + 300 = 530, inside cell 5, whose own middle
        // is 550. Snapping therefore settles at 250, and one notch moves on by a cell to 350.
        Assert.Equal(new(250f, 0f, 100f, 500f), _list.CellAt(5)!.RectTransform.WorldBounds);

        Host.TurnWheel(_list, -1f);
        Host.Run(1f);
        Assert.Equal(350f, _list.ScrollPosition);
    }

    [Fact]
    public void A_source_that_throws_or_reloads_while_filling_leaves_no_stray_cell()
    {
        _onFill = index => ArgumentOutOfRangeException.ThrowIfEqual(index, 2);
        Host.Step(2);
        Assert.Equal([0, 1, 3, 4], Shown);
        Assert.Single(Host.Errors);
        Host.ClearLog();

        // The hook clears itself before it reloads, or the nested fill would call it again without
        // end. The outer fill must then give up its own cell, leaving three in total.
        _onFill = _ =>
        {
            (_onFill, _count) = (null, 3);
            _list.Reload();
        };
        _list.Reload();
        Host.Step();
        Assert.Equal([0, 1, 2], Shown);
        Assert.Equal(3, _list.SceneObject.GetAllInChildren<ScrollCell>().Count);
    }

    private static ScrollCell NewCell(string name) => new SceneObject(name, new RectTransform()).Add(new ScrollCell());
}
