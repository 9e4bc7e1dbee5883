/*
 * Checks the grid layout's cell count, cell size and placement for each fit type. The layout runs
 * when the host steps, so a test changes the tree, steps, and only then reads the grid and its
 * children.
 */
using _game.Scripts.Utility.CustomUiLayouts;
using Ringside.Content.Kit;
using static _game.Scripts.Utility.CustomUiLayouts.FlexibleGridLayout;

namespace Ringside.Game.Tests.Foundation;

public sealed class FlexibleGridLayoutTests : CanvasStage
{
    // The last child's rectangle is given from the top left of a 340 x 340 panel.
    [Theory]
    [InlineData(FitType.Uniform, 0, 5, 3, 3, 120f, 120f, 100f, 100f)]
    [InlineData(FitType.Width, 0, 5, 2, 3, 120f, 70f, 100f, 50f)]
    [InlineData(FitType.Height, 0, 5, 3, 2, 10f, 230f, 50f, 100f)]
    [InlineData(FitType.FixedColumns, 2, 7, 4, 2, 10f, 190f, 50f, 50f)]
    [InlineData(FitType.FixedRows, 2, 7, 2, 4, 130f, 70f, 50f, 50f)]
    [InlineData(FitType.FixedColumns, 0, 2, 2, 1, 10f, 70f, 50f, 50f)]
    [InlineData(FitType.FixedRows, -1, 2, 1, 2, 70f, 10f, 50f, 50f)]
    public void Cells_are_counted_sized_and_placed_by_the_fit_type(
        FitType fit,
        int given,
        int children,
        int rows,
        int columns,
        float x,
        float y,
        float width,
        float height
    )
    {
        var grid = Root.AddBox(At.BottomLeft(340f, 340f), "Grid")
            .Add(
                new FlexibleGridLayout
                {
                    fitType = fit,
                    rows = given,
                    columns = given,
                    cellSize = new(50f),
                    spacing = new(10f),
                    Padding = new(10f),
                }
            );
        // A step with no children must leave the cell size at 50, so an empty grid neither divides
        // by its count nor stretches.
        Host.Step();
        Assert.Equal(new(50f), grid.cellSize);

        var cells = Enumerable.Range(0, children).Select(_ => grid.RectTransform.AddBox(Middle, "Cell")).ToList();
        Host.Step();
        Assert.Equal((rows, columns), (grid.rows, grid.columns));
        // World bounds are measured from the bottom, hence the flip of y. For Uniform with five
        // children the cells are (340 - 20 - 20) / 3 = 100 wide, and the fifth lies in row 1,
        // column 1, at 10 + 110 = 120. A given count of 0 or -1 acts as 1.
        Assert.Equal(new(x, 340f - y - height, width, height), cells[^1].WorldBounds);
    }
}
