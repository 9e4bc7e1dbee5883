/*
 * Checks when the ad manager lets an interstitial show, given the time passed, the remote rules,
 * the SDK's start, the onboarding and a watched video. The tests move the host's clock forward,
 * then either ask for an ad and count the scripted SDK's shows, or query IsInterstitialReady.
 * GameWithAds has already run its start-up seconds when a test begins, unless the SDK is held
 * back.
 */
using _game.Scripts.Fight;
using _game.Scripts.States;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.Foundation;

public class InterstitialTests
{
    [Fact]
    public void Interstitials_keep_their_distance_from_the_start_and_from_each_other_unless_forced()
    {
        using var game = new GameWithAds();
        var announced = 0;
        AdManager.InterShowed += () => announced++;
        // Lets time pass, asks, and tells from the SDK's show count whether the ad was accepted.
        // An accepted ad stays open for 15 seconds before it is closed.
        bool ShowsAfter(float seconds, bool isForced = false)
        {
            game.Host.Run(seconds);
            var before = game.Sdk.Interstitial.Shows;
            AdManager.DisplayInterstitial(isForced);
            if (game.Sdk.Interstitial.Shows == before)
                return false;
            game.Sdk.Interstitial.Close(whileOpen: () => game.Host.Run(15f));
            return true;
        }

        // With the 2.5 seconds of start-up this makes 29 since the SDK's start, which is too
        // early; two more make 31, and the ad shows.
        Assert.False(ShowsAfter(29f - GameWithAds.StartUpSeconds));
        Assert.True(ShowsAfter(2f));
        // Too soon at 20 seconds after the close, although 35 have passed since the ad opened.
        Assert.False(ShowsAfter(20f));
        // The ad loaded earlier can still be forced, but the load after it fails, so the last
        // request has nothing to show even after 31 seconds.
        game.Sdk.Interstitial.HasFill = false;
        Assert.True(ShowsAfter(0f, isForced: true));
        Assert.False(ShowsAfter(31f, isForced: true));

        Assert.Equal(["int_ad_impression 0", "int_ad_impression 0"], ShippedGame.Events("int_ad"));
        Assert.Equal((2, 2, 0), (announced, App.Instance.watchedFullscreenCount, App.Instance.watchedRewardedCount));
        Assert.Equal(AdState.Inter, GameStateManager.Instance.CurrentAdState);
        Assert.Equal(2, App.Instance.timeSpentInGame);
    }

    /// <summary>
    /// The last two columns are the answers to IsInterstitialReady(true) and (false). With a limit
    /// of 3, level 3 is due only for true and level 4 for both.
    /// </summary>
    [Theory]
    [InlineData(0, "first_interstitial_level", "0", true, true)]
    [InlineData(3, "first_interstitial_level", "3", true, false)]
    [InlineData(4, "first_interstitial_level", "3", true, true)]
    [InlineData(4, "enable_ads", "false", false, false)]
    [InlineData(4, "enable_interstitials", "false", false, false)]
    [InlineData(4, "interstitial_frequency_seconds", "40", false, false)]
    public void Remote_rules_decide_whether_one_is_due(int level, string key, string value, bool before, bool after)
    {
        using var game = new GameWithAds(() => Preferences.SetInt("level", level));
        // Set after the start, so the rule must be read when the question is asked.
        ShippedGame.SetRemote(key, value);
        game.Host.Run(31f);

        Assert.Equal((before, after), (AdManager.IsInterstitialReady(true), AdManager.IsInterstitialReady(false)));
    }

    [Fact]
    public void Not_even_a_forced_one_shows_before_the_sdk_is_ready_or_the_first_fight_is_over()
    {
        using var game = new GameWithAds(isSdkReady: false);
        AdManager.DisplayInterstitial(isForced: true);
        game.ReportInitialized();
        // Takes out the finished first fight that Settle inserted at index 0, which brings the ban
        // back.
        FlowManager.Instance._flowSteps.RemoveAt(0);
        AdManager.DisplayInterstitial(isForced: true);
        Assert.Equal(0, game.Sdk.Interstitial.Shows);

        // An onboarding that cannot answer does not stand in the way.
        FlowManager.Instance.Destroy();
        AdManager.DisplayInterstitial(isForced: true);
        Assert.Equal(1, game.Sdk.Interstitial.Shows);
    }

    [Theory]
    [InlineData(true, "true", false)]
    [InlineData(true, "false", true)]
    [InlineData(false, "true", true)]
    public void A_finished_video_restarts_the_interval(bool isFinished, string resets, bool isStillDue)
    {
        using var game = new GameWithAds(() => ShippedGame.SetRemote(RemoteKey.REWARDED_RESET_INTER_TIME, resets));
        game.Host.Run(31f);

        // After 31 seconds an interstitial is due. Only a finished video with the reset switched
        // on makes it wait again.
        AdManager.DisplayRewarded(RewardType.ItemOffer);
        if (isFinished)
            game.Sdk.FinishRewarded();
        else
            game.Sdk.Rewarded.Close();

        Assert.Equal(isStillDue, AdManager.IsInterstitialReady(false));
    }
}
