namespace Ringside.Engine.Ui;

/// <summary>Puts its children into equal cells, filling each row from the left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; as many as fit, when it is not set.</summary>
    public int? Columns { get; set; }

    private int UsedColumns
    {
        get
        {
            // The hair of tolerance keeps a row that fits exactly from losing a cell to rounding.
            var fitting = (int)((InnerSize(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X));
            return Math.Max(Math.Min(Columns ?? fitting, ChildCount), 1);
        }
    }

    protected override LayoutSize Measure(Axis axis) =>
        axis == Axis.Horizontal && Columns is null
            ? new(Span(axis, 1), Span(axis, ChildCount))
            : LayoutSize.Fixed(UsedSize(axis));

    protected override void Arrange(Axis axis)
    {
        var columns = UsedColumns;
        var start = AlignedStart(axis, UsedSize(axis));
        var stride = (CellSize + Spacing)[(int)axis];
        for (var i = 0; i < ChildCount; i++)
        {
            var step = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(i, axis, start + step * stride, CellSize[(int)axis]);
        }
    }

    private float UsedSize(Axis axis) =>
        Span(axis, axis == Axis.Horizontal ? UsedColumns : (ChildCount + UsedColumns - 1) / UsedColumns);

    private float Span(Axis axis, int cells) =>
        cells == 0 ? 0f : cells * CellSize[(int)axis] + (cells - 1) * Spacing[(int)axis];
}
