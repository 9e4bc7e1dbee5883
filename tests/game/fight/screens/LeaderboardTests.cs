/*
 * Tests the ladder of 20000 ranks in a started headless game: the player's climb and fall, the
 * opponents' names, jumps and the cost of a refresh. A rank change is saved at once, while the
 * row's count and slide play out as host time runs, so tests read SavedRank first and the labels
 * later. Restart swaps the host for one that begins at a chosen rank, and Settle must run before
 * the ladder is used.
 */
using _game.Scripts.Utility;
using Leaderboard;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class LeaderboardTests : IDisposable
{
    private HeadlessHost _host = ShippedGame.Start();

    /// <summary>
    /// Looked up on every use, because Restart replaces the game and a stored reference would point
    /// at the old ladder.
    /// </summary>
    private static LeaderboardScroller Ladder => LeaderboardScroller.Instance;

    /// <summary>
    /// A result of -1 means that no rank has been saved yet.
    /// </summary>
    private static int SavedRank => ZorvPrefAdapter.Instance.GetInt(LeaderboardScroller.PlayerLastRankPref, -1);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_player_stands_last_and_a_win_counts_the_row_up_and_slides_it_onto_its_rank()
    {
        Settle();
        Assert.Equal("YOU", Ladder.PlayerCell.Name.Text);
        Assert.Equal("20000", Ladder.PlayerCell.Index.Text);
        Ladder.PlayerRankDown();
        // A loss in last place has nowhere to go and writes nothing, so the fallback still comes
        // back.
        Assert.Equal(-1, SavedRank);

        // The rate is lowered first, so that finding 60 at the end shows that the climb set it.
        Screen.TargetFrameRate = 30;
        Ladder.Show();
        Ladder.PlayerRankUp();
        Assert.Equal(19660, SavedRank);
        _host.Run(6f);
        Assert.Equal("19660", Ladder.PlayerCell.Index.Text);
        Assert.Equal(60, Screen.TargetFrameRate);
        // Rows count from zero, so rank 19660 is row 19659.
        var row = Ladder.m_scrollList.CellAt(19659)!;
        Assert.Equal(row.Transform.Position, Ladder.PlayerCell.Transform.Position);
        Assert.Equal("19660", ((LeaderboardItem)row).Index.Text);
        Assert.Equal(1f, Ladder.PlayerCell.Transform.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// The wins fit 1.7 percent with the fraction dropped: 59 times 0.983 is 57.997, which gives
    /// 57. Results stay within 1 and 20000, so rank 1 cannot climb and rank 20000 cannot slip.
    /// </summary>
    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(1, true, 1)]
    [InlineData(59, true, 57)]
    [InlineData(10000, true, 9830)]
    [InlineData(294, false, 295)]
    [InlineData(1000, false, 1003)]
    [InlineData(19999, false, 20000)]
    [InlineData(20000, false, 20000)]
    public void A_win_climbs_about_a_sixtieth_and_a_loss_slips_a_three_hundredth_by_at_least_a_place(
        int rank,
        bool won,
        int next
    )
    {
        Restart(rank);
        if (won)
            Ladder.PlayerRankUp();
        else
            Ladder.PlayerRankDown();
        Assert.Equal(next, SavedRank);
        _host.Run(6f);
        Assert.Equal(next.ToString(), Ladder.PlayerCell.Index.Text);
    }

    [Fact]
    public void The_handles_repeat_every_63_ranks_in_an_order_drawn_for_each_load()
    {
        Settle();
        // Two full rounds of 63. The player stands last here, so the cast in Opponent meets only
        // opponents in this range.
        var names = Enumerable.Range(0, 126).Select(Opponent).ToList();
        Assert.Equal(63, names.Take(63).Distinct().Count());
        Assert.Equal(names.Take(63), names.Skip(63));
        Assert.All(NameGenerator.FullNameList, name => Assert.InRange(name.Length, 2, 21));

        var first = NameGenerator.GetRandomNameList();
        Assert.NotEqual(first, NameGenerator.GetRandomNameList());
        // Sorted, the drawn list equals the full one, so a draw changes the order and neither
        // loses nor repeats a name.
        Assert.Equal(NameGenerator.FullNameList.Order(), first.Order());
    }

    [Fact]
    public void A_jump_near_the_end_shows_the_list_at_its_end_and_completes_at_once()
    {
        Settle();
        // Half of the visible rows marks the border: a jump to row 20000 - half ends at position 1
        // within the call, while one row earlier needs host time to complete.
        var half = Ladder.m_scrollList.ActiveCells.Count / 2;
        var done = false;
        Ladder.FixedJumpWithReload(20000 - half, () => done = true);
        Assert.True(done);
        Assert.Equal(1f, Ladder.m_scrollList.NormalizedPosition);

        done = false;
        Ladder.FixedJumpWithReload(20000 - half - 1, () => done = true);
        Assert.False(done);
        _host.Run(2f);
        Assert.True(done);
        Assert.NotNull(Ladder.m_scrollList.CellAt(20000 - half - 1));
    }

    [Fact]
    public void Refreshing_the_ladder_makes_no_garbage_for_each_of_its_rows()
    {
        Settle();
        // The first refresh takes whatever is allocated only once out of the measurement.
        Ladder.Refresh();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ladder.Refresh();
        // Over 20000 rows the limit comes to 5 bytes a row, less than any object takes, so one
        // allocation per row would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
    }

    private static string Opponent(int index) => ((LeaderboardOpponentData)Ladder.ScrollerCells[index]).Name;

    private void Restart(int rank)
    {
        _host.Dispose();
        // The rank is written in the start callback so that the ladder finds it when it loads; the
        // old host is disposed first.
        _host = ShippedGame.Start(() => Preferences.SetInt(LeaderboardScroller.PlayerLastRankPref, rank));
        Settle();
    }

    private void Settle() => _host.Run(2.5f);
}
