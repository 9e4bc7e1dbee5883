using Ringside.Engine.Ui;

namespace Leaderboard._base;

/// <summary>One row of a <see cref="ZorvScroller{T}"/>, which shows a fixed number of entries.</summary>
public abstract class ZorvScrollerCellView : ScrollCell
{
    public abstract void Init(List<IZorvScrollerData> data);

    /// <summary>How many entries a row shows.</summary>
    public abstract int GetCellViewItemCount();

    public abstract float GetCellViewSize();
}
