/*
 * Checks what the static Halvex calls send and store, by running them in a headless host and
 * reading the outcome back. Tests that need the SDK core call StartCore first, and one uses a bare
 * HeadlessHost to see what happens without it. Sent events come back through Recorded(),
 * optionally for another endpoint, and Pick joins the named columns with spaces so a record can be
 * compared as one string. Adapter spies keep the calls made to them as text, while the host holds
 * the logged lines. The host is disposed at the end of each test.
 */
using HalvexSDK;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.Foundation.PublisherFixture;

namespace Ringside.Game.Tests.Foundation;

public sealed class HalvexTests
{
    [Fact]
    public void A_full_bag_takes_new_values_but_no_new_names_and_fills_every_column()
    {
        using var host = StartCore();
        var bag = Params.New();
        for (var i = 1; i <= 8; i++)
            bag.Set($"s{i}", $"text{i}").Set($"i{i}", i).Set($"d{i}", i + 0.5);
        // The name s1 is already in the bag, so its value is replaced even though the bag is full.
        // The name s9 would be a ninth string, so it is dropped with an error and the other values
        // stay.
        bag.Set("s1", "changed").Set("s9", "refused");

        Halvex.Event("full", 0, bag);

        var record = Assert.Single(Recorded());
        for (var i = 1; i <= 8; i++)
        {
            // For i = 3 this expects "s3 text3 i3 3 d3 3.5", so each kind fills its own columns in
            // the order of insertion.
            Assert.Equal(
                $"s{i} {(i == 1 ? "changed" : $"text{i}")} i{i} {i} d{i} {i}.5",
                record.Pick(
                    $"key_string{i}",
                    $"value_string{i}",
                    $"key_int{i}",
                    $"value_int{i}",
                    $"key_double{i}",
                    $"value_double{i}"
                )
            );
        }
        Assert.Equal(
            "You cannot set more than 8 string values for event parameters.",
            Assert.Single(host.Errors).Message
        );
    }

    [Fact]
    public void A_bag_describes_itself_kind_by_kind()
    {
        Assert.Equal("no parameters", Params.New().ToString());
        Assert.Equal("customData: x", Params.New().CustomString("x").ToString());
        // Output is grouped as strings, ints, doubles and then custom data, whatever the order of
        // the Set calls, which is why c comes first here though it was set last.
        Assert.Equal(
            "c: text, b: 2, a: 0.5, customData: x",
            Params.New().CustomString("x").Set("a", 0.5).Set("b", 2).Set("c", "text").ToString()
        );
    }

    [Fact]
    public void Level_markers_carry_the_level_time_and_reach_the_adapters()
    {
        var clock = new SteppedClock();
        using var host = StartCore(clock: clock);
        var ads = AdapterSpy.AddToCore<IHalvexAdsAdapter>();
        var attribution = AdapterSpy.AddToCore<IAttributionHalvexAdapter>();
        var reporter = AdapterSpy.AddToCore<ICrashReportingHalvexAdapter>();
        RemoteConfig.GetInstance().variables["kestrum_rate_us_show_on_level_completed"] = "20";

        Halvex.LevelStarted(20, "L20");
        clock.Advance(TimeSpan.FromSeconds(4));
        // An empty name falls back to the name given to LevelStarted, so this is recorded under
        // L20. Four seconds on the clock become a level time of 4000.
        Halvex.LevelFailed(20, "");
        // A completion under a name other than the started one is still recorded and passed to the
        // ads adapter. It must not trigger the rating prompt, the attribution token or the
        // completion count, which are checked below to happen once.
        Halvex.LevelCompleted(20, "other");
        Assert.DoesNotContain(host.Logged, line => line.Message.StartsWith("<RateUs>"));
        // The handler runs after the completion is recorded, so "heard" comes last. Its event
        // still carries the level id L20, but with a level time of 0.
        Halvex.OnLevelCompleted += () => Halvex.Event("heard", 20);
        Halvex.LevelCompleted(20, "L20");

        Assert.Equal(
            [
                "level_started L20 0",
                "level_failed L20 4000",
                "level_completed other 4000",
                "level_completed L20 4000",
                "heard L20 0",
            ],
            Recorded().Select(record => record.Pick("type", "level_id", "level_time"))
        );
        Assert.Equal("<RateUs> RateUs only works on IOS", host.Logged[^1].Message);
        Assert.Equal(
            new[] { "start", "failed", "complete", "complete" }.Select(step => $"TrackEvent level_{step} [value, 20]"),
            ads.Calls
        );
        Assert.Equal([$"TrackAttributionEvent {AttributionTokens.Level_20}"], attribution.Calls);
        Assert.Equal("SetCustomKey total_level_completes 1", reporter.Calls.FindLast(call => call.StartsWith("Set")));
    }

    [Fact]
    public void Without_a_core_results_are_still_counted()
    {
        using var host = new HeadlessHost();

        List<int> recurring = [];
        foreach (var level in new[] { 5, 5, 6, 6 })
        {
            // Failing levels 5, 5, 6, 6 gives counts of 1, 2, 2, 3: moving on to level 6 neither
            // raises the count nor resets it.
            Halvex.LevelFailed(level, "");
            recurring.Add(Preferences.GetInt("halvex_session_level_recurring_fail_count"));
        }
        for (var level = 6; level < 14; level++)
            Halvex.LevelCompleted(level, "");

        Assert.Equal([1, 2, 2, 3], recurring);
        // Four failures and eight wins make twelve results, but the history keeps the latest ten,
        // oldest first, so the first two F marks have dropped out.
        Assert.Equal("FFWWWWWWWW", Preferences.GetString("halvex_last_X_levels_fail_count"));
        Assert.Equal(
            (13, "SUCCESS"),
            (Preferences.GetInt("halvex_last_level"), Preferences.GetString("halvex_last_level_state"))
        );
        // One warning for each of the 4 + 8 calls made without a core.
        Assert.Equal(12, host.Logged.Count(line => line.Level == LogLevel.Warning));
        Assert.Empty(Recorded());
    }

    [Fact]
    public void The_publishing_partner_hears_of_a_transaction_with_both_balances()
    {
        using var host = StartCore();
        var partner = AdapterSpy.AddToCore<ITarselPublishingHalvexAdapter>();

        Halvex.Transaction("hard", 2, 30, 70, "shop");

        // The partner gets the balance before and after: 70 is the final one, and 70 - 30 = 40 the
        // earlier one.
        Assert.Equal(["LogEconomyEvent shop hard 30 40 70"], partner.Calls);
    }

    [Fact]
    public void Ad_steps_are_sent_only_when_the_server_asks_and_placements_always()
    {
        using var host = StartCore();
        var level = new HalvexLevel { level = 3, original_level = "L3" };

        Halvex.AdEventV2("unasked", "{}");
        // The switch is read at the time of the call, so the step sent before this line leaves no
        // record and the one after it does.
        HalvexCore.Require().openResponse.ad_config.ad_callback_logs = true;
        Halvex.AdEventV2("loaded", "{}");
        Halvex.InterstitialEvent("inter", level, "other", "id", 1, "net");
        Halvex.RewardedEvent("video", level, "shop", "other", "gems", "id", 2, "net");

        Assert.Equal(
            "AdEvent_loaded -1 {}",
            Assert.Single(Recorded("/v3/ad_event")).Pick("type", "level", "custom_data")
        );
        // Placements are recorded apart from the ad steps, so the first one has index 0. Network
        // and id share one column as "net|id".
        Assert.Equal(
            "inter L3 ad_placement_source net|id 1",
            Recorded()[0].Pick("type", "level_id", "key_string1", "value_string2", "value_int1")
        );
        // A rewarded placement has one string more than an interstitial, which moves "net|id" from
        // the second value to the fourth.
        Assert.Equal(
            "shop other gems net|id 2",
            Recorded()[1].Pick("value_string1", "value_string2", "value_string3", "value_string4", "value_int1")
        );
    }
}
