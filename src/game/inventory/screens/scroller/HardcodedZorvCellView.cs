namespace _game.InventoryView;

/// <summary>A row whose content is laid out in its template, with nothing to fill.</summary>
public sealed class HardcodedZorvCellView : ZorvScrollerCellView
{
    public override void Init(List<IZorvScrollerData> data) { }
}
