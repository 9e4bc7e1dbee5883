/*
 * Drives Social.Init against servers that fail, and checks that a failure gives one report and
 * stores nothing, unless a profile was stored before, which then takes the answer's place.
 * Failures pairs each kind of failure with the start of the expected report, and Failing turns the
 * kind into a fixture whose /player request goes wrong in that way.
 */
using HalvexSDK;
using HalvexSocial;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.SocialServices.SocialFixture;

namespace Ringside.Game.Tests.SocialServices;

/// <summary>Each case starts a game of its own.</summary>
public sealed class SocialProfileFailureTests
{
    private const string StoreKey = "SocialDataStorePlayerDataStoreKey";
    private const string Profile = """{"player_name":"Ana","social_id":"s-1"}""";

    /// <summary>
    /// The reports are compared as prefixes, so the "refused" entry leaves the socket error's text
    /// open, and the "malformed" one leaves out what the JSON parser adds about the position.
    /// </summary>
    public static TheoryData<string, string> Failures =>
        new()
        {
            { "refused", "failed " },
            { "timeout", "failed Request timeout" },
            { "status", "failed nope" },
            { "malformed", "failed '<' is an invalid start of a value." },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Every_failed_fetch_ends_in_one_failure_report(string failure, string report)
    {
        using var social = Failing(failure);
        Social.Instance.OnInitializeCallback = social.Report("initialised");
        Social.Instance.OnInitializeFailedCallback = social.Report<string>("failed");

        Social.Instance.Init(new(HalvexEnvironment.Production));

        Assert.StartsWith(report, social.SingleReport());
        Assert.Equal("", Preferences.GetString(StoreKey));
    }

    [Fact]
    public void A_stored_profile_stands_in_when_the_server_is_out_of_reach()
    {
        // The disk outlives the first fixture, so what the first game stored is there when the
        // second starts.
        var disk = new MemoryDisk();
        using (var first = new SocialFixture(disk))
        {
            first.Server.Answer(Api + "/player", Profile);
            Social.Instance.OnInitializeCallback = first.Report("initialised");
            Social.Instance.Init(new(HalvexEnvironment.Production));
            first.SingleReport();
        }

        using var social = new SocialFixture(disk, production: Refusing());
        Social.Instance.OnInitializeCallback = social.Report("initialised");
        Social.Instance.Init(new(HalvexEnvironment.Production));
        Assert.Equal("initialised", social.SingleReport());
        Assert.Equal("Ana", Social.Instance.GetPlayer().playerName);

        // Still not initialised, so a later call tries again.
        Social.Instance.Init(new(HalvexEnvironment.Production));
        social.Host.RunUntil(() => social.Reports.Count == 2);
    }

    private static SocialFixture Failing(string failure)
    {
        if (failure == "refused")
            return new(production: Refusing());
        var social = new SocialFixture();
        switch (failure)
        {
            case "timeout":
                // Set before the caller runs Init, so that the silent server is given up on after
                // one second.
                SetRemote("social_player_timeout", "1");
                social.Server.NeverAnswer(Api + "/player");
                break;
            case "status":
                social.Server.Answer(Api + "/player", """{"error_code":7,"msg":"nope"}""", 500);
                break;
            default:
                social.Server.Answer(Api + "/player", "<html>");
                break;
        }
        return social;
    }
}
