/*
 * Checks one leaderboard from its first fetch to the scores sent back. Init must succeed before
 * the board is read or changed; it fetches the player's own entry and the board, and
 * GetLeaderboard then merges the two. The constructor stores the player and prepares good answers,
 * and a test replaces the answer it wants to vary before calling Init. Initialise does the
 * successful start and empties the reports, so that later checks see just what follows.
 */
using HalvexSocial;
using HalvexSocial.Leaderboards;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.SocialServices.SocialFixture;

namespace Ringside.Game.Tests.SocialServices;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// The player is listed here with 40 points, while the separate entry answers 50, so the
    /// rankings reveal which of the two was used. The local ranking is empty on purpose.
    /// </summary>
    private const string Board = """
        {"country":"PT","global":{"next":0,"records":[
          {"social_id":"a","score":90},{"social_id":"b","score":60},{"social_id":"me","score":40},{"social_id":"c","score":10}]},
         "local":{"next":0,"records":[]}}
        """;

    private readonly SocialFixture _social = new();
    private readonly Social.Leaderboard _board = new(7);

    public LeaderboardTests()
    {
        // The stored id must match the one in the records, since it decides which entry is the
        // player's own.
        Preferences.SetString("SocialDataStorePlayerDataStoreKey", """{"social_id":"me","player_name":"Me"}""");
        _social.Server.Answer(Api + "/leaderboard/get_user", """{"social_id":"me","score":50}""");
        _social.Server.Answer(Api + "/leaderboard/get_board_ext", Board);
        // The total is far from anything the client could add up itself, so it can be recognised
        // as the server's.
        _social.Server.Answer(Api + "/leaderboard/7/score", """{"score":999}""");
    }

    public void Dispose() => _social.Dispose();

    [Fact]
    public void The_board_comes_ordered_with_the_players_own_entry_merged_in_and_is_kept_a_while()
    {
        Initialise();
        List<string> rankings = [];
        _board.GetLeaderboard(board => rankings.Add($"{Ranks(board.global)} | {Ranks(board.local)}"), null);
        _board.GetLeaderboard(board => rankings.Add($"{Ranks(board.global)} | {Ranks(board.local)}"), null);

        // The player's 50 replaces the 40 from the board and stays between 60 and 10. The empty
        // local ranking gains the player as its one entry. Both calls are answered from a single
        // board request.
        Assert.Equal(["a90 b60 me50 c10 | me50", "a90 b60 me50 c10 | me50"], rankings);
        Assert.Single(_social.Sent("/leaderboard/get_board_ext"));
        var asked = Assert.Single(_social.Sent("/leaderboard/get_user"));
        AssertSigned(asked);
        Assert.Equal(7, Body(asked)["leaderboard_id"]!.GetValue<int>());
        Assert.Equal("Me", _board.GetBoardPlayer()!.playerName);
    }

    [Fact]
    public void An_entry_below_the_last_place_leaves_the_ranking_as_the_server_sent_it()
    {
        // Five points are fewer than the last record's 10, so the entry is not merged and the
        // older 40 stays in the ranking.
        _social.Server.Answer(Api + "/leaderboard/get_user", """{"social_id":"me","score":5}""");
        Initialise();

        var global = "";
        _board.GetLeaderboard(board => global = Ranks(board.global), null);
        Assert.Equal("a90 b60 me40 c10", global);
    }

    [Fact]
    public void An_increment_is_reported_as_raised_here_and_then_takes_the_servers_total()
    {
        Initialise();
        _board.AddScore(5, entry => _social.Reports.Add($"added {entry.score}"), null);
        // The callback gets the local sum, 50 and 5, although the server answers 999. That total
        // is found in the player's entry afterwards.
        Assert.Equal("added 55", _social.SingleReport());

        var body = Body(Assert.Single(_social.Sent("/leaderboard/7/score")));
        Assert.Equal("incr 5 7", $"{body["operation"]} {body["score"]} {body["leaderboard_id"]}");
        Assert.Equal(999, _board.GetBoardPlayer()!.score);
    }

    [Fact]
    public void A_board_with_a_scheduled_reset_takes_no_set_score()
    {
        // A next value other than zero marks a scheduled reset, and this answer also leaves out
        // the local ranking.
        _social.Server.Answer(Api + "/leaderboard/get_board_ext", """{"global":{"next":1800000000,"records":[]}}""");
        Initialise();

        _board.SetScore(3, entry => _social.Reports.Add("set"), _social.Report<string>("refused"));
        // The refusal is in the list without a step of the host, so SetScore decides it at once
        // and does not wait for the server.
        Assert.Equal(["refused Can not set score to scheduled tournament!"], _social.Reports);
        Assert.Equal(1800000000, _board.GetNextUnixSeconds());

        // The ranking the server left out is an empty one.
        var local = "";
        _board.GetLeaderboard(board => local = Ranks(board.local), null);
        Assert.Equal("me50", local);
    }

    /// <summary>
    /// The last case is a success status with no body: it must still end as a failure, as there is
    /// no entry to work with.
    /// </summary>
    [Theory]
    [InlineData(500, """{"error_code":3,"msg":"No such board"}""", "failed No such board")]
    [InlineData(200, "<html>", "failed '<' is an invalid start of a value.")]
    [InlineData(201, "", "failed The server sent no entry for the player.")]
    public void A_failed_entry_fetch_ends_in_one_report(int status, string body, string report)
    {
        _social.Server.Answer(Api + "/leaderboard/get_user", body, status);
        _board.Init(_social.Report("initialised"), _social.Report<string>("failed"));
        Assert.StartsWith(report, _social.SingleReport());
    }

    [Fact]
    public void No_server_ends_in_one_report()
    {
        _social.Dispose();
        using var social = new SocialFixture(production: Refusing());
        new Social.Leaderboard(7).Init(social.Report("initialised"), social.Report<string>("failed"));
        Assert.StartsWith("failed ", social.SingleReport());
    }

    /// <summary>
    /// A 200 with an empty body counts as a missing board just as a 503 does, so the status alone
    /// does not make Init succeed.
    /// </summary>
    [Theory]
    [InlineData(503, "")]
    [InlineData(200, "")]
    public void A_board_that_does_not_come_is_logged_and_reported_and_a_later_init_tries_again(int status, string body)
    {
        _social.Server.Answer(Api + "/leaderboard/get_board_ext", body, status);
        _board.Init(_social.Report("initialised"), _social.Report<string>("failed"));
        Assert.StartsWith("failed", _social.SingleReport());
        Assert.Contains(_social.Host.Errors, line => line.Message.StartsWith("<LeaderboardCache>"));
        _social.Reports.Clear();

        _social.Server.Answer(Api + "/leaderboard/get_board_ext", Board);
        _board.Init(_social.Report("initialised"), _social.Report<string>("failed"));
        _social.Host.RunUntil(() => _social.Reports.Count > 0);
        // The extra steps give a late failure report time to arrive, so that its absence below
        // means something.
        _social.Host.Step(10);
        Assert.Contains("initialised", _social.Reports);
        Assert.DoesNotContain(_social.Reports, report => report.StartsWith("failed"));
    }

    /// <summary>
    /// Writes each record as its id and score in list order, such as a90 b60, so that one string
    /// comparison checks order and values together.
    /// </summary>
    private static string Ranks(LeaderboardRecords? ranking) =>
        string.Join(" ", ranking!.records!.Select(entry => entry.socialId + entry.score));

    private void Initialise()
    {
        _board.Init(_social.Report("initialised"), _social.Report<string>("failed"));
        Assert.Equal("initialised", _social.SingleReport());
        _social.Reports.Clear();
    }
}
