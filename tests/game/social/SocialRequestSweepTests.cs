/*
 * Sends the social client's requests together and counts how each ends. Paths holds a good answer
 * for each path, and Serve bends it into the Reply that CsCheck drew. World.Prepare has to run
 * first, while the server answers well, since it makes the leaderboard, tournament and team used
 * by the sweeps. Sweep then sets the drawn handlers, has Start issue the requests, steps the host
 * until each Request holds an outcome, and checks that it holds just one.
 */
using System.Diagnostics;
using System.Globalization;
using CsCheck;
using HalvexSDK;
using HalvexSocial;
using HalvexSocial.HonorWalls;
using HalvexSocial.Inbox;
using HalvexSocial.Teams;
using HalvexSocial.Tournaments;
using Microsoft.AspNetCore.Http;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.SocialServices.SocialFixture;

namespace Ringside.Game.Tests.SocialServices;

/// <summary>
/// Every request of the social client, against a server that answers each path in a way drawn at random, and callers
/// whose callbacks may throw: each request must end in exactly one of its outcomes, within its time-out.
/// </summary>
public sealed class SocialRequestSweepTests
{
    // Whole seconds, the least the remote settings take.
    private const int Timeout = 1;

    /// <summary>
    /// Each path below the API base, with a well-formed answer; a reply is matched to its path by
    /// index. The ids belong together: board 77, tournament 5 and team t1 are made in Prepare,
    /// tournament 4 is the result that Start looks up, and "me" is the stored player. The empty
    /// path stands for the server's root.
    /// </summary>
    private static readonly (string Path, string Answer)[] Paths =
    [
        ("/player", """{"social_id":"me","player_name":"Ana"}"""),
        ("/player/save", """{"social_id":"me","player_name":"Bo"}"""),
        ("/player/other/detail", """{"social_id":"other"}"""),
        ("/leaderboard/get_user", """{"social_id":"me","score":3}"""),
        ("/leaderboard/get_board_ext", """{"global":{"records":[{"social_id":"x","score":9}]},"local":{}}"""),
        ("/leaderboard/77/score", """{"social_id":"me","score":5}"""),
        ("/honorwall", """[{"id":1,"name":"First"}]"""),
        ("/honorwall/grant", "{}"),
        (
            "/tournament/all",
            """{"server_time":1000,"tournaments":[{"id":5,"schedule_id":1,"end_date":50000,"state":1}]}"""
        ),
        ("/tournament/mine", """{"tournaments":[{"id":5,"schedule_id":1}]}"""),
        ("/tournament/result", """{"tournaments":[{"id":4,"schedule_id":3,"state":2}]}"""),
        ("/tournament/get_board", """{"board_players":[{"social_id":"me","score":3}]}"""),
        ("/tournament/join", """{"board_players":[{"social_id":"me"}]}"""),
        ("/tournament/score", """{"added_score":10}"""),
        ("/tournament/scores", "{}"),
        ("/tournament/add_match", "{}"),
        ("/tournament/list_matches", """[{"id":1}]"""),
        ("/tournament/result/claim", "{}"),
        ("/team/detail", """{"team_id":"t1","name":"Reds","team_members":[{"social_id":"me","role":3}]}"""),
        ("/team/suggest", """[{"team_id":"t1","name":"Reds"}]"""),
        ("/team/join", """{"team_id":"t1","name":"Reds","team_members":[{"social_id":"me","role":3}]}"""),
        ("/team/leave", "{}"),
        ("/team/kick_member", """{"team_id":"t1","team_members":[{"social_id":"me","role":3}]}"""),
        ("/team/join_requests", """[{"social_id":"p8","role":0}]"""),
        ("/team/accept", "{}"),
        ("/team/stat/increment", "{}"),
        ("/inbox/get", """[{"id":1,"title":"Hello"}]"""),
        ("/inbox/mark_as_read", "{}"),
        ("", "ok"),
    ];

    /// <summary>What the server does with a request.</summary>
    public enum Reply
    {
        Answer,
        Created,
        NoContent,
        EmptyBody,
        NullLiteral,
        EmptyObject,
        NullMembers,
        EmptyArray,
        Refusal,
        ServerError,
        Malformed,
        Drop,
        Cut,
        Silence,
    }

    [Fact]
    public void Every_request_ends_once_whatever_the_server_does()
    {
        // One fixture serves all the samples, so what the client keeps from one sweep is still
        // there in the next.
        using var social = new SocialFixture();
        foreach (var key in TimeoutKeys)
            SetRemote(key, Timeout.ToString(CultureInfo.InvariantCulture));
        // With no caching interval, a board fetched in one sweep should not answer the next in the
        // server's place.
        SetRemote("social_lb_caching_interval_seconds", "0");
        // Gives the client its own id before Prepare, which runs ahead of any Init; the answers
        // use the same "me".
        Preferences.SetString("SocialDataStorePlayerDataStoreKey", """{"social_id":"me"}""");
        var world = World.Prepare(social);

        // A sample is one Reply for each path and a flag that makes callbacks throw. It has to run
        // on one thread, because the sweeps share the world, the server's handlers and the static
        // Request.CallerThrows.
        Gen.Select(Gen.Enum<Reply>().Array[Paths.Length], Gen.Bool)
            .Sample(
                (replies, callerThrows) => world.Sweep(replies, callerThrows),
                iter: 40,
                threads: 1,
                print: Describe
            );
    }

    /// <summary>
    /// The remote settings that bound the client's requests. A request bound by a setting not
    /// listed here would wait its default time on a silent server and could overrun the limit in
    /// Sweep.
    /// </summary>
    private static readonly string[] TimeoutKeys =
    [
        "social_player_timeout",
        "tournament_base_timeout",
        "tournament_add_score_timeout",
        "tournament_add_scores_timeout",
        "tournament_health_check_timeout",
        "team_base_timeout",
        "team_health_check_timeout",
        "inbox_base_timeout",
        "social_request_timeout",
    ];

    /// <summary>
    /// Names a failing sample by pairing replies with paths by index, as Sweep does, for example
    /// "/player Drop, /player/save Answer" and so on, with the empty path shown as "/".
    /// </summary>
    private static string Describe((Reply[] Replies, bool CallerThrows) server) =>
        string.Join(", ", Paths.Select((path, i) => $"{(path.Path.Length == 0 ? "/" : path.Path)} {server.Replies[i]}"))
        + (server.CallerThrows ? ", and every caller's callback throws" : "");

    private static RequestDelegate Serve(Reply reply, string answer) =>
        async context =>
        {
            var response = context.Response;
            switch (reply)
            {
                case Reply.Drop:
                    // Closes the connection before any status is sent.
                    context.Abort();
                    return;
                case Reply.Cut:
                    // Promises 1000 bytes, more than any answer in Paths has, and sends half the
                    // answer: for "{}" just "{". The flush pushes that part out before the abort,
                    // so the client meets a body that breaks off and not merely a dead connection.
                    response.ContentLength = 1000;
                    await response.WriteAsync(answer[..(answer.Length / 2)]);
                    await response.Body.FlushAsync();
                    context.Abort();
                    return;
                case Reply.Silence:
                    // Holds the request until the client gives up. The continuation swallows the
                    // cancellation, so the handler ends without throwing. The name is written in
                    // full because the constant Timeout hides the class.
                    await Task.Delay(System.Threading.Timeout.Infinite, context.RequestAborted).ContinueWith(_ => { });
                    return;
            }
            // Drop, Cut and Silence have returned by now, which leaves Malformed for the last arm.
            var (status, body) = reply switch
            {
                Reply.Answer => (200, answer),
                Reply.Created => (201, answer),
                Reply.NoContent => (204, ""),
                Reply.EmptyBody => (200, ""),
                Reply.NullLiteral => (200, "null"),
                Reply.EmptyObject => (200, "{}"),
                Reply.NullMembers => (200, NullMembers),
                Reply.EmptyArray => (200, "[]"),
                Reply.Refusal => (409, """{"error_code":4003,"msg":"No"}"""),
                Reply.ServerError => (500, "<html>down</html>"),
                _ => (200, "<html>"),
            };
            response.StatusCode = status;
            // An empty body is not written at all; a 204 response may not carry one.
            if (body.Length > 0)
                await response.WriteAsync(body);
        };

    // Every list and record member that an answer of the client may hold, each given as null.
    private const string NullMembers = """
        {"tournaments":null,"board_players":null,"global":null,"local":null,"records":null,"team_members":null,
         "team":null,"player_info":null,"social_id":null,"server_time":null,"added_score":null,"inbox":null}
        """;

    /// <summary>The client, with a leaderboard and tournaments made while the server answered well.</summary>
    private sealed class World(SocialFixture social, Social.Leaderboard board, Tournament running, Team team)
    {
        /// <summary>
        /// Every path must answer well here, since the sweeps need a ready board, tournament 5 and
        /// team t1 whatever replies are drawn later.
        /// </summary>
        public static World Prepare(SocialFixture social)
        {
            foreach (var (path, answer) in Paths)
                social.Server.Handle(Api + path, Serve(Reply.Answer, answer));
            // The loop put the empty path at the API base itself, so the root needs a handler of
            // its own; Sweep maps the empty path to "/" directly.
            social.Server.Handle("/", Serve(Reply.Answer, "ok"));

            var board = new Social.Leaderboard(77);
            board.Init(social.Report("board ready"), social.Report<string>("board failed"));
            TournamentManager.Init(social.Report("tournaments ready"));
            social.Host.RunUntil(() => social.Reports.Count == 2);
            // The two may finish in either order, so their reports are sorted before the
            // comparison.
            Assert.Equal(["board ready", "tournaments ready"], social.Reports.Order());
            social.Reports.Clear();
            var team = social.Host.Await(() => Social.TeamManager.GetTeam("t1"));
            // Tournament 5 can be relied on because the answer for /tournament/all lists it.
            return new(social, board, TournamentManager.GetTournamentById(5)!, team);
        }

        /// <param name="callerThrows">Whether every callback throws once it has been told.</param>
        public void Sweep(Reply[] replies, bool callerThrows)
        {
            for (var i = 0; i < Paths.Length; i++)
            {
                var path = Paths[i].Path.Length == 0 ? "/" : Api + Paths[i].Path;
                social.Server.Handle(path, Serve(replies[i], Paths[i].Answer));
            }
            // An answer given inside the call would throw at the sweep itself.
            Request.CallerThrows = false;
            var requests = Start();
            // Switched on only after Start has returned, so outcomes that arrive while the host is
            // stepped do throw, into the client's code and not into the sweep.
            Request.CallerThrows = callerThrows;
            var watch = Stopwatch.StartNew();
            // The 20 seconds keep a request that never ends from hanging the test; the check below
            // then names it with an empty list of outcomes.
            while (!requests.All(request => request.HasEnded) && watch.Elapsed.TotalSeconds < 20)
                social.Host.Step();
            // Read before the extra half second, which must not count. The limit it is held to
            // works out at 3 * 1 + 7 = 10 seconds.
            var elapsed = watch.Elapsed.TotalSeconds;
            // Long enough for a second outcome to show.
            social.Host.Run(0.5f);

            Assert.Empty(
                requests
                    .Where(request => request.Outcomes.Count != 1)
                    .Select(request => $"{request.Name}: [{string.Join(", ", request.Outcomes)}]")
            );
            // Time-outs are in real seconds; the slowest request is a chain of three, and any bound well below the
            // longest default time-out tells a request that waited for a silent server.
            Assert.InRange(elapsed, 0, 3 * Timeout + 7);
            // Reports and log belong to the shared fixture and would otherwise carry over into the
            // next sweep.
            social.Reports.Clear();
            social.Host.ClearLog();
        }

        /// <summary>
        /// Issues the requests without stepping the host in between, so that they overlap. A new
        /// request must also go into the returned list, or Sweep neither waits for it nor checks
        /// it.
        /// </summary>
        private List<Request> Start()
        {
            var host = social.Host;
            var init = new Request("init");
            // Once an Init has succeeded, later sweeps are refused inside the call through the
            // failed callback, and that counts as the one outcome.
            Social.Instance.OnInitializeCallback = init.Ends("initialised");
            Social.Instance.OnInitializeFailedCallback = init.Ends<string>("failed");
            Social.Instance.Init(new(HalvexEnvironment.Production));

            var update = new Request("update player");
            Social.Instance.UpdatePlayer(
                new() { playerName = "Bo" },
                update.Ends("saved"),
                update.Ends<string>("refused"),
                update.Ends<string>("error")
            );

            // The refresh is forced so that a profile cached in an earlier sweep does not answer
            // in place of the server.
            var other = new Request("other player");
            Social.Instance.GetPlayer(
                "other",
                other.Ends<Player?>("found"),
                other.Ends<string>("refused"),
                other.Ends<string>("error"),
                forceRefresh: true
            );

            // Board 77 was initialised in Prepare, so a new board is made in each sweep to put
            // Init itself under the drawn replies.
            var fresh = new Request("leaderboard init");
            new Social.Leaderboard(78).Init(fresh.Ends("ready"), fresh.Ends<string>("error"));

            // Two readers share one fetch.
            var read = new Request("leaderboard");
            board.GetLeaderboard(read.Ends<object>("board"), read.Ends<string>("error"));
            var reread = new Request("leaderboard again");
            board.GetLeaderboard(reread.Ends<object>("board"), reread.Ends<string>("error"));

            var set = new Request("set score");
            board.SetScore(4, set.Ends<BoardPlayer>("set"), set.Ends<string>("error"));

            var add = new Request("add score");
            board.AddScore(1, add.Ends<BoardPlayer>("added"), add.Ends<string>("error"));

            var honors = new Request("honors");
            HonorWall.Instance.GetHonors(honors.Ends<object?>("honors"), honors.Ends<string>("error"));

            var grant = new Request("grant");
            HonorWall.Instance.GrantHonor(1, grant.Ends("granted"), grant.Ends<string>("error"));

            var online = new Request("tournament health");
            TournamentManager.IsOnline(online.Ends<bool>("online"));

            // Set by hand so that the score is added as a joined player, whatever earlier sweeps
            // left in the flag.
            running.HasJoined = true;
            var score = new Request("tournament score");
            running.AddScore(2, score.Ends("scored"), score.Ends<string>("error"));

            var join = new Request("join");
            running.Join(join.Ends<object?>("joined"), join.Ends<string>("error"));

            var match = new Request("match");
            running.AddMatch([], match.Ends("added"), match.Ends<string>("error"));

            var matches = new Request("matches");
            running.ListMatches(matches.Ends<object>("listed"), matches.Ends<string>("error"));

            var tournamentBoard = new Request("tournament board");
            // There is no error callback here, so a failure has to come through this one as well.
            running.GetBoard(tournamentBoard.Ends<object?>("board"));

            var claim = new Request("claim");
            var resultBoard = new Request("result board");
            // When the client knows no result 4, there is nothing to call, and both requests are
            // ended by hand; left without an outcome, they would count as never having ended.
            if (TournamentManager.GetTournamentResultById(4) is { } result)
            {
                result.Claim(claim.Ends("claimed"), claim.Ends<string>("error"));
                result.GetBoard(resultBoard.Ends<object?>("board"));
            }
            else
            {
                claim.Ends("no result")();
                resultBoard.Ends("no result")();
            }

            // The Awaited entries start their work while this list is built, so join, leave and
            // kick are begun on the same team object without waiting for one another.
            return
            [
                init,
                update,
                other,
                fresh,
                read,
                reread,
                set,
                add,
                honors,
                grant,
                online,
                score,
                join,
                match,
                matches,
                tournamentBoard,
                claim,
                resultBoard,
                Awaited(host, "team", () => Social.TeamManager.GetTeam("t1")),
                Awaited(host, "my team", Social.TeamManager.GetMyTeamId),
                Awaited(host, "join team", team.JoinAsync),
                Awaited(host, "leave team", team.LeaveAsync),
                Awaited(host, "kick", () => team.KickMemberAsync(new() { id = "x" })),
                Awaited(host, "join requests", team.GetJoinRequestsAsync),
                Awaited(host, "accept", () => team.AcceptJoinRequestAsync("p8")),
                Awaited(host, "objective", () => team.IncrementStatAsync(1, "helps")),
                Awaited(host, "teams", Social.TeamManager.SuggestedTeams),
                Awaited(host, "team health", Social.TeamManager.IsUserOnline),
                Awaited(host, "inbox", InboxManager.GetInbox),
                Awaited(host, "inbox read", () => InboxManager.MarkAsRead(1)),
            ];
        }

        // A task ends once by its nature; what is looked at is that it ends, and without failing.
        private static Request Awaited<T>(HeadlessHost host, string name, Func<Task<T>> work)
        {
            var request = new Request(name);
            host.Invoke(async () =>
            {
                try
                {
                    request.Outcomes.Add("gave " + await work());
                }
                catch (Exception exception)
                {
                    // Two outcomes are recorded on purpose: the count is then not one, so Sweep
                    // fails and shows the exception's message beside the request's name.
                    request.Outcomes.Add("failed " + exception.Message);
                    request.Outcomes.Add("a facade must not fail");
                }
            });
            return request;
        }
    }

    /// <summary>One request and the outcomes it reported.</summary>
    private sealed class Request(string name)
    {
        public string Name => name;

        public List<string> Outcomes { get; } = [];

        /// <summary>
        /// True from the first outcome on; a second one is looked for only after the waiting is
        /// over.
        /// </summary>
        public bool HasEnded => Outcomes.Count > 0;

        /// <summary>
        /// Read when a callback is called, not when it is made, so a change also holds for requests
        /// already under way.
        /// </summary>
        public static bool CallerThrows { get; set; }

        public Action Ends(string outcome) => () => Told(outcome);

        /// <summary>
        /// The value is dropped: what matters is which callback ran and how often.
        /// </summary>
        public Action<T> Ends<T>(string outcome) => _ => Told(outcome);

        private void Told(string outcome)
        {
            // Recorded before the throw, so the outcome counts even when its callback breaks.
            // Should the client answer the exception by calling another callback, the second
            // outcome shows in the list.
            Outcomes.Add(outcome);
            if (CallerThrows)
                throw new InvalidOperationException("The caller broke on " + outcome);
        }
    }
}
