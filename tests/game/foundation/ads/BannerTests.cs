/*
 * Drives the banner through the scripted SDK and checks that the game follows it. Each test builds
 * its own GameWithAds, whose start-up time has let the first banner request go out, and then makes
 * the SDK's strip load or fail by hand. AssertShown compares the SDK, the banner's canvas group
 * and the room kept in the layouts once movement has ended, while AssertSlides watches the
 * movement itself frame by frame.
 */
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
        // The request has gone out during start-up, but the strip delivers nothing until Load is
        // called.
        Assert.Equal(1, game.Sdk.Banner.Requests);
        AssertShown(game, false);

        game.Sdk.Banner.Load();
        AssertShown(game, true);

        game.Sdk.Banner.Fail();
        AssertShown(game, false);

        // After a failure a load alone does not bring the banner back; the game has to call
        // DisplayBanner.
        game.Sdk.Banner.Load();
        AssertShown(game, false);
        AdManager.DisplayBanner();
        AssertShown(game, true);
    }

    /// <summary>
    /// The last column is the number of requests expected: the first three rules stop the request
    /// itself, while the last lets it out and only keeps the loaded banner hidden.
    /// </summary>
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
        // Three seconds are enough for the ad manager to ask again, which takes the count from 1
        // to 2.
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

        // The banner is not loaded a second time, so the new scene's containers must learn from
        // the existing state that it is up.
        Scene.LoadFirst();
        game.Host.RunUntilTraining();

        AssertShown(game, true);
    }

    [Fact]
    public void An_sdk_that_becomes_ready_between_two_game_scenes_still_serves_ads()
    {
        using var game = new GameWithAds(isSdkReady: false);
        // A single step leaves the reload under way, so the SDK's answer arrives before training
        // has been reached again.
        Scene.LoadFirst();
        game.Host.Step();

        game.ReportInitialized();
        game.Host.RunUntilTraining();
        game.Sdk.Banner.Load();

        AssertShown(game, true);
        Assert.True(AdManager.IsRewardedReady());
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_screens_slide_to_make_room_for_a_late_banner_and_to_give_it_back()
    {
        using var game = new GameWithAds();
        var room = Scene.FindAll<CanvasContainerResizer>()[0].RectTransform;

        game.Sdk.Banner.Load();
        AssertSlides(game, room, to: Layouts.BannerHeight);

        game.Sdk.Banner.Fail();
        AssertSlides(game, room, to: 0f);
    }

    // Through frames between, each a step of the way and none back, to rest where the banner needs it.
    private static void AssertSlides(GameWithAds game, RectTransform room, float to)
    {
        // Read before the first step, as the height that the slide starts from.
        var from = room.OffsetMin.Y;
        var heights = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Host.Step();
            heights.Add(room.OffsetMin.Y);
        }
        Assert.Equal(to, heights[^1]);
        // At least two frames must lie strictly between the end points, so a jump fails. The upper
        // bound is the number of frames.
        Assert.InRange(heights.Count(height => height != from && height != to), 2, 30);
        // A list equal to its own sorted copy never turns back; equal neighbours are allowed.
        Assert.Equal(from < to ? heights.Order() : heights.OrderDescending(), heights);
    }

    private static void AssertShown(GameWithAds game, bool isShown)
    {
        // A container that comes late is treated like the rest.
        var screen = Elements.NewCanvas("Late");
        var room = screen.AddRoomAboveBanner();
        Scene.Add(screen.SceneObject);
        // Gives the slide time to come to rest before exact heights are compared.
        game.Host.Run(0.5f);

        Assert.Equal(isShown, game.Sdk.Banner.IsShown);
        Assert.Equal(isShown ? 1f : 0f, BannerController.Instance!.SceneObject.Require<CanvasGroup>().Alpha);
        Assert.Equal(isShown ? Layouts.BannerHeight : 0f, room.OffsetMin.Y);
        // Containers may differ in how much room they keep, so each is held to its own
        // OffsetBottom.
        Assert.All(
            Scene.FindAll<CanvasContainerResizer>(),
            each => Assert.Equal(isShown ? each.OffsetBottom : 0f, each.RectTransform.OffsetMin.Y)
        );
    }
}
