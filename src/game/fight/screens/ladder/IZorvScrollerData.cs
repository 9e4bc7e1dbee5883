namespace Leaderboard._base;

/// <summary>An entry of a <see cref="ZorvScroller{T}"/>, which may be selected.</summary>
public interface IZorvScrollerData
{
    void SelectScroller(bool state);

    /// <summary>The row class that shows this entry.</summary>
    Type GetCellViewType();

    bool IsSelectedScroller();

    /// <summary>The entry calls it back when it becomes selected.</summary>
    void SetSelectionListener(Action<IZorvScrollerData> listener);
}
