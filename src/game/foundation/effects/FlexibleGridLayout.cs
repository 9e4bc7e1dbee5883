using Ringside.Engine.Ui;

namespace _game.Scripts.Utility.CustomUiLayouts;

/// <summary>A grid that chooses its rows, its columns and the size of its cells to suit its own rectangle.</summary>
public sealed class FlexibleGridLayout : LayoutGroup
{
    public FitType fitType;
    public int rows;
    public int columns;
    public Vector2 cellSize;
    public Vector2 spacing;

    /// <summary>Whether the width of a cell is worked out, rather than taken from <see cref="cellSize"/>.</summary>
    public bool fitX;

    /// <summary>The same for its height.</summary>
    public bool fitY;

    public enum FitType
    {
        Uniform = 0,
        Width = 1,
        Height = 2,
        FixedRows = 3,
        FixedColumns = 4,
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UiLayout.Update(RectTransform);
    }

    protected override void Arrange(Axis axis)
    {
        if (Transform.ChildCount == 0)
            return;
        AdjustParamsByFitType(Transform.ChildCount);
        ReadjustChildren(axis);
    }

    private static int DivideUp(int cells, int lines) => (cells + lines - 1) / lines;

    // Inactive children count here, so that hiding one does not resize the others.
    private void AdjustParamsByFitType(int cells)
    {
        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            rows = columns = (int)MathF.Ceiling(MathF.Sqrt(cells));
            (fitX, fitY) = (fitType != FitType.Height, fitType != FitType.Width);
        }

        (rows, columns) = (Math.Max(rows, 1), Math.Max(columns, 1));
        if (fitType is FitType.Width or FitType.FixedColumns)
            rows = DivideUp(cells, columns);
        else if (fitType is FitType.Height or FitType.FixedRows)
            columns = DivideUp(cells, rows);
    }

    private void ReadjustChildren(Axis axis)
    {
        var isAcross = axis == Axis.Horizontal;
        var (lines, fits, gap) = isAcross ? (columns, fitX, spacing.X) : (rows, fitY, spacing.Y);
        if (fits)
            cellSize[(int)axis] = (InnerSize(axis) - gap * (lines - 1)) / lines;

        var size = cellSize[(int)axis];
        for (var i = 0; i < ChildCount; i++)
        {
            var line = isAcross ? i % columns : i / columns;
            Place(i, axis, Padding.Start(axis) + line * (size + gap), size);
        }
    }
}
