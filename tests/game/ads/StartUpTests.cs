/*
 * Starts the local game with different server responses and checks what the ad layer made of them.
 * Each test hands its JSON, or none, to LocalAdsGame, and then reads the outcome from the ad
 * manager, the shared service log or the local services.
 */
using CommonPackageFiles;
using Ringside.Services;

namespace Ringside.Game.Tests.Ads;

public class StartUpTests
{
    [Theory]
    [InlineData("""[{"key":"retry_periods","value":"3,x,5"}]""", new[] { 3, 0, 5 })]
    [InlineData("""[{"key":"retry_periods","value":""}]""", new[] { 2, 4, 8, 16 })]
    [InlineData("[]", new[] { 2, 4, 8, 16 })]
    public void Retry_periods_come_from_the_server_and_default_when_missing(string parameters, int[] periods)
    {
        // The parameters are spliced into the raw JSON, and the last two braces close ad_config
        // and the response. A part that is no number becomes 0 and keeps its place, as in 3,x,5;
        // an empty value counts as missing.
        using var game = new LocalAdsGame("""{"ad_config":{"parameters":""" + parameters + "}}");

        Assert.Equal(periods, LocalAdsGame.Manager.RetryPeriods);
    }

    [Fact]
    public void The_server_can_switch_every_ad_off()
    {
        using var game = new LocalAdsGame("""{"internal_config":{"ads_disabled":true}}""");

        Assert.False(LocalAdsGame.Manager.IsMediationInitialized);
        Assert.False(AdManager.IsAdSdkInitialized());
        Assert.DoesNotContain("mediation: initialize", ServiceLog.Shared.Recent);
        Assert.Equal(0, game.Mediation.LocalRewarded.Requests);
    }

    [Fact]
    public void The_crash_reporter_hears_the_network_versions_by_their_names_in_lower_case()
    {
        using var game = new LocalAdsGame();
        var crashReporter = Ringside.Engine.Assets.Resources.LoadAll<LocalCrashReporting>().Single();

        Assert.Equal("24.1.0.0", crashReporter.CustomKeys["kestrum_network_brightreach_android_adapter"]);
        Assert.Contains("crash-reporting: analytics collection True", ServiceLog.Shared.Recent);
    }

    [Fact]
    public void The_start_reports_itself_and_gives_mediation_the_user_and_the_segments()
    {
        // A new player meets the empty condition of category 1 and, having watched and bought
        // nothing, that of category 3, but not level 10 for category 2. Segment 7 is therefore
        // sent with 1,3.
        const string segments = """
            {"segment_config":{"segments":[{"name":"spenders","segmentId":7,"categories":[
              {"name":"any","categoryId":1,"condition":""},
              {"name":"veteran","categoryId":2,"condition":"level >= 10"},
              {"name":"fresh","categoryId":3,"condition":"totalRewardedCount == 0 && !isBuyer"}]}]}}
            """;
        using var game = new LocalAdsGame(segments);

        // The two lists are joined by hand, so this proves one event of each kind with its value,
        // not which of them came first.
        Assert.Equal(
            ["ads_init -1", "OnSdkInitializedEvent -1"],
            Foundation.ShippedGame.Events("ads_init").Concat(Foundation.ShippedGame.Events("OnSdk"))
        );
        Assert.Contains("mediation: segments 7: 1,3", ServiceLog.Shared.Recent);
        var core = HalvexSDK.HalvexCore.Instance!;
        Assert.NotEmpty(core.attributionId);
        Assert.Contains($"mediation: user id {core.userId}|{core.attributionId}", ServiceLog.Shared.Recent);
        Assert.Empty(game.Host.Errors);
    }
}
