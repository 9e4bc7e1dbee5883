/*
 * Checks the progress strip, which shows four levels and the boss that closes their block. The
 * saved level is set as the game starts, the strip is shown, and Describe turns each cell into a
 * short code that is joined and compared with the expected row.
 */
using _game.Scripts.Ui;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class LevelStripTests : IDisposable
{
    private HeadlessHost? _host;

    private static ProgressBarController Strip =>
        SimpleUiFactory.Get<ProgressBarUiController>().m_progressBarController;

    public void Dispose() => _host?.Dispose();

    /// <summary>
    /// The saved level counts finished levels: 7 makes 8 the current one in the block from 6 to 10,
    /// with two of four cells done and the bar at 0.5. At 9 the boss is current, and 10 opens the
    /// block from 11.
    /// </summary>
    [Theory]
    [InlineData(7, "E6 E7 C8 N9 B", 0.5f)]
    [InlineData(9, "E6 E7 E8 E9 B!", 1f)]
    [InlineData(0, "C1 N2 N3 N4 B", 0f)]
    [InlineData(10, "C11 N12 N13 N14 B", 0f)]
    public void The_strip_shows_the_block_of_levels_up_to_the_next_boss(int level, string cells, float fill)
    {
        _host = ShippedGame.Start(() => Preferences.SetInt("level", level));
        // The second round shows the strip again, to catch state left over from the first.
        for (var round = 0; round < 2; round++)
        {
            SimpleUiFactory.Get<ProgressBarUiController>().Show();
            Assert.Equal(cells, string.Join(" ", Strip.m_progressItemList.Select(Describe)));
            Assert.Equal(fill, Strip.m_fillImage.FillAmount, 0.001f);
        }
    }

    /// <summary>
    /// An eliminated cell has a number label of its own; a plain B is what remains when no other
    /// state is active.
    /// </summary>
    private static string Describe(ProgressBarItem cell) =>
        cell.Eliminated.Active ? "E" + cell.EliminatedLevelText.Text
        : cell.Current.Active ? "C" + cell.LevelText.Text
        : cell.Next.Active ? "N" + cell.LevelText.Text
        : cell.BossCurrent.Active ? "B!"
        : "B";
}
