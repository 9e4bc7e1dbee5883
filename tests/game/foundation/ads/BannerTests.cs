using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Content.Kit;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Foundation;

public class BannerTests
{
    [Fact]
    public void The_first_banner_shows_when_it_has_loaded_and_a_failure_takes_it_away()
    {
        using var game = new GameWithAds();
        Assert.Equal(1, game.Sdk.Banner.Requests);
        AssertShown(game, false);

        game.Sdk.Banner.Load();
        AssertShown(game, true);

        game.Sdk.Banner.Fail();
        AssertShown(game, false);

        game.Sdk.Banner.Load();
        AssertShown(game, false);
        AdManager.DisplayBanner();
        AssertShown(game, true);
    }

    [Theory]
    [InlineData("enable_ads", "false", 0)]
    [InlineData("enable_banner", "false", 0)]
    [InlineData("first_banner_level", "1", 0)]
    [InlineData("banner_is_active_v1.0.0", "false", 1)]
    public void Remote_rules_keep_it_away(string key, string value, int requests)
    {
        using var game = new GameWithAds(() => ShippedGame.SetRemote(key, value));

        game.Sdk.Banner.Load();

        Assert.Equal(requests, game.Sdk.Banner.Requests);
        AssertShown(game, false);
    }

    [Theory]
    [InlineData("enable_ads", "true")]
    [InlineData("banner_is_active_v1.0.0", "false")]
    public void A_banner_retried_after_a_failure_waits_for_the_game_to_show_it(string key, string value)
    {
        using var game = new GameWithAds(() => ShippedGame.SetRemote(key, value));
        game.Sdk.Banner.Load();
        game.Sdk.Banner.Fail();
        game.Host.Run(3f);
        Assert.Equal(2, game.Sdk.Banner.Requests);

        game.Sdk.Banner.Load();

        AssertShown(game, false);
        Assert.Equal(value == "true", AdManager.BannerLoaded);
    }

    [Fact]
    public void A_reloaded_scene_makes_room_for_the_banner_that_is_up()
    {
        using var game = new GameWithAds();
        game.Sdk.Banner.Load();

        Scene.LoadFirst();
        game.Host.RunUntilTraining();

        AssertShown(game, true);
    }

    [Fact]
    public void An_sdk_that_becomes_ready_between_two_game_scenes_still_serves_ads()
    {
        using var game = new GameWithAds(isSdkReady: false);
        Scene.LoadFirst();
        game.Host.Step();

        game.ReportInitialized();
        game.Host.RunUntilTraining();
        game.Sdk.Banner.Load();

        AssertShown(game, true);
        Assert.True(AdManager.IsRewardedReady());
        Assert.Empty(game.Host.Errors);
    }

    private static void AssertShown(GameWithAds game, bool isShown)
    {
        // A container that comes late is treated like the rest.
        var screen = Elements.NewCanvas("Late");
        var room = screen.AddRoomAboveBanner();
        Scene.Add(screen.SceneObject);
        game.Host.Run(0.5f);

        Assert.Equal(isShown, game.Sdk.Banner.IsShown);
        Assert.Equal(isShown ? 1f : 0f, BannerController.Instance!.SceneObject.Require<CanvasGroup>().Alpha);
        Assert.Equal(isShown ? Layouts.BannerHeight : 0f, room.OffsetMin.Y);
        Assert.All(
            Scene.FindAll<CanvasContainerResizer>(),
            each => Assert.Equal(isShown ? each.OffsetBottom : 0f, each.RectTransform.OffsetMin.Y)
        );
    }
}
