/*
 * Builds the ladder over several frames and then moves the player's row after each result.
 * BuildRoutine makes the opponents, loads the stored rank, fills the list and jumps to the
 * player's place. A win or loss runs from PlayerRankUp or PlayerRankDown through MoveTo and
 * StartAnimation to FinishAnim. _playerLastRank is the rank on show and _playerNextRank the goal;
 * they are equal again once FinishAnim has run. Results should come only after the build, which
 * overwrites both ranks with the stored one.
 */
using System.Globalization;
using _game.Scripts.Extensions;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using Leaderboard._base;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Leaderboard;

/// <summary>
/// The result screens' ladder of 20,000 made-up opponents, on which the player climbs after a win and slips after a
/// loss. Only the player's rank is stored; the player's own row pops, counts to the new rank and slides onto it.
/// </summary>
public sealed class LeaderboardScroller : ZorvScroller<LeaderboardScroller>
{
    public const string PlayerLastRankPref = "leaderboard_player_last_rank";

    private const int RecordCount = 20000;
    private const int BatchSize = 4000;
    private const float UpFactor = 0.983f;
    private const float DownFactor = 1.0034f;
    private const float SlideSpeed = 150f;

    public required Transform m_holder;

    /// <summary>The player's floating row, which is not part of the list.</summary>
    public required LeaderboardItem PlayerCell;

    private readonly List<IZorvScrollerData> _opponents = new(RecordCount);
    private string[] _randomNameList = [];
    private int _playerLastRank = RecordCount;
    private int _playerNextRank = RecordCount;

    public int PlayerLastIndex => _playerLastRank - 1;

    public int PlayerNextIndex => _playerNextRank - 1;

    public override IScrollListSource GetDerivedClass() => this;

    public void InitLeaderboard(Action? onInitComplete, Action? onJumpComplete)
    {
        // The names must be there before the routine starts, as it reads them for each record.
        _randomNameList = NameGenerator.GetRandomNameList();
        StartRoutine(BuildRoutine(onInitComplete));
        m_holder.LocalScale = Vector3.One * DeviceResolutionManager.Instance.GetIphone11Likeness();
    }

    /// <summary>After a won fight: about 1.7 % of the rank up, at least one place.</summary>
    public void PlayerRankUp()
    {
        var rank = _playerLastRank;
        if (rank <= 1)
            return;
        // The cast drops the fraction: rank 500 gives 491.5 and so 491, rank 10 gives 9.83 and so
        // 9.
        var next = (int)(rank * UpFactor);
        if (next == rank)
            next = rank - 1;
        MoveTo(Math.Max(next, 1));
    }

    /// <summary>After a lost fight: about 0.34 % of the rank down, at least one place.</summary>
    public void PlayerRankDown()
    {
        var rank = _playerLastRank;
        if (rank > RecordCount - 1)
            return;
        var next = (int)(rank * DownFactor);
        // Near the top the factor is too small to reach the next whole number: rank 100 gives
        // 100.34, cut back to 100, so one place is added to make 101. At the other end, 19,990
        // gives about 20,058 and is capped at 20,000.
        if (next == rank)
            next = rank + 1;
        MoveTo(Math.Min(next, RecordCount));
    }

    public void StartAnimation(int targetRank) =>
        PlayerCell
            .Transform.ScaleTo(1.25f, 0.2f)
            .OnComplete(() =>
            {
                PlayerCell.Index.SetTextWithTween(_playerLastRank, targetRank, m_scrollerData.tweenTime);
                Screen.TargetFrameRate = 60;
                // Ranks count from 1 and rows from 0, so rank 983 is row 982. The last row skips
                // the jump and goes straight to FinishAnim.
                var row = Math.Min(targetRank, RecordCount) - 1;
                if (row >= RecordCount - 1)
                    FinishAnim();
                else
                    FixedJumpWithReload(row, () => Tween.Delay(0.5f, FinishAnim).InRealTime().TiedTo(this));
            });

    public void FinishAnim()
    {
        // Only active rows can be found, so the list must have jumped to the new rank by now. If
        // that row is not among them, the first visible one is the target.
        if ((FindRow(_playerNextRank) ?? FirstVisibleRow()) is { } row)
        {
            PlayerCell
                .Transform.MoveAtSpeed(row.Transform.Position, SlideSpeed)
                .OnComplete(() => PlayerCell.Transform.ScaleTo(1f, 0.3f));
        }
        _playerLastRank = _playerNextRank;
    }

    public void AnimatePlayerCell()
    {
        var row = FindRow(_playerNextRank);
        if (row is null && m_scrollList.ActiveCells.Count > 0)
        {
            var cells = m_scrollList.ActiveCells;
            // The rank's row is out of view, so the nearer end stands in by half: rank 5,000 takes
            // the first active row, rank 15,000 the last.
            row = _playerNextRank < RecordCount / 2 ? cells[0] : cells[^1];
        }
        if (row is not null)
            PlayerCell.Transform.Position = row.Transform.Position;
    }

    public void SetYourData(int rank)
    {
        PlayerCell.Name.Text = "YOU";
        PlayerCell.Index.Text = rank.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InitLeaderboard(null, null);
    }

    private void MoveTo(int rank)
    {
        _playerNextRank = rank;
        // Stored before the animation, so the result holds even if the screen closes midway.
        // _playerLastRank keeps the old rank until FinishAnim, because the counting starts from
        // it.
        ZorvPrefAdapter.Instance.SetInt(PlayerLastRankPref, rank);
        Tween.Delay(0.2f, () => StartAnimation(rank)).InRealTime().TiedTo(this);
    }

    private ScrollCell? FindRow(int rank)
    {
        foreach (var cell in m_scrollList.ActiveCells)
        {
            if (cell.DataIndex + 1 == rank)
                return cell;
        }
        return null;
    }

    private ScrollCell? FirstVisibleRow() => m_scrollList.ActiveCells.Count > 0 ? m_scrollList.ActiveCells[0] : null;

    // The records are made a fifth at a time, so that no frame carries them all.
    private IEnumerator<Wait> BuildRoutine(Action? onInitComplete)
    {
        var counter = 1;
        // 20,000 / 4,000 makes five batches. RecordCount has to stay a multiple of BatchSize, or
        // the remainder is never made.
        for (var batch = 0; batch < RecordCount / BatchSize; batch++)
        {
            yield return Wait.NextFrame;
            for (var i = 0; i < BatchSize; i++, counter++)
            {
                // There are far fewer names than records, so they repeat in the same order down
                // the ladder.
                var name = _randomNameList[(counter - 1) % _randomNameList.Length];
                _opponents.Add(new LeaderboardOpponentData { Index = counter, Name = name });
            }
        }

        yield return Wait.NextFrame;
        // A player without a stored rank starts in last place, and a stored rank beyond the list
        // is cut to its end.
        _playerLastRank = Math.Min(ZorvPrefAdapter.Instance.GetInt(PlayerLastRankPref, RecordCount), RecordCount);
        _playerNextRank = _playerLastRank;

        yield return Wait.NextFrame;
        Init(_opponents, m_scrollerData.cellViewTemplates);
        SetYourData(_playerLastRank);
        onInitComplete?.Invoke();
        yield return Wait.Seconds(1f);

        // The jump needs the list filled by Init, and AnimatePlayerCell needs the rows that the
        // jump brings into view, hence this order and the waits between.
        FixedJumpWithReload(_playerLastRank - 1, null, TweenType.immediate);
        yield return Wait.Seconds(1f);
        AnimatePlayerCell();
    }
}
