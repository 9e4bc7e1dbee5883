namespace _game.InventoryView;

/// <summary>An item grid: rows of five tiles over a <see cref="ZorvScroller"/>.</summary>
public sealed class GridView : Component
{
    public required Template<ZorvScrollerCellView> m_rowTemplate;
    public required ZorvScroller m_zorvScroller;

    public void Initialize(List<IZorvScrollerData> list) => m_zorvScroller.Init(list, [m_rowTemplate]);

    public void Deinitialize() => m_zorvScroller.ResetScrollView();
}
