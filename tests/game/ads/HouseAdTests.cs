/*
 * Plays house ads in the running game and checks what the player and the caller get from them.
 * Rewarded ads are asked for through Request, which collects the answers in _calls; interstitials
 * and banners go through AdManager and report by events. Because loads, countdowns and closings
 * take time, each test runs the host between a request or tap and its check. The rule throughout
 * is that a request ends in exactly one answer and a full-screen ad gives back the game's time.
 */
using _game.Scripts.States;
using CommonPackageFiles;
using PellamGames.Advertisements;
using Ringside.Services;

namespace Ringside.Game.Tests.Ads;

public class HouseAdTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_rewarded_ad_pays_after_its_countdown_and_not_after_a_skip()
    {
        using var game = new LocalAdsGame();

        Request();
        game.Host.Run(0.5f);
        Assert.True(LocalAdsGame.Screen.IsPlaying);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.False(game.Host.CanTap(LocalAdsGame.Screen.m_closeButton));
        // The time scale is 0 while the ad is up, so the countdown must run on unscaled time to
        // end at all.
        game.Host.Run(LocalAdsGame.Screen.RewardSeconds);
        game.Host.Tap(LocalAdsGame.Screen.m_closeButton);
        game.Host.Run(0.5f);
        Assert.Equal(["start", "finished"], _calls);
        Assert.Equal(1f, Clock.TimeScale);

        // Leaves time for the next ad to load; a request without one would be answered "not
        // ready".
        game.Host.Run(1f);
        Request();
        game.Skip();
        Assert.Equal(["start", "finished", "start", "skipped"], _calls);
        Assert.Equal(AdState.Rewarded, GameStateManager.Instance.CurrentAdState);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void An_interstitial_closes_at_once_and_gives_the_game_back()
    {
        using var game = new LocalAdsGame();
        game.Host.Run(31f);
        var closed = 0;
        PLAdvertisementManager.OnPellamAdsInterstitialDismissedEvent += () => closed++;

        AdManager.DisplayInterstitial(isForced: true);
        game.Host.Run(0.5f);
        Assert.Equal(0f, Clock.TimeScale);
        game.Host.Tap(LocalAdsGame.Screen.m_closeButton);
        // The button goes dead at the tap, before another frame runs, so a second tap cannot close
        // the ad twice.
        Assert.False(game.Host.CanTap(LocalAdsGame.Screen.m_closeButton));
        game.Host.Run(0.5f);

        Assert.Equal(1, closed);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(LocalAdsGame.Screen.IsPlaying);
    }

    [Fact]
    public void A_display_failure_and_no_fill_each_end_in_one_answer()
    {
        using var game = new LocalAdsGame();
        // Both are set after the start-up, when an ad is already loaded. The first request uses
        // that ad and fails to display it; nothing refills it, so the second finds none.
        game.Mediation.Script.FailsNextDisplay = true;
        game.Mediation.Script.HasFill = false;

        Request();
        game.Host.Run(1f);
        Assert.Equal(["start", "failed"], _calls);
        Assert.False(LocalAdsGame.Screen.IsPlaying);

        Request();
        Assert.Equal(["start", "failed", "not ready"], _calls);
        Assert.Equal("AD IS NOT READY", Foundation.ShippedGame.Toast);
    }

    [Fact]
    public void A_second_press_before_the_ad_is_up_cannot_show_it_twice()
    {
        using var game = new LocalAdsGame();

        Request();
        Request();
        game.WatchToTheEnd();

        // The second request is answered at once, with no frame in between, and gets no "start";
        // the first one's answer still arrives.
        Assert.Equal(["start", "not ready", "finished"], _calls);
        Assert.Equal(1, game.Mediation.LocalRewarded.Shows);
    }

    [Theory]
    [InlineData(HouseAdViewer.WatchesToTheEnd, "finished")]
    [InlineData(HouseAdViewer.Skips, "skipped")]
    public void A_viewer_of_the_script_answers_without_the_screen(HouseAdViewer viewer, string result)
    {
        // The viewer is set before the first scene loads, and the answer then comes without a tap
        // from the test.
        using var game = new LocalAdsGame(prepare: script => script.Viewer = viewer);

        Request();
        game.Host.Run(0.5f);

        Assert.Equal(["start", result], _calls);
        Assert.False(LocalAdsGame.Screen.IsPlaying);
        Assert.False(game.Mediation.IsShowingFullScreen);
    }

    [Fact]
    public void The_house_banner_lies_on_the_strip_and_reports_a_press()
    {
        using var game = new LocalAdsGame();
        var clicks = 0;
        PLAdvertisementManager.OnPellamAdsAdClickedEvent += () => clicks++;
        var banner = _game.Scripts.Ads.HouseBanner.Current!;
        Assert.True(banner.IsShown);

        game.Host.Tap(banner.m_button);
        game.Host.Run(0.5f);
        // A hidden banner must also stop taking taps, or it would block the strip it lies on.
        AdManager.HideBanner();

        Assert.Equal(1, clicks);
        Assert.False(banner.IsShown);
        Assert.False(game.Host.CanTap(banner.m_button));
    }

    [Fact]
    public void A_scene_reload_keeps_the_manager_and_its_ads()
    {
        using var game = new LocalAdsGame();
        var manager = PLAdvertisementManager.Instance;

        // Loading the first scene again must neither create a second manager nor lose its ability
        // to serve ads.
        Scene.LoadFirst();
        Foundation.ShippedGame.RunUntilTraining(game.Host);
        Foundation.GameWithAds.Settle();
        game.Host.Run(1f);

        Assert.Same(manager, PLAdvertisementManager.Instance);
        Request();
        game.WatchToTheEnd();
        Assert.Equal(["start", "finished"], _calls);
    }

    [Fact]
    public void An_ad_that_its_scene_takes_away_still_ends_once_and_gives_the_time_back()
    {
        using var game = new LocalAdsGame();
        var closed = 0;
        PLAdvertisementManager.OnPellamAdsRewardedVideoClosedEvent += () => closed++;
        Request();
        game.Host.Run(0.5f);

        // The ad is still on screen here. Its screen goes with the scene and nobody can press
        // close, so the closing must come from elsewhere, once, or the time scale would stay at 0.
        Scene.LoadFirst();
        Foundation.ShippedGame.RunUntilTraining(game.Host);
        game.Host.Run(1f);

        Assert.Equal(1, closed);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(game.Mediation.IsShowingFullScreen);
    }

    private void Request() => Foundation.GameWithAds.RequestRewarded(_calls);
}
