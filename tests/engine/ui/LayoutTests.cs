/*
 * Checks how columns, rows, grids and size fitters place their children. Tests build boxes under
 * Root with a layout component on the parent, let a frame pass so that pending layout is done, and
 * compare the rectangles from BoundsOf. Y grows upwards, so the top child has the largest Y. Two
 * cases need no frame: enabling a canvas and calling UiLayout.Update both lay out at once.
 */
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui;

public class LayoutTests : UiStage
{
    [Fact]
    public void A_column_stacks_the_children_that_take_part_and_follows_their_changes()
    {
        var column = Box(Root, 0f, 0f, 300f, 500f);
        column.Add(
            new ColumnLayout
            {
                Padding = new(10f),
                Spacing = 20f,
                Alignment = new(0f, 1f),
            }
        );
        var (first, ignored, last) = (Child(column), Child(column), Child(column));
        ignored.Add(new LayoutElement { IgnoreLayout = true });

        Host.Step();
        // From the top: 500 - 10 padding - 50 height = 440. The last child is at 440 - 20 - 50 =
        // 370, so the ignored one takes up neither height nor spacing.
        Assert.Equal(new(10f, 440f, 100f, 50f), BoundsOf(first));
        Assert.Equal(new(0f, 0f, 100f, 50f), BoundsOf(ignored));
        Assert.Equal(new(10f, 370f, 100f, 50f), BoundsOf(last));

        first.Active = false;
        Host.Step();
        // With the first child inactive, the last moves up into its place.
        Assert.Equal(440f, BoundsOf(last).Y);
    }

    [Fact]
    public void What_a_disabled_canvas_hides_is_laid_out_the_moment_it_is_enabled()
    {
        var screen = Box(Root, 0f, 0f, 300f, 500f).Add(new Canvas());
        var column = Box(screen.SceneObject, 0f, 0f, 300f, 500f);
        column.Add(new ColumnLayout { Alignment = new(0f, 1f) });
        var (first, second) = (Child(column), Child(column));
        Host.Step();
        screen.Enabled = false;

        first.Active = false;
        Host.Step();
        // Still at 500 - 2 * 50 = 400: under a disabled canvas the change waits.
        Assert.Equal(400f, BoundsOf(second).Y);

        screen.Enabled = true;
        // No step comes in between, so enabling must do the waiting layout itself, or old places
        // would show for a frame.
        Assert.Equal(450f, BoundsOf(second).Y);
    }

    /// <summary>
    /// The minimums add up to 150 and the preferences to 300. Room for 100 is too little, so both
    /// keep their minimum and overflow. At 225 the extra 75 covers half of what each still wants:
    /// 50 + 25 and 100 + 50. At 700 the spare 400 is split 1 to 3: 100 + 100 and 200 + 300.
    /// </summary>
    [Theory]
    [InlineData(100f, 50f, 100f)]
    [InlineData(225f, 75f, 150f)]
    [InlineData(700f, 200f, 500f)]
    public void A_row_shares_its_width_by_minimum_then_preference_then_flexibility(float room, float left, float right)
    {
        var row = Box(Root, 0f, 0f, room, 80f);
        row.Add(new RowLayout { Widths = ChildSizing.Preferred, Heights = ChildSizing.Fill });
        var (a, b) = (Flexible(50f, 100f, 1f), Flexible(100f, 200f, 3f));

        Host.Step();

        Assert.Equal((left, right, 80f), (BoundsOf(a).Width, BoundsOf(b).Width, BoundsOf(b).Height));
        Assert.Equal(BoundsOf(a).Max.X, BoundsOf(b).X);

        SceneObject Flexible(float min, float preferred, float share)
        {
            var element = Child(row).Add(new LayoutElement());
            (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (min, preferred, share);
            return element.SceneObject;
        }
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_a_fitter_grows_with_it()
    {
        // Three cells and two gaps fill 3 * 100 + 2 * 10 = 320 exactly, so rounding must not push
        // the third to the next row. Seven cells make three rows, 3 * 60 + 2 * 10 = 200 high.
        var grid = Box(Root, 0f, 0f, 320f, 10f);
        grid.Add(new GridLayout { CellSize = new(100f, 60f), Spacing = new(10f) });
        grid.Add(new ContentSizeFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 7).Select(_ => Child(grid)).ToList();

        UiLayout.Update((RectTransform)grid.Transform);

        var bounds = BoundsOf(grid);
        Assert.Equal(200f, bounds.Height);
        // The sixth cell ends the middle row, one cell and one gap above the bottom: 60 + 10 = 70.
        // Counting from bounds.Y allows for the fitter moving that edge.
        Assert.Equal(new(220f, bounds.Y + 70f, 100f, 60f), BoundsOf(cells[5]));
        Assert.Equal(new(0f, bounds.Y, 100f, 60f), BoundsOf(cells[6]));
    }

    [Fact]
    public void Nested_layouts_settle_around_a_label_within_the_frame_and_then_make_no_garbage()
    {
        var outer = Child(Root);
        outer.Add(new ColumnLayout { Padding = new(5f) });
        outer.Add(new ContentSizeFitter { FitWidth = true });
        var row = Child(outer);
        row.Add(new RowLayout { Widths = ChildSizing.Preferred, Spacing = 8f });
        row.Add(new ContentSizeFitter { FitWidth = true });
        Child(row).Add(new LayoutElement { PreferredWidth = 40f });
        var price = Child(row).Add(new Label { Text = "5" });
        Host.Step();

        // The longer text widens the row, and the row widens the column around it. Both must
        // settle in the one step that follows.
        price.Text = "1,250,000";
        Host.Step();

        // The 58 is 40 for the fixed element, 8 for the spacing and 2 * 5 for the padding.
        Assert.Equal(price.PreferredWidth + 58f, BoundsOf(outer).Width, 0.01f);
        Assert.Equal(BoundsOf(outer).Max.X - 5f, price.RectTransform.WorldBounds.Max.X, 0.01f);
        // Nothing changes any more, so further frames must not allocate.
        Assert.Equal(0, GarbageOf(() => Host.Step(5)));
    }

    [Fact]
    public void A_child_whose_place_is_unchanged_can_be_moved_by_hand()
    {
        var row = Box(Root, 0f, 0f, 100f, 50f);
        row.Add(new RowLayout());
        var child = Child(row);
        Host.Step();

        // The row still works out the same place for the child, so it must not write it again and
        // undo the move.
        child.Transform.LocalPosition += new Vector3(7f, 0f, 0f);
        Host.Step();

        Assert.Equal(7f, BoundsOf(child).X);
    }

    /// <summary>
    /// The expected places above count on this size of 100 by 50.
    /// </summary>
    private static SceneObject Child(SceneObject parent) => Box(parent, 0f, 0f, 100f, 50f);
}
