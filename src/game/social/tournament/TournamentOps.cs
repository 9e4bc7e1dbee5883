/*
 * Builds the body of each tournament request and returns the exchange as a coroutine, which does
 * its work only when something steps it; TournamentRepository does so through StartOnCore. Results
 * come back only through the callbacks, and the class keeps no state between calls. Bodies, and
 * the timeout MakeRequest reads, are made while the method is being called, so an exception from
 * building them reaches the caller directly and not onError. The health check bypasses Post and
 * polls a call of its own.
 */
using HalvexSDK;
using Ringside.Engine.Net;

namespace HalvexSocial.Tournaments;

/// <summary>
/// The tournament requests. Most go through <see cref="MakeRequest{T}"/>, which turns every failure into a text; the
/// two score requests hand their caller the raw outcome, so that it can keep a score that did not arrive.
/// </summary>
public sealed class TournamentOps : GenericResponseOps
{
    /// <summary>
    /// Building GeneralTournamentRequest throws InvalidOperationException when there is no
    /// HalvexCore, before any coroutine exists, so neither callback hears of it. The other two
    /// calls with this body behave alike.
    /// </summary>
    public IEnumerator<Wait> GetTournaments(
        Action<GenericResponse<TournamentsResponse>>? onResponse,
        Action<string>? onError
    ) => MakeRequest(Endpoints.TournamentsAll, new GeneralTournamentRequest(), onResponse, onError);

    /// <summary>
    /// Sends the same kind of body as GetTournaments; the endpoint alone selects the player's own
    /// list, and the player is known by the user id in the envelope.
    /// </summary>
    public IEnumerator<Wait> GetMyTournaments(
        Action<GenericResponse<MyTournamentsResponse>>? onResponse,
        Action<string>? onError
    ) => MakeRequest(Endpoints.TournamentsMine, new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator<Wait> GetMyTournamentResults(
        Action<GenericResponse<MyTournamentResultsResponse>>? onResponse,
        Action<string>? onError
    ) => MakeRequest(Endpoints.TournamentsResult, new GeneralTournamentRequest(), onResponse, onError);

    /// <summary>
    /// Both ids are needed to name one run; the repository stores boards under the same pair. A
    /// success may still carry null data, which the repository answers from its store.
    /// </summary>
    public IEnumerator<Wait> GetBoard(
        int tournamentId,
        int scheduleId,
        Action<GenericResponse<TournamentBoardResponse>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentGetBoardEp,
            new TournamentRequest { tournamentId = tournamentId, scheduleID = scheduleId },
            onResponse,
            onError
        );

    /// <summary>
    /// The segment goes along with the two ids of the run. Data may be null on success, and the
    /// repository passes that null on to its caller.
    /// </summary>
    public IEnumerator<Wait> JoinTournament(
        int tournamentId,
        int scheduleId,
        int segmentId,
        Action<GenericResponse<TournamentJoinResponse>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentJoinEp,
            new TournamentJoinRequest
            {
                tournamentId = tournamentId,
                scheduleID = scheduleId,
                SegmentId = segmentId,
            },
            onResponse,
            onError
        );

    /// <summary>
    /// Does not check the run's state; TournamentResult.Claim refuses anything but a completed run
    /// before coming here. Success is decided by the response code alone.
    /// </summary>
    public IEnumerator<Wait> ClaimTournament(
        int tournamentId,
        int scheduleId,
        Action<GenericResponse<TournamentFinishResponse>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentClaimEp,
            new TournamentFinishRequest { tournamentId = tournamentId, scheduleID = scheduleId },
            onResponse,
            onError
        );

    /// <summary>The answer is not read, but must be JSON.</summary>
    public IEnumerator<Wait> AddMatch(
        int tournamentId,
        int scheduleId,
        List<ScoreUpdate>? scoreUpdates,
        Action<GenericResponse<object>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentAddMatchEp,
            new TournamentAddMatchRequest(scoreUpdates) { tournamentId = tournamentId, scheduleID = scheduleId },
            onResponse,
            onError
        );

    /// <summary>The answer is a bare array.</summary>
    public IEnumerator<Wait> ListMatches(
        int tournamentId,
        int scheduleId,
        Action<GenericResponse<List<TournamentMatchItem>>>? onResponse,
        Action<string>? onError
    ) =>
        MakeRequest(
            Endpoints.TournamentListMatchesEp,
            new TournamentListMatchesRequest { tournamentId = tournamentId, scheduleID = scheduleId },
            onResponse,
            onError
        );

    /// <summary>
    /// Unlike MakeRequest, checks no response code and leaves the timeout to the caller. The
    /// repository keeps the score on the device after onError or an answer without data, but first
    /// inspects the call given to onFailedResponse, because a run that has ended must not have its
    /// score kept. The body's online flag stays at its default, true.
    /// </summary>
    public IEnumerator<Wait> AddScore(
        int score,
        int tournamentId,
        int scheduleId,
        int timeout,
        Action<GenericResponse<TournamentAddScoreResponse>>? onResponse,
        Action<string>? onError,
        Action<HttpCall>? onFailedResponse
    ) =>
        Post(
            Endpoints.TournamentAddScoreEp,
            new TournamentAddScoreRequest
            {
                tournamentId = tournamentId,
                scheduleID = scheduleId,
                score = score,
            },
            onResponse,
            onError,
            timeout,
            onFailedResponse
        );

    /// <summary>
    /// The list goes into the request as it is, without a copy, so leave it unchanged until the
    /// upload is over. Each entry carries its own date and online flag; the repository sends false
    /// for scores it had kept offline.
    /// </summary>
    public IEnumerator<Wait> AddScores(
        int tournamentId,
        int scheduleId,
        List<PlayerScore> scores,
        int timeout,
        Action<GenericResponse<TournamentBulkAddScoresResponse>>? onResponse,
        Action<string>? onError,
        Action<HttpCall>? onFailedResponse
    ) =>
        Post(
            Endpoints.TournamentAddScoresEp,
            new TournamentAddScoresRequest
            {
                tournamentId = tournamentId,
                scheduleID = scheduleId,
                PlayerScores = scores,
            },
            onResponse,
            onError,
            timeout,
            onFailedResponse
        );

    /// <summary>A plain GET of the server's root; any answer below 400 is health.</summary>
    public IEnumerator<Wait> CheckServerHealth(Action? onSuccess, Action? onError)
    {
        var url = Endpoints.HealthCheckEp;
        var timeout = RemoteConfig.GetInstance().GetInt("tournament_health_check_timeout", 5);
        // Disposed when the coroutine finishes or is itself disposed, so the call has to be judged
        // inside this method.
        using var call = ServerHealth.Send(url, timeout);
        // Waits a frame at a time, since the outcome can be judged only once the call is done.
        while (!call.IsDone)
            yield return Wait.NextFrame;

        if (ServerHealth.Judge(call, "TOURNAMENT"))
            onSuccess?.Invoke();
        else
            onError?.Invoke();
    }

    /// <summary>
    /// Calling CheckServerHealth alone sends nothing, because an iterator's body runs only when
    /// stepped; starting it here is what sets it going.
    /// </summary>
    public void TournamentHealthCheck(Action? onSuccess, Action? onError) =>
        StartOnCore(CheckServerHealth(onSuccess, onError));

    /// <summary>
    /// A POST whose 200 or 201 gives the whole response, its data possibly none. Every failure reaches
    /// <paramref name="onError"/> as a text: a refusal as "Error {code}: {message}".
    /// </summary>
    public IEnumerator<Wait> MakeRequest<T>(
        string url,
        object data,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError
    ) =>
        Post<T>(
            url,
            data,
            response =>
            {
                // Judges the code held in the response object: 201 with null data is still a
                // success, so receivers must check data themselves, while 204 would go to onError
                // with the response's own message.
                if (response is null)
                    onError?.Invoke("Response is null");
                else if (response.responseCode is 200 or 201)
                    onResponse?.Invoke(response);
                else
                    onError?.Invoke(response.errorMessage);
            },
            onError,
            RemoteConfig.GetInstance().GetInt("tournament_base_timeout", 30),
            refused => onError?.Invoke(DescribeRefusal(refused))
        );
}
