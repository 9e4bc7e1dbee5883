namespace Ringside.Engine.Ui;

/// <summary>The root of a row or column of a <see cref="ScrollList"/>, which shows one entry after another.</summary>
public class ScrollCell : UiComponent
{
    /// <summary>The entry it shows now.</summary>
    public int DataIndex { get; internal set; }

    /// <summary>Its place on the list's track, which runs on past the last entry when the list loops.</summary>
    internal int Slot { get; set; }

    /// <summary>Shows its entry's data again, for <see cref="ScrollList.RefreshActiveCells"/>.</summary>
    public virtual void RefreshCellView() { }
}
