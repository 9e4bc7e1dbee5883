using _game.ZorvInventory;

namespace _game.InventoryView;

/// <summary>One entry of an item grid: an owned item and whether it is selected.</summary>
public sealed class GridViewScrollData : IZorvScrollerData
{
    private readonly UserItem? _data;
    private bool _isSelected;

    public GridViewScrollData() { }

    public GridViewScrollData(UserItem item) => _data = item;

    public event Action<IZorvScrollerData>? OnSelectionUpdate;

    public void SelectScroller(bool state)
    {
        _isSelected = state;
        OnSelectionUpdate?.Invoke(this);
    }

    public Type GetCellViewType() => typeof(GridUserItemViewGroupController);

    public bool IsSelectedScroller() => _isSelected;

    public UserItem? GetData() => _data;

    public void SetSelectionListener(Action<IZorvScrollerData> listener)
    {
        OnSelectionUpdate -= listener;
        OnSelectionUpdate += listener;
    }

    /// <summary>A tap on a check-box row: flips the selection and tells the listeners.</summary>
    internal void Toggle() => SelectScroller(!_isSelected);
}
