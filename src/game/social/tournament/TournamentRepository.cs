using System.Globalization;
using HalvexSDK;
using Ringside.Engine.Net;

namespace HalvexSocial.Tournaments;

/// <summary>
/// The tournament client's way to the server. Reads always answer, from the store when the server does not; a score
/// that does not reach the server is kept on the device, reported as added, and uploaded later.
/// </summary>
public sealed class TournamentRepository
{
    private const string Tag = "TOURNAMENT";
    private const string Ended = "Tournament has ended";

    // Every owner has a repository of its own, but an instance's scores must be on their way only once.
    private static readonly HashSet<(int, int)> Uploading = [];

    private readonly TournamentOps _tournamentOps = new();

    static TournamentRepository() => StaticState.OnEnd(Lifetime.Run, Uploading.Clear);

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    /// <summary>A stored answer carries the device's clock as the server's.</summary>
    public void GetTournaments(Action<TournamentsResponse>? onResponse) =>
        ReadThrough(
            _tournamentOps.GetTournaments,
            Store.SetTournaments,
            () => new() { tournaments = Store.GetTournaments()?.tournaments ?? [], serverTime = NowSeconds() },
            onResponse
        );

    public void GetMyTournaments(Action<MyTournamentsResponse>? onResponse) =>
        ReadThrough(
            _tournamentOps.GetMyTournaments,
            Store.SetMyTournamentsResponse,
            () => new() { myTournamentIds = Store.GetMyTournamentsResponse()?.myTournamentIds ?? [] },
            onResponse
        );

    public void GetMyTournamentResults(Action<MyTournamentResultsResponse>? onResponse) =>
        ReadThrough(
            _tournamentOps.GetMyTournamentResults,
            Store.SetMyTournamentResults,
            () => new() { myTournamentResults = Store.GetMyTournamentResults()?.myTournamentResults ?? [] },
            onResponse
        );

    public void GetBoard(int tournamentId, int scheduleId, Action<TournamentBoardResponse>? onResponse) =>
        GetBoard(tournamentId, scheduleId, (board, _) => onResponse?.Invoke(board));

    /// <summary>Also tells whether the board came from the store.</summary>
    internal void GetBoard(int tournamentId, int scheduleId, Action<TournamentBoardResponse, bool> onResponse) =>
        ReadThrough<TournamentBoardResponse>(
            (answer, error) => _tournamentOps.GetBoard(tournamentId, scheduleId, answer, error),
            board => Store.SetTournamentBoardResponse(tournamentId, scheduleId, board),
            () =>
                new() { boardPlayers = Store.GetTournamentBoardResponse(tournamentId, scheduleId)?.boardPlayers ?? [] },
            onResponse
        );

    /// <summary>The board of the run, or none when the answer carried none.</summary>
    public void JoinTournament(
        int tournamentId,
        int scheduleId,
        int segmentId,
        Action<TournamentJoinResponse?>? onResponse,
        Action<string>? onError
    ) =>
        GenericResponseOps.StartOnCore(
            _tournamentOps.JoinTournament(
                tournamentId,
                scheduleId,
                segmentId,
                response => onResponse?.Invoke(response.data),
                onError
            )
        );

    public void ClaimTournament(int tournamentId, int scheduleId, Action? onResponse, Action<string>? onError) =>
        GenericResponseOps.StartOnCore(
            _tournamentOps.ClaimTournament(tournamentId, scheduleId, _ => onResponse?.Invoke(), onError)
        );

    public void AddMatch(
        int tournamentId,
        int scheduleId,
        List<ScoreUpdate>? updates,
        Action? onSuccess,
        Action<string>? onError
    ) =>
        GenericResponseOps.StartOnCore(
            _tournamentOps.AddMatch(tournamentId, scheduleId, updates, _ => onSuccess?.Invoke(), onError)
        );

    public void ListMatches(
        int tournamentId,
        int scheduleId,
        Action<List<TournamentMatchItem>>? onResponse,
        Action<string>? onError
    ) =>
        GenericResponseOps.StartOnCore(
            _tournamentOps.ListMatches(
                tournamentId,
                scheduleId,
                response => onResponse?.Invoke(response.data ?? []),
                onError
            )
        );

    /// <summary>
    /// Reports the score as added, by the server's count or, when it did not arrive, as itself, kept for a later
    /// upload. The only failure is a run that no longer takes scores.
    /// </summary>
    public void AddScore(
        int tournamentId,
        int scheduleId,
        int score,
        Action<int>? onSuccess,
        Action<string>? onError
    ) => AddScore(tournamentId, scheduleId, score, (added, _) => onSuccess?.Invoke(added), onError);

    /// <summary>Also tells whether the score was kept on the device.</summary>
    internal void AddScore(
        int tournamentId,
        int scheduleId,
        int score,
        Action<int, bool> onSuccess,
        Action<string>? onError
    )
    {
        void KeepOffline()
        {
            Store.SaveOfflineScore(tournamentId, scheduleId, score);
            onSuccess(score, true);
        }

        var timeout = RemoteConfig.GetInstance().GetInt("tournament_add_score_timeout", 5);
        GenericResponseOps.StartOnCore(
            _tournamentOps.AddScore(
                score,
                tournamentId,
                scheduleId,
                timeout,
                response =>
                {
                    if (response.data is { } added)
                        onSuccess(added.addedScore, false);
                    else
                        KeepOffline();
                },
                _ => KeepOffline(),
                refused =>
                {
                    if (!HasEnded(refused))
                    {
                        KeepOffline();
                        return;
                    }
                    Store.DeleteOfflineScores(tournamentId, scheduleId);
                    onError?.Invoke(Ended);
                }
            )
        );
    }

    /// <summary>
    /// Uploads the run's offline scores in one request, unless an upload of them is already under way. Only the
    /// scores sent are then removed, so one stored meanwhile waits for the next upload.
    /// </summary>
    public void SyncOfflineScores(int tournamentId, int scheduleId)
    {
        var instance = (tournamentId, scheduleId);
        if (Uploading.Contains(instance))
            return;
        var offline = Store.GetOfflineScores(tournamentId, scheduleId);
        if (offline.Count == 0)
            return;

        List<PlayerScore> scores = [.. offline.Select(score => new PlayerScore(score.Score, score.Timestamp, false))];
        var timeout = RemoteConfig.GetInstance().GetInt("tournament_add_scores_timeout", 5);
        var upload = _tournamentOps.AddScores(
            tournamentId,
            scheduleId,
            scores,
            timeout,
            _ =>
            {
                Uploading.Remove(instance);
                Store.RemoveOfflineScores(tournamentId, scheduleId, offline);
            },
            error =>
            {
                Uploading.Remove(instance);
                HalvexLog.LogError(
                    Tag,
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "Failed to sync scores for Tournament {0}: {1}",
                        tournamentId,
                        error
                    )
                );
            },
            refused =>
            {
                Uploading.Remove(instance);
                if (HasEnded(refused))
                    Store.DeleteOfflineScores(tournamentId, scheduleId);
            }
        );
        Uploading.Add(instance);
        GenericResponseOps.StartOnCore(upload);
    }

    /// <summary>The server tells a run that takes no more scores by 4002 to 4005, as the status or as its error code.</summary>
    private static bool HasEnded(HttpCall refused) =>
        refused.Status is >= 4002 and <= 4005
        || SocialUtils.GetTournamentErrorResponse(refused).ErrorCode is >= 4002 and <= 4005;

    private static long NowSeconds() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    private static void ReadThrough<T>(
        Func<Action<GenericResponse<T>>, Action<string>, IEnumerator<Wait>> request,
        Action<T> save,
        Func<T> stored,
        Action<T>? onResponse
    )
        where T : class => ReadThrough(request, save, stored, (answer, _) => onResponse?.Invoke(answer));

    // An answer with data is kept and handed on; anything else hands on what is stored, and the error is dropped.
    private static void ReadThrough<T>(
        Func<Action<GenericResponse<T>>, Action<string>, IEnumerator<Wait>> request,
        Action<T> save,
        Func<T> stored,
        Action<T, bool> onResponse
    )
        where T : class =>
        GenericResponseOps.StartOnCore(
            request(
                response =>
                {
                    if (response.data is { } data)
                    {
                        save(data);
                        onResponse(data, false);
                    }
                    else
                    {
                        onResponse(stored(), true);
                    }
                },
                _ => onResponse(stored(), true)
            )
        );
}
