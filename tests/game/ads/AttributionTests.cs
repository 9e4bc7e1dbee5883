/*
 * Checks when PellamEventUtils hands event tokens to the attribution adapter, both for events
 * configured by the server and for built-in milestones. Each test starts the core, steps it once
 * and puts an AdapterSpy in the adapter's place; the second word of each call the spy records is
 * the token. What was already sent is kept in preferences, so a test can go on from an earlier run
 * by starting the core on the same disk.
 */
using HalvexSDK;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Ads;

public class AttributionTests
{
    [Fact]
    public void Server_events_go_out_while_their_conditions_hold_and_unique_ones_only_once_ever()
    {
        var disk = new MemoryDisk();
        // Plays one whole session: the host is disposed on return, and only the disk carries over
        // to the next call.
        List<string> SentIn(int checks)
        {
            using var host = PublisherFixture.StartCore(disk);
            host.Step();
            HalvexCore.Require().openResponse.internal_config.dynamic_events_enabled = true;
            var attribution = AdapterSpy.AddToCore<IAttributionHalvexAdapter>();
            var events = PellamEventUtils.GetInstance();
            events.SetDynamicEvents([
                new() { token = "once01", condition = "level >= 0" },
                new()
                {
                    token = "fresh1",
                    condition = "newSession",
                    unique = false,
                },
                new()
                {
                    token = "every1",
                    condition = "totalInterstitialCount >= 0",
                    unique = false,
                },
                new() { token = "never1", condition = "level > 1000 || (" },
            ]);
            for (var i = 0; i < checks; i++)
                events.CheckDynamicEvents();
            return [.. attribution.Calls.Select(call => call.Split(' ')[1])];
        }

        // The first check sends three tokens and the second only every1, because newSession no
        // longer holds. The next session must run after this one: it finds once01 on the disk as
        // sent, while newSession holds again.
        Assert.Equal(["once01", "fresh1", "every1", "every1"], SentIn(2));
        Assert.Equal(["fresh1", "every1"], SentIn(1));
    }

    [Fact]
    public void A_unique_event_that_no_adapter_took_is_sent_at_a_later_check()
    {
        using var host = PublisherFixture.StartCore();
        host.Step();
        HalvexCore.Require().openResponse.internal_config.dynamic_events_enabled = true;
        var events = PellamEventUtils.GetInstance();
        events.SetDynamicEvents([new() { token = "once01", condition = "level >= 0" }]);

        // No spy is in the core yet. Had this check marked the token as sent, the later ones would
        // skip it.
        events.CheckDynamicEvents();
        Assert.Equal("", Preferences.GetString(PellamEventUtils.KeySentTokens));
        var attribution = AdapterSpy.AddToCore<IAttributionHalvexAdapter>();
        events.CheckDynamicEvents();
        events.CheckDynamicEvents();

        Assert.Equal(["once01"], attribution.Calls.Select(call => call.Split(' ')[1]));
        Assert.Equal("once01", Preferences.GetString(PellamEventUtils.KeySentTokens));
    }

    [Fact]
    public void Milestones_of_ads_watched_and_time_played_go_out_as_they_are_reached()
    {
        using var host = PublisherFixture.StartCore();
        host.Step();
        var attribution = AdapterSpy.AddToCore<IAttributionHalvexAdapter>();
        var events = PellamEventUtils.GetInstance();

        // The call itself adds one, so starting from 9 the first call reaches the milestone of 10
        // and the second, at 11, sends nothing. The session count starts apart from this and ends
        // at 2.
        Preferences.SetInt(MetaDataUtils.InterstitialCountKey, 9);
        events.SendInterstitialEvents();
        events.SendInterstitialEvents();
        Preferences.SetInt(MetaDataUtils.RewardedCountKey, 25);
        events.SendRewardedEvents();
        // 130 minutes lie past all three milestones; four calls send each once, lowest first, and
        // then nothing more.
        for (var i = 0; i < 4; i++)
            events.SendTimeSpendEvents(130);

        Assert.Equal(
            [
                AttributionTokens.FullScreenWatched_10,
                AttributionTokens.RewardedWatched_25,
                AttributionTokens.Timespend_30,
                AttributionTokens.Timespend_60,
                AttributionTokens.Timespend_120,
            ],
            attribution.Calls.Select(call => call.Split(' ')[1])
        );
        Assert.Equal(11, Preferences.GetInt(MetaDataUtils.InterstitialCountKey));
        Assert.Equal(2, Preferences.GetInt(MetaDataUtils.SessionInterstitialCountKey));
    }
}
