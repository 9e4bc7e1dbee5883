/*
 * Drives TournamentManager from Init through its periodic refresh, joining, scoring, claiming and
 * a restart, against a scripted server. Serve sets up the replies and the stored player, a test
 * may replace some of them, and Initialise then brings the service to a settled state with an
 * empty report list. After that, tests change a reply or call a tournament and let host time pass.
 * The order of reports and the request paths show what happened.
 */
using HalvexSocial.Tournaments;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.SocialServices.SocialFixture;

namespace Ringside.Game.Tests.SocialServices;

public sealed class TournamentServiceTests
{
    private const string Tournament = Api + "/tournament";
    /// <summary>
    /// Against the server time of 1000, tournament 5 is in its run (900 to 50000), while 6 has
    /// state 0, which the service refuses to join or score in.
    /// </summary>
    private const string Listed = """
        {"server_time":1000,"tournaments":[
          {"id":5,"schedule_id":1,"start_date":900,"end_date":50000,"state":1},{"id":6,"schedule_id":2,"state":0}]}
        """;

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    [Fact]
    public void Init_reads_the_list_the_joined_runs_and_the_results_in_turn_and_then_keeps_refreshing()
    {
        using var social = Serve();
        // Subscribed before Init, yet the expected reports hold only "initialised": neither the
        // first load nor a refresh that brings no change raises this event.
        TournamentManager.OnTournamentsUpdated += social.Report("updated");

        TournamentManager.Init(social.Report("initialised"));
        // Init asks for the list once, so a second /all shows that the refresh loop has started.
        social.Host.RunUntil(() => social.Sent("/tournament/all").Count == 2);
        social.Host.Step(10);

        Assert.Equal(["initialised"], social.Reports);
        // The boards and the first refresh are sent in the same frame.
        var paths = social.Server.Requests.Select(request => request.Path[Tournament.Length..]).ToList();
        Assert.Equal(["/all", "/mine", "/result"], paths[..3]);
        // Sorted because the order of these two requests is not part of the contract, unlike that
        // of the first three.
        Assert.Equal(["/all", "/get_board"], paths[3..].Order());
        Assert.Equal([true, false], TournamentManager.GetTournaments()!.Select(tournament => tournament.HasJoined));
        Assert.InRange(TournamentManager.GetServerTime(), 1000, 1001);
    }

    [Fact]
    public void A_score_made_offline_survives_a_restart_and_is_uploaded_once()
    {
        // Both fixtures use this disk, so what the first one stored is there when the second
        // starts, as after an app restart.
        var disk = new MemoryDisk();
        using (var first = Serve(disk))
        {
            first.Server.Answer(Tournament + "/score", "", 502);
            var tournament = Initialise(first).GetTournamentById(5)!;

            tournament.AddScore(10, first.Report("scored"), first.Report<string>("error"));
            Assert.Equal("scored", first.SingleReport());
            // The stored board shows the score at once: 3 from the server's board plus the 10 not
            // yet delivered makes 13.
            Assert.Equal(13, Store.GetTournamentBoardResponse(5, 1)!.boardPlayers.Single().score);
        }

        using var social = Serve(disk);
        // Replaces the 500 that Serve sets for uploads, so this time the stored score can be
        // delivered and removed.
        social.Server.Answer(Tournament + "/scores", "{}");
        Initialise(social);
        social.Host.Run(35f);

        var upload = Assert.Single(social.Sent("/tournament/scores"));
        Assert.Equal(10, Body(upload)["player_scores"]![0]!["score"]!.GetValue<int>());
        Assert.Empty(Store.GetOfflineScores(5, 1));
        // Initialise accounts for two list requests, so a third proves that a periodic refresh ran
        // within the 35 seconds and still did not upload the score again.
        Assert.True(social.Sent("/tournament/all").Count >= 3);
    }

    [Fact]
    public void A_score_the_server_took_is_not_counted_twice_on_its_fresh_board()
    {
        using var social = Serve();
        social.Server.Answer(Tournament + "/score", """{"added_score":10}""");
        var tournament = Initialise(social).GetTournamentById(5)!;

        tournament.AddScore(10, social.Report("scored"), null);
        Assert.Equal("scored", social.SingleReport());

        // The scripted board still says 3 after the score was taken. The store must keep that 3;
        // adding the 10 locally as well would give 13.
        Assert.Equal(3, Store.GetTournamentBoardResponse(5, 1)!.boardPlayers.Single().score);
        Assert.Empty(Store.GetOfflineScores(5, 1));
    }

    [Fact]
    public void A_run_that_cannot_be_joined_or_scored_in_says_so_and_sends_nothing()
    {
        using var social = Serve();
        Initialise(social);
        var (running, pending) = (TournamentManager.GetTournamentById(5)!, TournamentManager.GetTournamentById(6)!);
        var sent = social.Server.Requests.Count;
        // Stored beforehand to show that the refused calls also discard scores waiting for a run
        // that cannot take them.
        Store.SaveOfflineScore(6, 2, 4);

        pending.Join(null, social.Report<string>("join"));
        pending.AddScore(1, null, social.Report<string>("score"));
        // Tournament 6 is refused because of its state. Clearing this flag makes 5 fail for the
        // other reason: it is running but not joined.
        running.HasJoined = false;
        running.AddMatch([], null, social.Report<string>("match"));
        running.AddScore(1, null, social.Report<string>("score"));

        Assert.Equal(
            [
                "join Tournament is not in a running state.",
                "score Cannot add score to this tournament.",
                "match Cannot add match to this tournament.",
                "score Cannot add score to this tournament.",
            ],
            social.Reports
        );
        Assert.Empty(Store.GetOfflineScores(6, 2));
        Assert.Equal(sent, social.Server.Requests.Count);
    }

    [Fact]
    public void Without_a_server_or_a_stored_list_it_starts_empty()
    {
        using var social = new SocialFixture(production: Refusing());
        // Null means not loaded yet; after Init the list is empty instead, even though nothing
        // could be fetched.
        Assert.Null(TournamentManager.GetTournaments());

        TournamentManager.Init(social.Report("initialised"));
        Assert.Equal("initialised", social.SingleReport());
        Assert.Empty(TournamentManager.GetTournaments()!);
    }

    [Fact]
    public void With_no_tournament_running_the_first_fetch_still_reads_the_results()
    {
        using var social = Serve();
        // /mine still names tournament 5 here. As 5 is missing from the list, no /get_board
        // request follows.
        social.Server.Answer(Tournament + "/all", """{"server_time":1000,"tournaments":[]}""");
        social.Server.Answer(Tournament + "/result", """{"tournaments":[{"id":4,"schedule_id":3,"state":2}]}""");

        Initialise(social);

        Assert.Empty(TournamentManager.GetTournaments()!);
        Assert.Equal(3, TournamentManager.GetTournamentResultById(4)!.TournamentData.scheduleID);
        // The refresh after it found nothing new.
        Assert.Equal(
            ["/all", "/mine", "/result", "/all"],
            social.Server.Requests.Select(r => r.Path[Tournament.Length..])
        );
    }

    [Fact]
    public void A_refresh_keeps_each_tournament_object_and_marks_one_that_vanished_completed()
    {
        using var social = Serve();
        var service = Initialise(social);
        var (kept, vanishing) = (service.GetTournamentById(5)!, service.GetTournamentById(6)!);
        TournamentManager.OnTournamentsUpdated += social.Report("updated");
        // Tournament 5 moves on to schedule 2 and 6 disappears, so one refresh has to handle both
        // changes and raise a single update.
        social.Server.Answer(
            Tournament + "/all",
            """{"server_time":2000,"tournaments":[{"id":5,"schedule_id":2,"end_date":50000,"state":1}]}"""
        );

        social.Host.Run(31f);

        Assert.Equal(["updated"], social.Reports);
        // Callers may hold on to a tournament, so a refresh must update the object in place and
        // not replace it.
        Assert.Same(kept, Assert.Single(TournamentManager.GetTournaments()!));
        // The player had joined schedule 1 of tournament 5. Joining belongs to one schedule, so
        // the new run starts as not joined.
        Assert.Equal((2, false), (kept.TournamentData.scheduleID, kept.HasJoined));
        Assert.Equal(TournamentState.Completed, vanishing.TournamentData.tournamentState);
    }

    [Fact]
    public void A_tournament_about_to_end_is_looked_at_more_often()
    {
        using var social = Serve();
        // The end lies only 30 seconds after the server time, which is what shortens the refresh
        // interval.
        social.Server.Answer(
            Tournament + "/all",
            """{"server_time":1000,"tournaments":[{"id":5,"schedule_id":1,"end_date":1030,"state":1}]}"""
        );
        Initialise(social);

        // Six seconds are enough for a third request here, whereas the refresh test with a distant
        // end runs for 31.
        social.Host.Run(6f);

        Assert.Equal(3, social.Sent("/tournament/all").Count);
        // The last answer set the clock back to 1000 a second ago.
        Assert.Equal(29, TournamentManager.GetTournamentById(5)!.GetRemainingSeconds());
    }

    [Fact]
    public void Joining_and_claiming_tell_the_caller_first_and_then_update_the_service()
    {
        using var social = Serve();
        // Without this, tournament 5 would count as joined from the start and Join would have
        // nothing to do.
        social.Server.Answer(Tournament + "/mine", """{"tournaments":[]}""");
        social.Server.Answer(Tournament + "/result", """{"tournaments":[{"id":4,"schedule_id":3,"state":2}]}""");
        social.Server.Answer(Tournament + "/join", """{"board_players":[{"social_id":"me"}]}""");
        social.Server.Answer(Tournament + "/result/claim", "{}");
        var service = Initialise(social);
        var tournament = service.GetTournamentById(5)!;
        TournamentManager.OnTournamentsUpdated += social.Report("updated");
        // The full name is needed because the constant Tournament in this class hides the type of
        // the same name.
        HalvexSocial.Tournaments.Tournament.OnTournamentJoined += social.Report("joined event");
        TournamentResult.OnTournamentClaimed += (id, schedule) => social.Reports.Add($"claimed event {id} {schedule}");

        tournament.Join(board => social.Reports.Add($"joined {board!.Count}"), null);
        // Waits for the service to finish with the join before claiming, so that the reports of
        // the two actions cannot mix.
        social.Host.RunUntil(() => social.Reports.Contains("updated"));
        service.GetTournamentResultById(4)!.Claim(social.Report("claimed"), null);
        social.Host.RunUntil(() => social.Reports.Count(report => report == "updated") == 2);

        // Joining raises its static event before the caller's callback, claiming after it. In both
        // cases the service's update comes last.
        Assert.Equal(
            ["joined event", "joined 1", "updated", "claimed", "claimed event 4 3", "updated"],
            social.Reports
        );
        Assert.True(tournament.HasJoined);
    }

    /// <summary>
    /// Starts a fixture with default replies for a player "me", whose stored id matches the row on
    /// the board. Uploads fail by default, so offline scores stay until a test answers /scores
    /// differently. Passing a disk carries stored data over from an earlier fixture.
    /// </summary>
    private static SocialFixture Serve(MemoryDisk? disk = null)
    {
        var social = new SocialFixture(disk);
        Preferences.SetString("SocialDataStorePlayerDataStoreKey", """{"social_id":"me"}""");
        social.Server.Answer(Tournament + "/all", Listed);
        social.Server.Answer(Tournament + "/mine", """{"tournaments":[{"id":5,"schedule_id":1}]}""");
        social.Server.Answer(Tournament + "/result", """{"tournaments":[]}""");
        social.Server.Answer(Tournament + "/get_board", """{"board_players":[{"social_id":"me","score":3}]}""");
        social.Server.Answer(Tournament + "/scores", "", 500);
        return social;
    }

    /// <summary>
    /// Returns only once the first refresh has been sent and ten more frames have run, so later
    /// requests can be counted from a known point. Reports are cleared at the end; handlers whose
    /// reports matter should be attached after this call.
    /// </summary>
    private static TournamentManagerService Initialise(SocialFixture social)
    {
        TournamentManager.Init(social.Report("initialised"));
        social.Host.RunUntil(() => social.Reports.Contains("initialised"));
        social.Host.RunUntil(() => social.Sent("/tournament/all").Count == 2);
        social.Host.Step(10);
        social.Reports.Clear();
        return TournamentManager.Service;
    }
}
