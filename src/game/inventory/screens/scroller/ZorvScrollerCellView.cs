using Ringside.Engine.Ui;

namespace _game.InventoryView;

/// <summary>A row of a <see cref="ZorvScroller"/>: a template for a few consecutive entries, and each copy of it.</summary>
public abstract class ZorvScrollerCellView : ScrollCell
{
    private float? _cellSize;

    /// <summary>Fills the row with its entries, at most <see cref="GetCellViewItemCount"/>, fewer in the last row.</summary>
    public abstract void Init(List<IZorvScrollerData> data);

    public virtual int GetCellViewItemCount() => 1;

    /// <summary>The row's length along the list: its own height, measured once.</summary>
    public virtual float GetCellViewSize() => _cellSize ??= RectTransform.Rect.Height;
}
