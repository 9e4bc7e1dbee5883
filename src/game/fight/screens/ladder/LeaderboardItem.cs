/*
 * Shows a rank and a name, filled in one of two ways. As a list row it takes its entry through
 * Init; as the player's floating row it is written to directly, and LeaderboardScroller counts its
 * Index from the old rank to the new.
 */
using System.Globalization;
using _game.Scripts.Extensions;
using _game.WyrPackages.com.zorvane.customcomponents;
using Leaderboard._base;
using Ringside.Engine.Ui;

namespace Leaderboard;

/// <summary>A row of the ladder: a rank and a name. The player's own floating row is one too.</summary>
public sealed class LeaderboardItem : ZorvScrollerCellView
{
    public required ZorvText Index;
    public required ZorvText Name;
    public required Image CellImage;

    private List<IZorvScrollerData> _data = [];

    public override void Init(List<IZorvScrollerData> data)
    {
        _data = data;
        // One row holds one entry, so only the first is read. The list must not be empty, and the
        // entry must be a LeaderboardOpponentData or the cast throws.
        SetCellData((LeaderboardOpponentData)data[0]);
    }

    public void SetCellData(LeaderboardOpponentData data)
    {
        Index.Text = data.Index.ToString(CultureInfo.InvariantCulture);
        Name.Text = data.Name;
    }

    public override int GetCellViewItemCount() => 1;

    public override float GetCellViewSize() => 1f;

    public void StartMove(int startRank, int stopRank, float duration) =>
        Index.SetTextWithTween(startRank, stopRank, duration);

    public void SetPlayerCell(string playerName, int rank)
    {
        Name.Text = playerName;
        Index.Text = rank.ToString(CultureInfo.InvariantCulture);
    }
}
