/*
 * Checks timed boosters started by tapping the views of the booster area: how their time adds up,
 * pauses, is saved and is recovered. Start launches the game with prepared preferences, opens the
 * upgrade canvas and initializes the area, and the constructor does this before each test. Tests
 * then move two separate clocks: _host.Run advances the running game, while _options.WallClock
 * stands for time spent away. Results are read from OfferManager, the labels and the saved
 * seconds.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class BoosterAreaTests : IDisposable
{
    private readonly HostOptions _options = new();
    /// <summary>
    /// Not readonly, because the launch test disposes this host and starts another with the same
    /// options.
    /// </summary>
    private HeadlessHost _host;

    public BoosterAreaTests() => _host = Start();

    private static BoosterAreaController Area => BoosterAreaController.Instance;

    private static OfferManager Offers => OfferManager.Instance;

    /// <summary>
    /// The fallback makes -1 the answer for a missing key as well as for a stored -1.
    /// </summary>
    private static int Saved(string key) => Preferences.GetInt(key, -1);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_second_watch_adds_one_whole_duration_to_the_running_booster_and_reports_only_the_first()
    {
        _host.Tap(Area.m_autoPunchView.m_button);
        _host.Tap(Area.m_autoPunchView.m_button);
        Assert.True(Offers.IsAutoPunchOfferActive);
        _host.Run(10.2f);
        // Two watches of 120 seconds make 240, and about 10 of them have passed, which leaves 230
        // seconds.
        Assert.Equal("3m 50s", Area.m_autoPunchView.m_remainingTimeText.Text);
        var progress = SimpleUiFactory.Get<UpgradeCanvasController>().m_autoPunchImage;
        Assert.Equal(230f / 240f, progress.FillAmount, 0.01f);
        Assert.Single(ShippedGame.Events("auto_punch_offer_started"));
    }

    [Fact]
    public void A_booster_runs_out_on_the_game_clock_and_its_end_clears_the_save_and_the_label()
    {
        _host.Tap(Area.m_infiniteStaminaView.m_button);
        MatchManager.Instance.PauseTraining(MatchManager.AwayFromTraining);
        // These 40 seconds would outlast the booster, as the 31 after the pause do, so it survives
        // only because paused time is not counted.
        _host.Run(40f);
        Assert.True(Offers.IsInfiniteStaminaOfferActive);
        MatchManager.Instance.UnpauseTraining(MatchManager.AwayFromTraining);
        _host.Run(31f);
        Assert.False(Offers.IsInfiniteStaminaOfferActive);
        Assert.Equal(-1, Saved(BoosterAreaController.INFINITE_STAMINA_REMAINING_TIME_PREF_KEY));
        Assert.False(Area.m_infiniteStaminaView.m_remainingTimeText.SceneObject.Active);
    }

    [Fact]
    public void Time_away_is_taken_off_the_saved_seconds_and_a_booster_whose_time_ran_out_is_stopped()
    {
        _host.Tap(Area.m_doubleIncomeView.m_button);
        _host.Tap(Area.m_infiniteStaminaView.m_button);
        _host.Run(5.2f);
        // Losing focus writes the remaining time: 120 - 5.2 leaves about 114.8, saved as 114 or
        // 115.
        _host.SetFocus(false);
        var saved = Saved(BoosterAreaController.DOUBLE_INCOME_REMAINING_TIME_PREF_KEY);
        Assert.InRange(saved, 114, 115);
        _options.WallClock.Advance(TimeSpan.FromSeconds(40));
        _host.SetFocus(true);
        _host.Step();

        Assert.True(Offers.IsDoubleIncomeOfferActive);
        Assert.False(Offers.IsInfiniteStaminaOfferActive);
        Assert.Equal(-1, Saved(BoosterAreaController.INFINITE_STAMINA_REMAINING_TIME_PREF_KEY));
        // With 115 saved, 40 seconds away leave 75, shown as "1m 15s". The stamina booster had
        // less than 40 left and is stopped.
        var left = TimeSpan.FromSeconds(saved - 40);
        Assert.Equal($"{left.Minutes}m {left.Seconds}s", Area.m_doubleIncomeView.m_remainingTimeText.Text);
    }

    [Fact]
    public void A_watch_while_the_timer_still_runs_is_not_undone_by_a_recovery()
    {
        _host.Tap(Area.m_autoPunchView.m_button);
        // If the recovery took over these 3 seconds, the booster would end within the 5 that
        // follow.
        Preferences.SetInt(BoosterAreaController.AUTO_PUNCH_REMAINING_TIME_PREF_KEY, 3);
        Area.TryRecoverOffers(false);
        _host.Run(5f);
        Assert.True(Offers.IsAutoPunchOfferActive);
    }

    [Theory]
    [InlineData(0, -100)]
    [InlineData(-1, -100)]
    [InlineData(30, 0)]
    public void Only_a_booster_saved_with_seconds_left_starts_again_at_launch(int saved, int clockSetBack)
    {
        // The constructor's host has to go first; the new one must find the saved value at launch.
        _host.Dispose();
        _options.WallClock.Advance(TimeSpan.FromSeconds(clockSetBack));
        _host = Start(() =>
        {
            Preferences.SetInt(BoosterAreaController.AUTO_PUNCH_REMAINING_TIME_PREF_KEY, saved);
            Preferences.SetString(BoosterAreaController.LAST_ONLINE_TIME_PREF, "");
        });
        Assert.Equal(saved > 0, Offers.IsAutoPunchOfferActive);
    }

    private HeadlessHost Start(Action? prepare = null)
    {
        var host = ShippedGame.StartWithVideos(
            () =>
            {
                Preferences.SetInt("FreeRewarded", 1);
                // Runs inside the start-up callback, so a test's preferences are in place before
                // the canvas and the area are set up below.
                prepare?.Invoke();
            },
            _options
        );
        SimpleUiFactory.Get<UpgradeCanvasController>().Show();
        SimpleUiFactory.Get<UpgradeCanvasController>().SetBoostActivity(true);
        Area.Initialize();
        host.Run(0.5f);
        return host;
    }
}
