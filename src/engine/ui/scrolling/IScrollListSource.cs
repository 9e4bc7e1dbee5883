namespace Ringside.Engine.Ui;

/// <summary>Tells a <see cref="ScrollList"/> what it holds.</summary>
public interface IScrollListSource
{
    /// <summary>Asked at each reload.</summary>
    int GetNumberOfCells(ScrollList list);

    /// <summary>The cell's length along the list. Asked for every cell at each reload.</summary>
    float GetCellViewSize(ScrollList list, int dataIndex);

    /// <summary>
    /// Asked as the cell comes into view: take one from <see cref="ScrollList.GetCell"/> and fill it. Null leaves a gap.
    /// </summary>
    ScrollCell? GetCellView(ScrollList list, int dataIndex);
}
