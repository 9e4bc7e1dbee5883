/*
 * Exercises team calls through TeamManager and Team, and through TeamService and TeamApi below
 * them, against a loopback server. It checks the bodies sent, the events raised and what a failure
 * becomes at each layer. TeamService throws a TeamOperationException; GetTeam and JoinAsync log it
 * and give an empty team or false, while CreateTeam lets it through to the caller. The constructor
 * stores "me" as the player's id, which the Reds answer lists among its members.
 */
using HalvexSocial;
using HalvexSocial.Teams;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.SocialServices.SocialFixture;

namespace Ringside.Game.Tests.SocialServices;

public sealed class TeamTests : IDisposable
{
    private const string TeamPath = Api + "/team";
    /// <summary>
    /// The members x and y come without player_info. They are kept in the team's members, but
    /// GetTeamMembers gives "me" alone.
    /// </summary>
    private const string Reds = """
        {"team_id":"t1","name":"Reds","capacity":30,"size":2,"team_type":1,"online_count":1,"country":"PT",
         "team_members":[
           {"social_id":"me","role":3,"score":9,"player_info":{"player_name":"Me","badge":2,"profile_picture":"p"}},
           {"social_id":"x","role":0},{"social_id":"y","role":7}]}
        """;

    private readonly SocialFixture _social = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture's game is already started and has
    /// its storage when the id is written.
    /// </summary>
    public TeamTests() => Preferences.SetString("SocialDataStorePlayerDataStoreKey", """{"social_id":"me"}""");

    public void Dispose() => _social.Dispose();

    private HeadlessHost Host => _social.Host;

    [Fact]
    public void Creating_asks_for_fifty_places_and_tells_of_the_creation_before_the_joining()
    {
        _social.Server.Answer(TeamPath + "/create", Reds, 201);
        Social.TeamManager.OnTeamCreated += _social.Report("created");
        Social.TeamManager.OnTeamJoined += _social.Report("joined");

        var team = Host.Await(() => Social.TeamManager.CreateTeam("Reds", 4, "Fast hands", TeamType.CLOSED, 12));

        Assert.Equal(["created", "joined"], _social.Reports);
        var request = Assert.Single(_social.Sent("/team/create"));
        AssertSigned(request);
        var body = Body(request);
        // CreateTeam takes no capacity, and 50 is sent; 4 is the badge, 12 the required level, and
        // the 1 stands for TeamType.CLOSED. The team handed back takes its capacity from the
        // answer, which says 30.
        Assert.Equal(
            "4 50 Reds 12 1 Fast hands",
            string.Join(
                " ",
                new[] { "badge", "capacity", "name", "required_level", "team_type", "description" }.Select(key =>
                    body[key]
                )
            )
        );
        Assert.Equal(("t1", 30, TeamType.CLOSED, "PT"), (team.id, team.capacity, team.type, team.country));
        Assert.Equal(["me"], team.GetTeamMembers().Select(member => member.id));
        Assert.True(Host.Invoke(team.IsMember));
        // Member x has no player_info, which gives empty strings and zero, not nulls.
        Assert.Equal(("", "", 0), (team.members![1].name, team.members[1].profilePicture, team.members[1].badge));
    }

    [Fact]
    public void A_refused_creation_raises_nothing_and_is_passed_on_while_a_leave_tells_of_it()
    {
        _social.Server.Answer(TeamPath + "/create", """{"error_code":5,"msg":"Name taken"}""", 409);
        _social.Server.Answer(TeamPath + "/leave", "");
        Social.TeamManager.OnTeamCreated += _social.Report("created");
        Social.TeamManager.OnTeamLeft += _social.Report("left");

        // The outer message is the client's own; the server's error_code 5 and msg are joined in
        // the inner exception as "Error 5: Name taken".
        var refused = Assert.Throws<TeamOperationException>(() =>
            Host.Await(() => Social.TeamManager.CreateTeam("Reds", 1, "", TeamType.OPEN, 1))
        );
        Assert.Equal(
            ("Failed to create team", "Error 5: Name taken"),
            (refused.Message, refused.InnerException!.Message)
        );
        Assert.Contains(
            Host.Errors,
            line => line.Message == "<TeamManager> Error creating team: Failed to create team"
        );
        Assert.Empty(_social.Reports);

        // A team made by hand is enough to leave with, and the empty answer counts as success. The
        // object keeps its id and size afterwards.
        var team = new Team { id = "t1", size = 3 };
        Assert.True(Host.Await(team.LeaveAsync));
        Assert.Equal(["left"], _social.Reports);
        Assert.Equal(("t1", 3), (team.id, team.size));
    }

    [Fact]
    public void The_list_is_suggested_for_the_players_level_unless_a_term_is_searched()
    {
        // The suggestion takes the player's level from this preference, and it comes back as the 8
        // in the request's body.
        Preferences.SetInt("halvex_current_level", 8);
        _social.Server.Answer(TeamPath + "/suggest", $"[{Reds}]");
        _social.Server.Answer(TeamPath + "/search", "[]");

        Assert.Equal("Reds", Assert.Single(Host.Await(Social.TeamManager.SuggestedTeams)).name);
        Assert.Empty(Host.Await(() => Social.TeamManager.Search(" re ")));

        Assert.Equal(8, Body(Assert.Single(_social.Sent("/team/suggest")))["level"]!.GetValue<long>());
        // The term is sent as typed, with its spaces.
        Assert.Equal(" re ", Body(Assert.Single(_social.Sent("/team/search")))["search"]!.ToString());
    }

    [Theory]
    [InlineData("status", "Error 7: nope")]
    [InlineData("malformed", "'<' is an invalid start of a value.")]
    [InlineData("timeout", "Request timeout")]
    public void A_failed_fetch_is_logged_at_each_layer_and_answered_with_an_empty_team(string failure, string cause)
    {
        switch (failure)
        {
            case "status":
                _social.Server.Answer(TeamPath + "/detail", """{"error_code":7,"msg":"nope"}""", 500);
                break;
            case "malformed":
                _social.Server.Answer(TeamPath + "/detail", "<html>");
                break;
            default:
                // One second, so that the server which never answers is soon given up on.
                SetRemote("team_base_timeout", "1");
                _social.Server.NeverAnswer(TeamPath + "/detail");
                break;
        }

        // The same failure is met at two layers: the service throws, with the cause as inner
        // exception, while the manager logs and gives an empty team.
        var failed = Assert.Throws<TeamOperationException>(() => Host.Await(() => TeamService.GetTeamAsync("t1")));
        var team = Host.Await(() => Social.TeamManager.GetTeam("t1"));

        Assert.Equal("Failed to retrieve team t1", failed.Message);
        // Compared by its start, because the JSON parser goes on to give the position of the
        // error.
        Assert.StartsWith(cause, failed.InnerException!.Message);
        // What a Team holds when nothing was read into it: no id, no list of members, and a
        // capacity of 50.
        Assert.Equal((null, null, 50), (team.id, team.members, team.capacity));
        Assert.Contains(Host.Errors, line => line.Message.StartsWith("<TeamService> Error getting team t1: " + cause));
        Assert.Contains(
            Host.Errors,
            line => line.Message == "<TeamManager> Error getting team: Failed to retrieve team t1"
        );
    }

    [Fact]
    public void No_server_gives_the_neutral_answers()
    {
        // Ends the constructor's game first, since this test needs one whose production address
        // refuses connections. The class's Dispose runs later all the same, so the fixture has to
        // bear being disposed twice.
        _social.Dispose();
        using var social = new SocialFixture(production: Refusing());

        Assert.Equal("", social.Host.Await(Social.TeamManager.GetMyTeamId));
        Assert.Empty(social.Host.Await(Social.TeamManager.GetMyJoinRequests));
        Assert.False(social.Host.Await(Social.TeamManager.IsUserOnline));
        Assert.False(social.Host.Await(() => new Team { id = "t1" }.JoinAsync()));
        Assert.Contains(
            social.Host.Errors,
            line => line.Message.StartsWith("<Team> Failed to join team: Failed to join team t1")
        );
    }

    [Fact]
    public void A_join_refreshes_the_team_but_an_empty_answer_leaves_it_as_it_was()
    {
        _social.Server.Answer(TeamPath + "/join", Reds);
        var team = new Team
        {
            id = "t1",
            country = "ES",
            count = 5,
        };
        // The same list object is held here and by the team, so a count of 3 read through this
        // variable shows that the join fills the list in place and does not put in a new one.
        var members = team.members = [];

        Assert.True(Host.Await(team.JoinAsync));
        // Name and members are taken from the answer; the country stays ES although the answer
        // says PT, and the count stays 5.
        Assert.Equal(("Reds", "ES", 5, 3), (team.name, team.country, team.count, members.Count));

        // An empty answer is still a success, but it brings nothing to refresh from, so the name
        // set next must survive.
        _social.Server.Answer(TeamPath + "/join", "");
        team.name = "kept";
        Assert.True(Host.Await(team.JoinAsync));
        Assert.Equal(("kept", 3), (team.name, members.Count));
        Assert.Equal("t1", Body(_social.Sent("/team/join")[0])["team_id"]!.ToString());
    }

    /// <summary>
    /// A success status alone is not enough: [1] is valid JSON but no object, so it gives false, as
    /// does the 404 with an empty body. What the object holds does not matter, as {"ok":1} shows.
    /// </summary>
    [Theory]
    [InlineData(200, "", true)]
    [InlineData(201, "{\"ok\":1}", true)]
    [InlineData(200, "[1]", false)]
    [InlineData(404, "", false)]
    public void An_acceptance_needs_only_a_success_with_an_object_or_nothing(int status, string body, bool accepted)
    {
        _social.Server.Answer(TeamPath + "/accept", body, status);

        Assert.Equal(accepted, Host.Await(() => new Team().AcceptJoinRequestAsync("x")));
        Assert.Equal("x", Body(Assert.Single(_social.Sent("/team/accept")))["target_social_id"]!.ToString());
    }

    [Fact]
    public void The_players_team_and_the_servers_health_are_asked_of_the_server()
    {
        // The team's id is read from the player's profile, so /player must answer here and no team
        // path is needed.
        _social.Server.Answer(Api + "/player", """{"team":{"team_id":"t1"}}""");
        _social.Server.Answer("/", "up");

        Assert.Equal("t1", Host.Await(Social.TeamManager.GetMyTeamId));
        Assert.True(Host.Await(Social.TeamManager.IsUserOnline));
        // The health check goes to the server's root as a GET, unlike the signed calls, which are
        // POSTs.
        Assert.Equal("GET", _social.Server.Requests.Single(request => request.Path == "/").Method);
    }

    [Fact]
    public void Without_the_publisher_core_the_request_is_refused_before_anything_is_sent()
    {
        // Ends the fixture's game, so that the bare host below runs without the publisher's core.
        _social.Dispose();
        using var host = new HeadlessHost();

        // The Action drops whatever Invoke returns, so the exception has to come out of the call
        // itself and not sit in a task that nobody awaits.
        Action start = () => host.Invoke(() => TeamApi.Instance.GetTeamAsync("t1"));
        var refused = Assert.Throws<InvalidOperationException>(start);
        Assert.Contains(host.Errors, line => line.Message == "<TeamApi> Error getting team t1: " + refused.Message);
        // The manager turns the same refusal into an empty team, whose id is null.
        Assert.Null(host.Await(() => Social.TeamManager.GetTeam("t1")).id);
    }
}
