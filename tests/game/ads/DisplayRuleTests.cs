/*
 * Checks the rules by which the advertisement manager allows or refuses interstitials and banners,
 * and the records that a shown interstitial leaves. The tests ask the manager directly and compare
 * its AdShowResult, moving the level, the clock or the saved play time between questions. An
 * interstitial is shown and closed through the house ad screen, since the time and level gaps
 * count from a real showing.
 */
using HalvexSDK;
using PellamGames.Model;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Ads;

public class DisplayRuleTests
{
    [Fact]
    public void The_interstitial_rules_ask_for_a_level_past_the_first_and_a_gap_in_time_and_levels()
    {
        using var game = new LocalAdsGame(prepare: _ => ShippedGame.SetRemote("ad_free_days", "0"));
        var manager = LocalAdsGame.Manager;
        void AtLevel(int level) => MonitoringUtils.GetInstance().SetCurrentLevel(level, "");

        AtLevel(15);
        var before = manager.ShouldShowInterstitial();
        // Shows the ad although the rule just refused it: showInterstitial does not ask the rule
        // itself, which is why the log below holds four checks and no more.
        manager.showInterstitial(PellamInterstitialAd.InterstitialAdSource.Other);
        game.Host.Run(0.5f);
        game.Host.Tap(LocalAdsGame.Screen.m_closeButton);
        game.Host.Run(0.5f);
        var justAfter = manager.ShouldShowInterstitial();
        // A minute and a second ends the time cooldown, so at level 16 only the gap in levels
        // still refuses; level 17 satisfies that too.
        game.Host.Run(61f);
        AtLevel(16);
        var nextLevel = manager.ShouldShowInterstitial();
        AtLevel(17);

        // The fourth check runs inside this assertion, so the log must be read after it.
        Assert.Equal(
            [
                AdShowResult.LevelNotReached,
                AdShowResult.TimerCooldown,
                AdShowResult.LevelFrequency,
                AdShowResult.Allowed,
            ],
            [before, justAfter, nextLevel, manager.ShouldShowInterstitial()]
        );
        Assert.Equal(
            ["LevelNotReached", "TimerCooldown", "LevelFrequency", "Allowed"],
            ShippedGame.Events("ads_interstitial_rule_check").Select(line => line.Split(' ')[2])
        );
    }

    [Theory]
    [InlineData(25, false, AdShowResult.BannerDisabled)]
    [InlineData(5, true, AdShowResult.BannerDisabled)]
    public void The_first_banner_waits_out_twenty_minutes_of_play_in_all(
        int minutesPlayed,
        bool isLocked,
        AdShowResult result
    )
    {
        // The saved play time is in milliseconds: 25 minutes are stored as 1500000.
        var disk = new MemoryDisk { [HalvexCore.TimeSpentFile] = (minutesPlayed * 60_000).ToString() };
        using var game = new LocalAdsGame(disk: disk);

        Assert.Equal(isLocked, LocalAdsGame.Manager.IsBannerDelayLocked);
        // A second or two may have ticked away already.
        Assert.InRange(
            LocalAdsGame.Manager.BannerDelayRemainingTime,
            1200 - minutesPlayed * 60 - 2,
            1200 - minutesPlayed * 60
        );
        Assert.Equal(result, LocalAdsGame.Manager.ShouldShowBanner());
    }

    [Fact]
    public void A_closed_interstitial_is_reported_from_the_placement_that_was_shown()
    {
        using var game = new LocalAdsGame();

        LocalAdsGame.Manager.showInterstitial(PellamInterstitialAd.InterstitialAdSource.Other);
        game.Host.Run(0.5f);
        game.Host.Tap(LocalAdsGame.Screen.m_closeButton);
        game.Host.Run(0.5f);

        // The three picked values are split at spaces into type, source and mediation info, so
        // none of them may contain a space.
        var placements = PublisherFixture
            .Recorded()
            .Where(record => record["type"]!.ToString().StartsWith("ad_placement_interstitial"))
            .Select(record => record.Pick("type", "value_string1", "value_string2").Split(' '))
            .ToList();
        Assert.Equal(
            ["ad_placement_interstitial_ad_show_called", "ad_placement_interstitial_ad_closed"],
            placements.Select(p => p[0])
        );
        Assert.All(placements, placement => Assert.Equal("other", placement[1]));
        // Both records must end in the same last segment, which ties the closing to the ad that
        // was shown.
        Assert.Equal(placements[0][2].Split('|')[^1], placements[1][2].Split('|')[^1]);
        Assert.StartsWith("house-inter-", placements[1][2]);
    }
}
