/*
 * Runs TournamentRepository against a scripted server and checks what it reports to its callbacks,
 * what it sends and which scores stay in TournamentDataStore. A score that may not have arrived is
 * stored and still reported as added; SyncOfflineScores later uploads the stored ones and removes
 * them. Server answers must be set before the repository call, and the host has to be run for
 * requests and replies to move.
 */
using HalvexSocial.Tournaments;
using Microsoft.AspNetCore.Http;
using static Ringside.Game.Tests.SocialServices.SocialFixture;

namespace Ringside.Game.Tests.SocialServices;

public sealed class TournamentRepositoryTests : IDisposable
{
    private const string Tournament = Api + "/tournament";

    private readonly SocialFixture _social = new();
    private readonly TournamentRepository _repository = new();

    public void Dispose() => _social.Dispose();

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    /// <summary>
    /// Reads the store afresh at each use, so it can serve as a condition inside RunUntil.
    /// </summary>
    private static List<int> Offline => [.. Store.GetOfflineScores(5, 1).Select(score => score.Score)];

    /// <summary>
    /// The first case reports the server's 7, not the 10 that was sent. Code 4006 and the
    /// unreadable page count as not arrived: 10 is reported and kept. Code 4004 is final, so the
    /// caller gets an error and nothing is stored for a later upload.
    /// </summary>
    [Theory]
    [InlineData(200, """{"added_score":7}""", "added 7", new int[0])]
    [InlineData(200, "", "added 10", new[] { 10 })]
    [InlineData(500, """{"error_code":4006,"msg":"busy"}""", "added 10", new[] { 10 })]
    [InlineData(500, """{"error_code":4004,"msg":"over"}""", "error Tournament has ended", new int[0])]
    [InlineData(200, "<html>", "added 10", new[] { 10 })]
    public void A_score_is_reported_added_and_kept_when_it_did_not_arrive(
        int status,
        string body,
        string report,
        int[] kept
    )
    {
        _social.Server.Answer(Tournament + "/score", body, status);

        _repository.AddScore(5, 1, 10, _social.Report<int>("added"), _social.Report<string>("error"));

        Assert.Equal(report, _social.SingleReport());
        Assert.Equal(kept, Offline);
        var sent = Body(Assert.Single(_social.Sent("/tournament/score")));
        Assert.Equal("5 1 10 true", $"{sent["tournament_id"]} {sent["schedule_id"]} {sent["score"]} {sent["online"]}");
    }

    [Fact]
    public void A_score_that_times_out_is_kept()
    {
        // The timeout is shortened before AddScore, since the server will not reply and only the
        // timeout can end the call.
        SetRemote("tournament_add_score_timeout", "1");
        _social.Server.NeverAnswer(Tournament + "/score");

        _repository.AddScore(5, 1, 10, _social.Report<int>("added"), _social.Report<string>("error"));

        Assert.Equal("added 10", _social.SingleReport());
        Assert.Equal([10], Offline);
    }

    [Fact]
    public void Without_a_server_the_list_comes_from_the_store_with_the_devices_clock()
    {
        _social.Server.Answer(
            Tournament + "/all",
            """{"server_time":99,"tournaments":[{"id":5,"schedule_id":1,"state":1}]}"""
        );
        _repository.GetTournaments(answer => _social.Reports.Add($"{answer.serverTime} {answer.tournaments.Count}"));
        Assert.Equal("99 1", _social.SingleReport());
        AssertSigned(Assert.Single(_social.Sent("/tournament/all")));

        _social.Reports.Clear();
        // The first answer stored one tournament, so the failed call can still list it. Its time
        // no longer comes from the server's 99 but from the device's milliseconds divided by 1000.
        _social.Server.Answer(Tournament + "/all", "", 503);
        _repository.GetTournaments(answer => _social.Reports.Add($"{answer.serverTime} {answer.tournaments.Count}"));
        Assert.Equal($"{HalvexSDK.Utils.Timestamp() / 1000} 1", _social.SingleReport());
    }

    /// <summary>
    /// The error text joins code and message; when the reply yields no code, the caller is told
    /// code 0 with a fixed text.
    /// </summary>
    [Theory]
    [InlineData("""{"error_code":4001,"msg":"Full"}""", "error Error 4001: Full")]
    [InlineData("", "error Error 0: Error code is null")]
    public void A_refused_join_tells_the_servers_code_and_message(string body, string report)
    {
        _social.Server.Answer(Tournament + "/join", body, 409);
        _repository.JoinTournament(5, 1, 3, _ => _social.Reports.Add("joined"), _social.Report<string>("error"));

        Assert.Equal(report, _social.SingleReport());
        Assert.Equal(3, Body(Assert.Single(_social.Sent("/tournament/join")))["segment_id"]!.GetValue<int>());
    }

    [Fact]
    public void An_upload_goes_once_and_takes_away_only_the_scores_it_sent()
    {
        // Holds back the server's reply, so that the test can act while the upload is still under
        // way.
        var gate = new TaskCompletionSource();
        _social.Server.Handle(
            Tournament + "/scores",
            async context =>
            {
                await gate.Task;
                await context.Response.WriteAsync("{}");
            }
        );
        Store.SaveOfflineScore(5, 1, 10);
        Store.SaveOfflineScore(5, 1, 20);

        _repository.SyncOfflineScores(5, 1);
        _social.Host.RunUntil(() => _social.Sent("/tournament/scores").Count == 1);
        // Saved after the request left with 10 and 20. Clearing the whole list on success would
        // lose this 30, which was not sent.
        Store.SaveOfflineScore(5, 1, 30);
        // A second repository object must also see the running upload, so the guard against
        // sending twice cannot live in one instance.
        new TournamentRepository().SyncOfflineScores(5, 1);
        gate.SetResult();
        _social.Host.RunUntil(() => Offline.Count == 1);
        // Extra frames give a wrongly started second upload time to reach the server before the
        // count is checked.
        _social.Host.Step(10);

        Assert.Equal([30], Offline);
        var sent = Body(Assert.Single(_social.Sent("/tournament/scores")))["player_scores"]!.AsArray();
        Assert.Equal(
            "10 false, 20 false",
            string.Join(", ", sent.Select(score => $"{score!["score"]} {score["online"]}"))
        );
    }

    /// <summary>
    /// Code 4002 means the scores can no longer be used and they are dropped; without it they stay
    /// for another try.
    /// </summary>
    [Theory]
    [InlineData(500, "", new[] { 10 })]
    [InlineData(500, """{"error_code":4002}""", new int[0])]
    public void A_refused_upload_keeps_the_scores_unless_the_run_has_ended(int status, string body, int[] kept)
    {
        _social.Server.Answer(Tournament + "/scores", body, status);
        Store.SaveOfflineScore(5, 1, 10);

        _repository.SyncOfflineScores(5, 1);
        _social.Host.RunUntil(() => _social.Sent("/tournament/scores").Count == 1);
        _social.Host.Step(10);

        Assert.Equal(kept, Offline);
        Assert.Empty(_social.Host.Errors);
    }
}
