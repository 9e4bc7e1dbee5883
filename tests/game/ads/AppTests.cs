using CommonPackageFiles;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using Ringside.Services;

namespace Ringside.Game.Tests.Ads;

public class AppTests
{
    [Theory]
    [InlineData(10, "t4kq2x")]
    [InlineData(11, null)]
    public void Completing_a_milestone_level_sends_its_token(int level, string? token)
    {
        using var game = new LocalAdsGame(prepare: _ => Preferences.SetInt("level", level));

        App.Instance.OnLevelComplete();

        Assert.Equal(token is null ? [] : [token], AttributionEvents());
        Assert.Equal([$"level_completed {level} 0.00"], ShippedGame.Events("level_completed"));
    }

    [Fact]
    public void Mediation_hears_every_level_start_failure_and_completion()
    {
        using var game = new LocalAdsGame(prepare: _ => Preferences.SetInt("level", 3));

        App.Instance.OnLevelStart();
        App.Instance.OnLevelFail();
        App.Instance.OnLevelComplete();

        // The prefix "mediation: event " is 17 characters long, so the slice leaves the event's
        // name and value.
        Assert.Equal(
            ["level_start value=3", "level_failed value=3", "level_complete value=3"],
            ServiceLog.Shared.Recent.Where(line => line.StartsWith("mediation: event ")).Select(line => line[17..])
        );

        // The ad package joins the core once a run, however often the first scene is loaded again.
        Scene.LoadFirst();
        game.Host.RunUntilTraining();
        var adapters = HalvexSDK.HalvexCore.Instance!.Adapters;
        Assert.Single(adapters.OfType<PellamGames.Advertisements.PellamHalvexManager>());
        Assert.Single(adapters.OfType<PellamGames.Advertisements.HalvexAdsManager>());
    }

    [Fact]
    public void Play_time_adds_only_the_minutes_since_the_last_check_and_sends_each_milestone_once()
    {
        using var game = new LocalAdsGame();
        var app = App.Instance;

        // A start time below zero puts the game's start minutes into the past without running the
        // host for them.
        app.gameStartTime = -9.4f * 60;
        app.UpdateTimeSpent();
        app.gameStartTime = -10.6f * 60;
        app.UpdateTimeSpent();
        app.UpdateTimeSpent();
        app.gameStartTime = -31f * 60;
        app.UpdateTimeSpent();

        // Adding the full reading at each of the four checks would give about 60 minutes (9 + 10 +
        // 10 + 31) instead of 31.
        Assert.Equal(31, app.timeSpentInGame);
        Assert.Equal(["p7wq3m", "h4ncv8", "r8ymt2"], AttributionEvents());
    }

    [Fact]
    public void The_fifth_rewarded_ad_counts_as_full_screen_too_and_the_review_opens_at_its_level()
    {
        using var game = new LocalAdsGame(prepare: _ =>
        {
            Preferences.SetInt("level", 1);
            ShippedGame.SetRemote(CommonPackageFiles.Scripts.Utility.RemoteKey.ENABLE_RATE_APP, "true");
        });
        // Each pass counts one ad in both totals, so both stand at five afterwards, and exactly
        // two tokens are expected.
        for (var i = 0; i < 5; i++)
        {
            App.Instance.UpdateWatchedFullscreenVideoCount();
            App.Instance.UpdateWatchedRewardedVideoCount();
        }
        App.Instance.OnLevelComplete();
        game.Host.Run(1f);

        Assert.Equal(["d4ksq9", "w8tzc3"], AttributionEvents());
        Assert.Equal(["RATE_POP_UP_SHOWN 1"], ShippedGame.Events("RATE_POP_UP"));
    }

    /// <summary>
    /// Cuts the 19 characters of "attribution: event " and leaves the token, in the order of
    /// sending.
    /// </summary>
    private static List<string> AttributionEvents() =>
        [.. ServiceLog.Shared.Recent.Where(line => line.StartsWith("attribution: event ")).Select(line => line[19..])];
}
