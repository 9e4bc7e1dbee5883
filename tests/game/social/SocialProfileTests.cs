/*
 * Follows the player's profile through Social: fetched by Init, held in memory, written to
 * Preferences, sent by UpdatePlayer, and looked up for other players by id. xUnit builds the class
 * anew for each test, so each has its own SocialFixture and servers. A test sets the answers,
 * calls the facade, steps the host until a report appears, and then reads the reports and the
 * requests that arrived.
 */
using HalvexSDK;
using HalvexSocial;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.SocialServices.SocialFixture;

namespace Ringside.Game.Tests.SocialServices;

public sealed class SocialProfileTests : IDisposable
{
    private const string StoreKey = "SocialDataStorePlayerDataStoreKey";
    private const string Profile = """{"player_name":"Ana","social_id":"s-1","badge":3,"team":{"team_id":"t9"}}""";

    private readonly SocialFixture _social = new();

    public void Dispose() => _social.Dispose();

    private static Social Facade => Social.Instance;

    [Fact]
    public void Init_fetches_the_profile_keeps_it_and_refuses_a_second_call()
    {
        _social.Server.Answer(Api + "/player", Profile);
        Facade.OnInitializeCallback = _social.Report("initialised");
        Facade.OnInitializeFailedCallback = _social.Report<string>("failed");

        Facade.Init(new(HalvexEnvironment.Production));
        Assert.Equal("initialised", _social.SingleReport());

        var request = Assert.Single(_social.Sent("/player"));
        AssertSigned(request);
        Assert.True(Body(request)["request_id"]!.GetValue<long>() > 0);
        // Profile has no profile_picture, and the picture then reads as an empty string, not null;
        // the team's id comes from the nested object.
        Assert.Equal(
            ("Ana", "t9", ""),
            (Facade.GetPlayer().playerName, Facade.GetPlayer().team?.TeamId, Facade.GetPlayer().profilePicture)
        );
        Assert.Contains("\"social_id\":\"s-1\"", Preferences.GetString(StoreKey));

        // Refused, but the environment is taken all the same.
        _social.Reports.Clear();
        Facade.Init(new(HalvexEnvironment.Development));
        // The refusal is reported inside the call, so the host need not be stepped before the
        // comparison.
        Assert.Equal(["failed Multiple init requested"], _social.Reports);
        // The save is answered on the development server, and the one request counted there shows
        // that the refused Init still switched the environment.
        _social.Development.Answer(Api + "/player/save", Profile);
        Facade.UpdatePlayer(new() { playerName = "Bo" }, _social.Report("saved"), null, null);
        _social.Host.RunUntil(() => _social.Reports.Count == 2);
        Assert.Single(_social.Development.Requests);
    }

    [Theory]
    [InlineData(200, "")]
    [InlineData(201, Profile)]
    public void An_answer_without_a_profile_keeps_the_one_held(int status, string body)
    {
        // Stored before Init, so a profile is held whatever the server answers. With status 200
        // and an empty body both calls still report success, and the name stays Ana: the Bo that
        // was sent is not taken over by itself.
        Preferences.SetString(StoreKey, Profile);
        _social.Server.Answer(Api + "/player", body, status);
        _social.Server.Answer(Api + "/player/save", body, status);
        Facade.OnInitializeCallback = _social.Report("initialised");

        Facade.Init(new(HalvexEnvironment.Production));
        _social.Host.RunUntil(() => _social.Reports.Count == 1);
        Facade.UpdatePlayer(new() { playerName = "Bo" }, _social.Report("saved"), null, null);
        _social.Host.RunUntil(() => _social.Reports.Count == 2);

        Assert.Equal(["initialised", "saved"], _social.Reports);
        Assert.Equal("Ana", Facade.GetPlayer().playerName);
        Assert.Contains("\"player_name\":\"Ana\"", Preferences.GetString(StoreKey));
    }

    [Fact]
    public void A_save_sends_the_changeable_fields_and_takes_the_answer_only_on_success()
    {
        // A refusal with a msg reaches the second callback, "failed", and not the third, "error".
        _social.Server.Answer(Api + "/player/save", """{"error_code":9,"msg":"name taken"}""", 409);
        var wanted = new Player
        {
            playerName = "Bo",
            content = "hi",
            status = 2,
            badge = 5,
            socialId = "s-1",
        };

        Facade.UpdatePlayer(
            wanted,
            _social.Report("saved"),
            _social.Report<string>("failed"),
            _social.Report<string>("error")
        );

        Assert.Equal("failed name taken", _social.SingleReport());
        var body = Body(Assert.Single(_social.Sent("/player/save")));
        Assert.Equal("Bo hi 2 5", $"{body["player_name"]} {body["content"]} {body["status"]} {body["badge"]}");
        // The indexer gives null for a missing key and for a JSON null alike, so either will do
        // here, whereas social_id must be absent altogether although the caller set it.
        Assert.Null(body["profile_picture"]);
        Assert.False(body.AsObject().ContainsKey("social_id"));
        // No profile was fetched or stored in this test, so a null name shows that the refused
        // save left the held profile alone.
        Assert.Null(Facade.GetPlayer().playerName);

        _social.Reports.Clear();
        // Replaces the refusal set for the same path, so the same call now succeeds.
        _social.Server.Answer(Api + "/player/save", """{"player_name":"Bo"}""");
        Facade.UpdatePlayer(wanted, _social.Report("saved"), null, null);
        Assert.Equal("saved", _social.SingleReport());
        Assert.Equal("Bo", Facade.GetPlayer().playerName);
    }

    [Fact]
    public void Another_players_id_stays_one_segment_of_the_path()
    {
        // Put in unescaped, this id would make the path resolve to /player/team/leave with the
        // rest as a query. Escaped, each slash becomes %2F and the question mark %3F, while the
        // dots stay.
        Facade.GetPlayer("a/../team/leave?", null, _social.Report<string>("failed"), null);

        Assert.Equal("failed Error code is null", _social.SingleReport());
        Assert.Equal(Api + "/player/a%2F..%2Fteam%2Fleave%3F/detail", Assert.Single(_social.Server.Requests).Path);
    }

    [Fact]
    public void Another_players_profile_is_cached_until_a_refresh_is_forced()
    {
        _social.Server.Answer(Api + "/player/s-2/detail", """{"player_name":"Cy"}""");

        Facade.GetPlayer("s-2", player => _social.Reports.Add(player!.playerName!), null, null);
        Assert.Equal("Cy", _social.SingleReport());

        Facade.GetPlayer("s-2", player => _social.Reports.Add("cached " + player!.playerName), null, null);
        // Read without stepping the host: a cached profile is handed over inside the call.
        Assert.Equal("cached Cy", _social.Reports[^1]);
        Facade.GetPlayer("s-2", _ => _social.Reports.Add("fetched"), null, null, forceRefresh: true);
        _social.Host.RunUntil(() => _social.Reports.Count == 3);
        // The first fetch and the forced one; the cached read sent nothing.
        Assert.Equal(2, _social.Server.Requests.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    public void An_id_that_would_name_another_path_is_refused(string socialId)
    {
        // Escaping leaves dots as they are, so "." and ".." would still be resolved as steps in
        // the path, and an empty id would leave an empty segment. Such ids go to the error
        // callback inside the call.
        Facade.GetPlayer(socialId, _social.Report<Player?>("player"), null, _social.Report<string>("error"));

        Assert.Equal($"error \"{socialId}\" is not a player's id.", Assert.Single(_social.Reports));
        // Gives a request that was sent late the time to arrive before the list is checked.
        _social.Host.Step(5);
        Assert.Empty(_social.Server.Requests);
    }

    [Fact]
    public void Before_any_init_the_profile_is_an_empty_copy_and_no_server_is_asked()
    {
        var copy = Facade.GetPlayer();
        // A change to the returned object must not reach the held profile: the next GetPlayer
        // still gives a null name.
        copy.playerName = "changed";

        Assert.Equal(
            (null, "", null),
            (Facade.GetPlayer().socialId, copy.profilePicture, Facade.GetPlayer().playerName)
        );
        Assert.Empty(_social.Server.Requests);
    }
}
