/*
 * Checks that a request for a rewarded video ends in the right callback, with matching analytics,
 * counters and saved progress. Request hands the ad manager callbacks that write their names into
 * _calls; the test then ends the video through the scripted SDK by finishing, closing or failing
 * it. Further tests cover requests that get no video, the debug switches that pay without one, the
 * ready event on the bus and the muting of sound during ads.
 */
using _game.Scripts.Sound;
using _game.Scripts.Survival;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles;
using HalvexSDK;
using Ringside.Engine.Audio;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.Foundation;

public class RewardedTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Theory]
    [InlineData("finished", 7)]
    [InlineData("skipped", 0)]
    [InlineData("failed", 0)]
    public void A_video_ends_in_one_result_and_only_a_finished_one_pays(string ending, int freeWavesFrom)
    {
        using var game = new GameWithAds(() => Preferences.SetInt("level", 2));
        var social = AdapterSpy.AddToCore<ISocialNetworkHalvexAdapter>();
        // A finished video saves this level under last_watched_rewarded_level; the other endings
        // leave the stored value at 0.
        SurvivalManager.Instance.EnemyLevel = 7;

        Request();
        if (ending == "finished")
            game.Sdk.FinishRewarded();
        else if (ending == "skipped")
            game.Sdk.Rewarded.Close();
        else
            game.Sdk.Rewarded.Fail();

        Assert.Equal(["start", ending], _calls);
        // The impression carries the stored level, 2, and the ending carries 3.
        Assert.Equal(["rw_ad_impression 2 DynamicBar", $"rw_ad_{ending} 3 DynamicBar"], ShippedGame.Events("rw_ad"));
        Assert.Equal(["rw_ad_impression", $"rw_ad_{ending}"], social.Calls.Select(call => call.Split(' ')[1]));
        Assert.Equal(freeWavesFrom, Preferences.GetInt("last_watched_rewarded_level"));
        // Holds for the failed ending too, where the SDK never reports a display, so the counters
        // do not depend on that report.
        Assert.Equal((1, 1), (App.Instance.watchedFullscreenCount, App.Instance.watchedRewardedCount));
        Assert.Equal(RewardType.None, AdManager.CurrentRequestRewardedType);
        // The next video has to be loaded by the time the last one is over.
        Assert.True(AdManager.IsRewardedReady());
    }

    [Fact]
    public void The_reward_of_one_video_is_not_carried_over_to_the_next()
    {
        using var game = new GameWithAds();

        Request();
        game.Sdk.FinishRewarded();
        Request();
        // Closed without a reward, so a reward remembered from the first video would show up here
        // as "finished".
        game.Sdk.Rewarded.Close();

        Assert.Equal(["start", "finished", "start", "skipped"], _calls);
    }

    [Fact]
    public void A_video_that_no_request_started_pays_nobody()
    {
        using var game = new GameWithAds();
        Request();
        game.Sdk.FinishRewarded();

        // The console shows a video without going through a request.
        AdManager.DisplayRewarded(RewardType.SecondChance);
        game.Sdk.FinishRewarded();

        // The second video finishes with a reward and is logged, but the callbacks of the earlier
        // request must not run again.
        Assert.Equal(["start", "finished"], _calls);
        Assert.Equal(["rw_ad_finished 1 DynamicBar", "rw_ad_finished 1 SecondChance"], ShippedGame.Events("rw_ad_f"));
    }

    [Theory]
    [InlineData(false, true, "enable_ads", "true")]
    [InlineData(true, false, "enable_ads", "true")]
    [InlineData(true, true, "enable_ads", "false")]
    [InlineData(true, true, "enable_rewarded", "false")]
    [InlineData(true, true, "first_rewarded_level", "1")]
    public void Without_a_video_the_player_is_told_so(bool isSdkReady, bool hasFill, string key, string value)
    {
        using var game = new GameWithAds(() => ShippedGame.SetRemote(key, value), isSdkReady);
        // Changed after start-up, when a load may already have been answered; the SDK's IsReady
        // then turns false all the same.
        game.Sdk.Rewarded.HasFill = hasFill;

        Request();

        Assert.Equal(["not ready"], _calls);
        Assert.Equal("AD IS NOT READY", ShippedGame.Toast);
        Assert.Equal(["ad_is_not_ready 0 DynamicBar"], ShippedGame.Events("ad_is"));
        Assert.Equal(0, game.Sdk.Rewarded.Shows);
    }

    /// <summary>
    /// FreeRewarded pays with the console off, whereas PASS_REWARDED_ENABLED needs it on.
    /// </summary>
    [Theory]
    [InlineData("FreeRewarded", false, true)]
    [InlineData("PASS_REWARDED_ENABLED", true, true)]
    [InlineData("PASS_REWARDED_ENABLED", false, false)]
    public void The_debug_switches_pay_without_an_ad(string key, bool isConsoleOn, bool pays)
    {
        using var game = new GameWithAds(() => Preferences.SetInt(key, 1));
        ZorvDebugConsole.ConsoleEnabled = isConsoleOn;

        Request();

        Assert.Equal(pays, _calls.Contains("finished"));
        // A reward paid by a switch logs no video. Otherwise the video opens and is left open, so
        // its impression is the one event.
        Assert.Equal(pays ? 0 : 1, ShippedGame.Events("rw_ad").Count);
    }

    [Fact]
    public void The_bus_hears_once_when_the_first_video_is_ready()
    {
        using var game = new GameWithAds(isSdkReady: false);
        EventSystemManager.ListenEvent(EventId.on_rewarded_ready, _ => _calls.Add("ready"));

        game.Host.Run(3f);
        Assert.Empty(_calls);
        game.ReportInitialized();
        // The extra seconds would bring out a second event if readiness were announced repeatedly.
        game.Host.Run(5f);

        Assert.Single(_calls);
    }

    [Fact]
    public void The_game_is_muted_for_as_long_as_either_kind_of_full_screen_ad_shows()
    {
        using var game = new GameWithAds();
        // Removes the scene's own manager, so that the one built here, with a known sound and
        // source, is the one under test.
        Scene.Find<SoundManager>()?.Destroy();
        var sound = game.Host.Add(
            new SoundManager
            {
                AudioSourceTemp = new(() => new SceneObject("Source").Add(new AudioSource()).SceneObject),
                m_punchBagSoundData = new() { HitDefaultSounds = [], PunchBagDefaultSounds = [] },
                m_sounds = [new() { Type = AudioType.Dodge, Audio = new("whoosh", new float[100]) }],
            }
        );
        // Gives the new component a frame to start up before it is asked to play.
        game.Host.Step();
        sound.PlaySound(AudioType.Dodge);
        var source = sound.SceneObject.GetInChildren<AudioSource>()!;

        foreach (var format in new[] { game.Sdk.Interstitial, game.Sdk.Rewarded })
        {
            // The callback runs between the SDK's displayed and hidden events, so mute is checked
            // while the ad is up and again after it.
            format.Close(whileOpen: () => Assert.True(source.Mute));
            Assert.False(source.Mute);
        }
    }

    private void Request() => GameWithAds.RequestRewarded(_calls);
}
