/*
 * Exercises GridRect on a small grid built by hand, without the bag screen around it. Grid lays
 * rows and cells out 100 units apart, so a cell's expected position can be worked out from its row
 * and column. One test reads back which rows and cells a count leaves active, the other which
 * position an index maps to.
 */
using _game.Scripts.Progression;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Progression.Bags;

public sealed class GridRectTests
{
    private static GridRect Grid(int rows, int columns)
    {
        var root = new SceneObject("Grid", new RectTransform());
        List<RectTransform> built = [];
        for (var row = 0; row < rows; row++)
        {
            var cells = new RectTransform();
            root.AddChild(new($"Row {row}", cells));
            // Rows go down, so row 1 lies at y -100; the cells inside it move only along x.
            cells.LocalPosition = new(0f, -100f * row, 0f);
            for (var column = 0; column < columns; column++)
            {
                var cell = new RectTransform();
                cells.SceneObject.AddChild(new($"Cell {column}", cell));
                cell.LocalPosition = new(100f * column, 0f, 0f);
            }
            built.Add(cells);
        }
        return root.Add(new GridRect { m_columnCount = columns, m_rows = [.. built] });
    }

    [Theory]
    [InlineData(5, "111 110 ---")]
    [InlineData(3, "111 000 ---")]
    [InlineData(0, "000 --- ---")]
    [InlineData(1, "100 --- ---")]
    public void A_count_switches_on_the_rows_it_needs_and_one_more_when_it_fills_a_row(int count, string expected)
    {
        var grid = Grid(rows: 3, columns: 3);
        grid.SetPositionCount(count);
        // An inactive row prints as dashes whatever its cells say, which tells it apart from a row
        // that is on but empty, such as the second row for a count of 3.
        var shown = grid.m_rows.Select(row =>
            row.SceneObject.Active
                ? string.Concat(row.Children.Select(cell => cell.SceneObject.Active ? '1' : '0'))
                : "---"
        );
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void A_cell_lies_in_row_index_over_columns_and_column_index_modulo_columns()
    {
        var grid = Grid(rows: 2, columns: 3);
        Assert.Equal(new(0f, -100f), grid.GetPosition(3));
        // Index 5 over three columns is row 1, column 2, hence x 200 and y -100.
        Assert.Equal(new(200f, -100f), grid.GetPosition(5));
    }
}
