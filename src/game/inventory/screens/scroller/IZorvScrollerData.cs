namespace _game.InventoryView;

/// <summary>An entry of a <see cref="ZorvScroller"/>, which may be selected.</summary>
public interface IZorvScrollerData
{
    /// <summary>Sets the entry's selection, and then tells its selection listener.</summary>
    void SelectScroller(bool state);

    /// <summary>The row class that shows this entry.</summary>
    Type GetCellViewType();

    bool IsSelectedScroller();

    /// <summary>Registering the same listener again keeps one registration.</summary>
    void SetSelectionListener(Action<IZorvScrollerData> listener);
}
