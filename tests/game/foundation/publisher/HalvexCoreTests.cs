/*
 * Exercises the publisher's core through its stored files, preferences and static helpers. A test
 * prepares a MemoryDisk, starts the core on it with StartCore, and then reads the state back from
 * the core, the disk or the log. Handing the same disk and clock to a second host plays the part
 * of a restart on the same device. Time passes only as far as a test moves it, by running frames
 * or advancing the stepped clock, which is what makes exact timestamps and durations comparable.
 */
using System.Runtime.Serialization;
using HalvexSDK;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.Foundation.PublisherFixture;

namespace Ringside.Game.Tests.Foundation;

public sealed class HalvexCoreTests
{
    /// <summary>
    /// Counter that belongs to one session; its absence from the preferences is how the tests
    /// recognise that a new session has begun.
    /// </summary>
    private const string SessionStarts = "halvex_session_level_start_count";

    private enum Placement
    {
        [EnumMember(Value = "gotcha")]
        Gatcha,
        Plain,
    }

    private static HalvexCore Core => HalvexCore.Require();

    [Fact]
    public void An_installation_keeps_its_identity_and_play_time_but_not_its_session_counters()
    {
        var (disk, clock) = (new MemoryDisk(), new SteppedClock());
        string userId;
        long firstStart;
        using (var first = StartCore(disk, clock))
        {
            (userId, firstStart) = (Core.userId, Utils.Timestamp());
            Halvex.LevelStarted(3, "L3");
            first.Run(2f);
            // Five minutes without focus must not count as play time: 2 s before and 1 s after
            // give the 3000 ms expected below. They are also too short to end the session.
            first.SetFocus(false);
            clock.Advance(TimeSpan.FromMinutes(5));
            first.SetFocus(true);
            first.Run(1f);
            Assert.True(Core.CheckAdFreePeriod());
        }

        // The first host is disposed by now, and the second gets the same disk and clock, so
        // whatever survives has come through storage.
        clock.Advance(TimeSpan.FromDays(1));
        using var second = StartCore(disk, clock);

        Assert.True(Guid.TryParse(userId, out _));
        Assert.Equal((userId, firstStart, firstStart), (Core.userId, Core.firstInstallTime, Core.installTime));
        Assert.Equal(($"{firstStart}", "3000"), (disk[HalvexCore.FirstOpenFile], disk[HalvexCore.TimeSpentFile]));
        Assert.Equal(3000, Core.timeSpent);
        Assert.False(Core.CheckAdFreePeriod());
        // The session's counter is gone after the restart, while the lifetime counter on the next
        // line still holds the single level start.
        Assert.False(Preferences.HasKey(SessionStarts));
        Assert.Equal(1, Preferences.GetInt("halvex_level_start_count"));
        Assert.Equal("L3", MonitoringUtils.GetInstance().GetCurrentLevel().original_level);
        Assert.Empty(second.Errors);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void A_long_absence_starts_a_new_session(int minutesAway, bool isNew)
    {
        var clock = new SteppedClock();
        using var host = StartCore(clock: clock);
        var session = Core.GetCurrentSession();
        Halvex.LevelStarted(0, "");

        host.SetFocus(false);
        clock.Advance(TimeSpan.FromMinutes(minutesAway));
        host.SetFocus(true);

        // The bound belongs to the new session: 29 minutes keep the old start time and the
        // counter, 30 replace the one and remove the other.
        Assert.Equal(isNew, Core.GetCurrentSession().start_time != session.start_time);
        Assert.Equal(isNew, !Preferences.HasKey(SessionStarts));
    }

    [Fact]
    public void Damaged_bookkeeping_is_logged_and_begun_anew()
    {
        var disk = new MemoryDisk { [HalvexCore.FirstOpenFile] = "soon", [HalvexCore.TimeSpentFile] = " \n" };
        using var host = StartCore(disk);
        Preferences.SetString("HalvexSDK_CurrentLevel", "{");
        Halvex.Event("still_sent", 0);

        // Nothing has advanced the clock since start-up, so the replacement timestamp equals the
        // present one. Play time starts again from zero.
        Assert.Equal(($"{Utils.Timestamp()}", "0"), (disk[HalvexCore.FirstOpenFile], disk[HalvexCore.TimeSpentFile]));
        Assert.Equal(
            "<ReadLongFromFile> File 'FIRST_OPEN_TS' contains invalid long. Raw: 'soon'",
            host.Errors[0].Message
        );
        // Three stored values were damaged, two files and the current level, and three errors are
        // expected. The event must still be recorded in spite of them.
        Assert.Equal(3, host.Errors.Count);
        Assert.Single(Recorded());
    }

    [Fact]
    public void The_open_response_is_read_and_what_it_leaves_out_is_off()
    {
        using var host = StartCore(
            new()
            {
                [HalvexCore.OpenResponseFile] = """
                {"ad_config": {"parameters": [{"key": "retry_periods", "value": "2, 4,8,16"}],
                               "postbid_rewarded": {"enabled": true, "adunit_b": {"multiplier": 1.5}}},
                 "internal_config": null,
                 "segment_config": {"segments": [{"segmentId": 7, "categories": [{"condition": "level > 3"}]}]},
                 "gdpr_required": true}
                """,
            }
        );
        bool? gdprRequired = null;
        // Subscribing after the core was added is early enough, since the callback is delivered by
        // the step that follows.
        HalvexCore.onOpen += (required, _) => gdprRequired = required;
        host.Step();

        var ads = Core.openResponse.ad_config;
        // The list is split at commas without trimming, so the blank before the 4 stays.
        Assert.Equal(["2", " 4", "8", "16"], ads.GetList("retry_periods", []));
        Assert.Equal(["1"], ads.GetList("other", ["1"]));
        Assert.Equal(1.5, ads.postbid_rewarded.adunit_b.multiplier);
        // One section is absent and the other is null in the text, yet both can be read without a
        // null check and report false.
        Assert.False(ads.postbid_interstitial.enabled || Core.openResponse.internal_config.ads_disabled);
        Assert.Equal("level > 3", Core.openResponse.segment_config.segments[0].categories[0].condition);
        Assert.Equal((true, "unanswered"), (gdprRequired, Core.consentStatus));
    }

    [Theory]
    [InlineData("""{"game_secret": SECRET}""")]
    [InlineData("""{"game_secret": "SECRET" "game_id": ""}""")]
    [InlineData("""{"game_secret": "SECRET", "hosts": {"analytics": "SECRET"}}""")]
    public void Broken_settings_do_not_give_the_secret_away(string settings)
    {
        using var host = StartCore(new() { [HalvexCore.SettingsFile] = settings.Replace("SECRET", Secret) });

        Assert.StartsWith("settings.json", Assert.Single(host.Errors).Message);
        // Looks for the first eight characters only, since a parser's message may quote a fragment
        // of the secret instead of the whole.
        Assert.DoesNotContain(host.Logged, line => line.ToString().Contains(Secret[..8]));
        // Settings that fail in one place are refused as a whole, even where the secret itself was
        // readable.
        Assert.Equal("", Core.gameSecret);
    }

    [Fact]
    public void Files_and_wire_texts_are_read_with_their_fallbacks()
    {
        using var host = StartCore(new() { ["answer"] = " 42 \r\n", ["long"] = new string('x', 201) });

        Assert.Equal((42, 7), (Utils.ReadLongFromFile("answer", 7), Utils.ReadLongFromFile("missing", 7)));
        // The caller gets all 201 characters; the shortening to 200 concerns only the log line,
        // checked next as the last one written.
        Assert.Equal(201, Utils.ReadFromFile("long").Length);
        Assert.EndsWith($"'{new string('x', 200)}...(truncated)'", host.Logged[^1].Message);
        Assert.Equal("gotcha", Utils.GetEnumMemberValue(Placement.Gatcha));
        Assert.Equal("Plain", Utils.GetEnumMemberValue(Placement.Plain));
    }
}
