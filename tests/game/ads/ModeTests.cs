/*
 * Follows the advertisement manager through its ways of loading: a single unit with timed retries,
 * bid-floor units tried from high to normal, and postbid chains whose floors rise with the price
 * already won. The server's configuration, given to LocalAdsGame as JSON, picks the way, and the
 * mediation script decides which units fill, at what revenue and whether a display fails. The
 * tests then compare the order of the recorded loads and the manager's counters. Timing matters,
 * since requests, answers and retries happen only while the host runs.
 */
using PellamGames.Advertisements;

namespace Ringside.Game.Tests.Ads;

/// <summary>The three ways of loading, each through its retries, on the local stand-in.</summary>
public class ModeTests
{
    private const string High = PellamMediationIDs.InterstitialHighAdUnitAndroid;
    private const string Mid = PellamMediationIDs.InterstitialMidAdUnitAndroid;
    private const string Normal = PellamMediationIDs.InterstitialNormalAdUnitAndroid;
    private const string RewardedHigh = PellamMediationIDs.RewardedHighAdUnitAndroid;
    private const string RewardedNormal = PellamMediationIDs.RewardedNormalAdUnitAndroid;
    private const string RewardedA = PellamMediationIDs.PostbidRewardedAndroidAdunitA;
    private const string RewardedB = PellamMediationIDs.PostbidRewardedAndroidAdunitB;
    private const string RewardedC = PellamMediationIDs.PostbidRewardedAndroidAdunitC;

    private const string BidFloor =
        """{"ad_config":{"bidfloor_enabled":true,"bidfloor_int_enabled":true,"bidfloor_rw_enabled":true}}""";

    [Fact]
    public void A_single_unit_retries_after_the_periods_in_turn_and_starts_over_after_a_load()
    {
        // Without fill from the first frame, some retries already pass during start-up, so the
        // periods are picked up partway through their round.
        using var game = new LocalAdsGame(prepare: script => script.HasFill = false);
        var rewarded = game.Mediation.LocalRewarded;
        List<double> requestTimes = [];
        var seen = rewarded.Requests;
        // Steps a frame at a time and notes the real time at which each new request appears. The
        // target is worked out once at the call, so it stays put while seen grows.
        void Until(int requests)
        {
            while (rewarded.Requests < requests)
            {
                game.Host.Step();
                if (rewarded.Requests > seen)
                    (seen, requestTimes) = (rewarded.Requests, [.. requestTimes, Clock.RealTime]);
            }
        }

        Until(seen + 5);
        // Half a second is taken off each gap for the failed answer, because the wait counts from
        // the answer and not from the request. Five requests give four gaps, and the 2 after 16
        // shows the round starting again.
        var gaps = requestTimes.Zip(requestTimes.Skip(1), (a, b) => Math.Round(b - a - 0.5, 1));
        Assert.Equal([4.0, 8.0, 16.0, 2.0], gaps);

        game.Mediation.Script.HasFill = true;
        game.Host.Run(5f);
        Assert.True(LocalAdsGame.Manager.isRewardedVideoAvailable());
        // A load resets both the place in the round and the count of cycles, so a later failure
        // begins with the first period.
        Assert.Equal(0, LocalAdsGame.Manager.rewardedRequestTimerIndex);
        Assert.Equal(0, LocalAdsGame.Manager.rewardedAdCycleId);
    }

    [Fact]
    public void Bid_floor_units_load_high_to_normal_and_a_failure_moves_on_to_the_next()
    {
        using var game = new LocalAdsGame(BidFloor, script => script.UnitsWithoutFill.Add(Mid));
        game.Host.Run(5f);

        Assert.Equal([High, Mid, Normal], LocalAdsGame.Loads("INTER"));
        Assert.Equal(1, LocalAdsGame.Manager.interstitialCycleId);
        Assert.True(LocalAdsGame.Manager.isInterstitialReady());

        LocalAdsGame.Manager.showInterstitial(PellamGames.Model.PellamInterstitialAd.InterstitialAdSource.Other);
        game.Host.Run(0.5f);
        game.Host.Tap(LocalAdsGame.Screen.m_closeButton);
        game.Host.Run(1f);

        // The second cycle begins at the high unit again and has reached the middle one when the
        // run ends.
        Assert.Equal([High, Mid, Normal, High, Mid], LocalAdsGame.Loads("INTER"));
        Assert.Equal(2, LocalAdsGame.Manager.interstitialCycleId);
    }

    [Fact]
    public void Mediation_leaves_the_bid_floor_units_of_both_formats_to_the_manager()
    {
        using var game = new LocalAdsGame(BidFloor);

        var rewarded = $"{RewardedHigh},{PellamMediationIDs.RewardedMidAdUnitAndroid},{RewardedNormal}";
        // The parameter must be sent once with the units of both formats. A list of one format
        // alone, or two separate calls, would fail here.
        Assert.Equal(
            [$"mediation: extra parameter disable_b2b_ad_unit_ids={High},{Mid},{Normal},{rewarded}"],
            Services.ServiceLog.Shared.Recent.Where(line => line.Contains("disable_b2b_ad_unit_ids"))
        );
    }

    [Fact]
    public void A_postbid_chain_climbs_by_its_floors_and_falls_back_after_its_retries()
    {
        // The orders set the climb from a to c, each multiplier raises the floor over the price
        // below it, and max_retry of 1 allows two requests in a cycle.
        const string chain = """
            {"ad_config":{"postbid_rewarded":{"enabled":true,"disable_unit_after_consecutive_fail_cycles":true,
              "adunit_a":{"enabled":true,"order":1,"max_retry":1},
              "adunit_b":{"enabled":true,"order":2,"multiplier":1.5,"max_retry":1,"max_consecutive_fail_cycles":2},
              "adunit_c":{"enabled":true,"order":3,"multiplier":1.2,"max_retry":1,"max_consecutive_fail_cycles":0}}}}
            """;
        using var game = new LocalAdsGame(
            chain,
            script =>
            {
                script.UnitsWithoutFill.Add(RewardedB);
                script.Revenue[RewardedA] = 0.01;
            }
        );
        game.Host.Run(12f);

        var units = LocalAdsGame.Manager.RewardedPostBidManager!;
        Assert.Equal([RewardedA, RewardedB, RewardedB], LocalAdsGame.Loads("REWARDED"));
        // The first unit's revenue of 0.01 is an eCPM of 10, and the multiplier of 1.5 makes the
        // floor 15.00.
        Assert.Equal("15.00", game.Mediation.LocalRewarded.ExtraParameters[RewardedB]["jC7Fp"]);
        // Two failed requests make one failed cycle; with a limit of 2, the unit may still take
        // part in the next.
        Assert.Equal(1, units.GetUnit(RewardedB)!.ConsecutiveFailCycles);
        Assert.True(LocalAdsGame.Manager.isRewardedVideoAvailable());

        // Once the middle unit fills, the cycle climbs to it; the last one, with a limit of 0, never takes part.
        game.Mediation.Script.UnitsWithoutFill.Clear();
        game.Mediation.Script.Revenue[RewardedB] = 0.02;
        AdUtilityRequest(out var results);
        game.WatchToTheEnd();
        game.Host.Run(3f);

        Assert.Equal(["finished"], results);
        Assert.Equal([RewardedA, RewardedB, RewardedB, RewardedA, RewardedB], LocalAdsGame.Loads("REWARDED"));
        Assert.True(units.IsUnitDisabledDueToConsecutiveFails(units.GetUnit(RewardedC)));
        // The revenue of 0.02 per ad is an eCPM of 20, compared to six decimals because it is a
        // computed double.
        Assert.Equal(20, units.GetUnit(RewardedB)!.LastECPM, 6);
    }

    [Fact]
    public void A_chain_unit_that_fails_to_show_gives_way_to_a_lower_one_that_is_ready()
    {
        const string chain = """
            {"ad_config":{"postbid_rewarded":{"enabled":true,
              "adunit_a":{"enabled":true,"order":1},"adunit_b":{"enabled":true,"order":2,"multiplier":1.1}}}}
            """;
        using var game = new LocalAdsGame(chain, script => script.Revenue[RewardedB] = 0.05);
        game.Host.Run(3f);
        // The upper unit has to be ready, so that the one scripted display failure falls on it and
        // not on the unit below.
        Assert.True(game.Mediation.LocalRewarded.IsReady(RewardedB));
        game.Mediation.Script.FailsNextDisplay = true;

        AdUtilityRequest(out var results);
        game.Host.Run(0.5f);
        // The failure is not passed on to the caller while a lower unit can still be shown; the
        // only answer comes after that ad.
        Assert.Empty(results);
        game.WatchToTheEnd();

        Assert.Equal(["finished"], results);
        Assert.Contains("mediation: REWARDED show " + RewardedA, Services.ServiceLog.Shared.Recent);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_with_nothing_below_is_shown_as_soon_as_it_loads_again()
    {
        const string chain = """
            {"ad_config":{"postbid_interstitial":{"enabled":true,
              "adunit_a":{"enabled":true,"order":1},"adunit_b":{"enabled":true,"order":2,"multiplier":1.1}}}}
            """;
        const string first = PellamMediationIDs.PostbidInterstitialAndroidAdunitA;
        // With the upper unit empty, only the first unit is loaded, and when its display fails
        // there is nothing to fall back on.
        using var game = new LocalAdsGame(
            chain,
            script => script.UnitsWithoutFill.Add(PellamMediationIDs.PostbidInterstitialAndroidAdunitB)
        );
        var shown = 0;
        PLAdvertisementManager.OnPellamAdsInterstitialShownEvent += () => shown++;
        game.Mediation.Script.FailsNextDisplay = true;

        LocalAdsGame.Manager.showInterstitial(PellamGames.Model.PellamInterstitialAd.InterstitialAdSource.Other);
        // The test does not ask again: within this time the unit reloads and the manager shows it
        // by itself.
        game.Host.Run(1.5f);
        Assert.Equal(1, shown);
        game.Host.Tap(LocalAdsGame.Screen.m_closeButton);
        game.Host.Run(0.5f);

        // The log counts attempts, so the failed one is there too, while the shown event came only
        // for the second.
        Assert.Equal(2, Services.ServiceLog.Shared.Recent.Count(line => line == "mediation: INTER show " + first));
        Assert.False(LocalAdsGame.Screen.IsPlaying);
    }

    [Fact]
    public void A_banner_that_failed_retries_and_shows_itself_once_it_loads()
    {
        const string banner = PellamMediationIDs.BannerAdUnitAndroid;
        using var game = new LocalAdsGame(prepare: script => script.UnitsWithoutFill.Add(banner));
        game.Host.Run(10f);
        Assert.False(_game.Scripts.Ads.HouseBanner.Current!.IsShown);
        var failedRequests = game.Mediation.LocalBanner.Requests;
        Assert.True(failedRequests >= 3);
        // Each failed request counts as a cycle, so the two numbers stay equal until a load resets
        // them.
        Assert.Equal(failedRequests, LocalAdsGame.Manager.bannerAdCycleId);

        game.Mediation.Script.UnitsWithoutFill.Clear();
        // Long enough for a wait of 16 seconds, the longest the single rewarded unit goes through,
        // plus half a second for the answer.
        game.Host.Run(17f);

        Assert.True(_game.Scripts.Ads.HouseBanner.Current.IsShown);
        Assert.Equal(0, LocalAdsGame.Manager.bannerRequestTimerIndex);
        Assert.True(CommonPackageFiles.AdManager.BannerLoaded);
    }

    /// <summary>
    /// Returns before the ad has ended: the caller holds the same list that the callbacks add to
    /// later, so it must run the host before reading it.
    /// </summary>
    private static void AdUtilityRequest(out List<string> results)
    {
        // A lambda cannot capture an out parameter, so the callbacks use this local.
        List<string> calls = [];
        results = calls;
        CommonPackageFiles.AdUtility.Instance.DisplayRewarded(
            CommonPackageFiles.RewardType.DynamicBar,
            null,
            () => calls.Add("not ready"),
            () => calls.Add("failed"),
            () => calls.Add("skipped"),
            () => calls.Add("finished")
        );
    }
}
