using Leaderboard._base;

namespace Leaderboard;

/// <summary>One made-up opponent on the ladder. Never selected.</summary>
public sealed class LeaderboardOpponentData : IZorvScrollerData
{
    /// <summary>The rank, from 1.</summary>
    public int Index { get; set; }

    public string Name { get; set; } = "";

    public void SelectScroller(bool state) { }

    public Type GetCellViewType() => GetType();

    public bool IsSelectedScroller() => false;

    public void SetSelectionListener(Action<IZorvScrollerData> listener) { }
}
