using HalvexSDK;

namespace HalvexSocial.Tournaments;

/// <summary>
/// Keeps the server's tournaments current: it fetches the list, refreshes it for the rest of the run, merges each
/// answer into long-lived objects, uploads offline scores and estimates the server's clock. The repository always
/// answers, so without a connection the service works on what is stored.
/// </summary>
public sealed class TournamentManagerService
{
    private const string Tag = "SocialTournament";

    private readonly TournamentRepository _tournamentRepository = new();
    private readonly TournamentManagerState _tournamentManagerState = new();
    private readonly UpdateConfig _config = new();
    private float _lastServerTimeUpdateTime;
    private readonly TournamentOps _tournamentOps = new();

    public TournamentManagerService()
    {
        TournamentResult.OnTournamentClaimed += HandleTournamentClaimed;
        Tournament.OnTournamentJoined += HandleTournamentJoined;
    }

    /// <summary>Raised after a refresh that changed the list, after a join and after a claim.</summary>
    public event Action? OnTournamentsUpdated;

    private List<Tournament> Tournaments => _tournamentManagerState.Tournaments;

    /// <summary>Fetches the list, then refreshes it for the rest of the run.</summary>
    public void Init(Action? onComplete) =>
        FetchTournamentData(
            true,
            () =>
            {
                _tournamentManagerState.IsInitialized = true;
                onComplete?.Invoke();
                GenericResponseOps.StartOnCore(UpdateTournamentsRoutine());
            }
        );

    public bool EnsureInitialized()
    {
        if (_tournamentManagerState.IsInitialized)
            return true;
        HalvexLog.LogError(Tag, "TournamentManager is not initialized.");
        return false;
    }

    /// <summary>The service's own list; none before the first fetch has completed.</summary>
    public List<Tournament>? GetTournaments() => EnsureInitialized() ? Tournaments : null;

    public Tournament? GetTournamentById(int tournamentId) =>
        EnsureInitialized() ? Tournaments.Find(tournament => tournament.TournamentId == tournamentId) : null;

    /// <summary>The result with the highest schedule id.</summary>
    public TournamentResult? GetTournamentResultById(int tournamentId)
    {
        if (!EnsureInitialized())
            return null;
        TournamentResult? latest = null;
        foreach (var result in _tournamentManagerState.TournamentResults)
        {
            if (
                result.TournamentId == tournamentId
                && (latest is null || result.TournamentData.scheduleID > latest.TournamentData.scheduleID)
            )
                latest = result;
        }
        return latest;
    }

    /// <summary>The server's clock as last received, moved on by the real time since.</summary>
    public long GetServerTime() =>
        _tournamentManagerState.ServerTime + (long)(Clock.RealTime - _lastServerTimeUpdateTime);

    public void IsOnline(Action<bool>? onResult) =>
        GenericResponseOps.StartOnCore(
            _tournamentOps.CheckServerHealth(() => onResult?.Invoke(true), () => onResult?.Invoke(false))
        );

    private void FetchTournamentData(bool isInitialFetch, Action? onComplete) =>
        _tournamentRepository.GetTournaments(answer =>
        {
            List<Tournament> fresh =
            [
                .. answer.tournaments.OfType<TournamentData>().Select(data => new Tournament(data)),
            ];
            // The first fetch always reads the joined runs and the results: an empty list says nothing of those.
            if (isInitialFetch || CheckTournamentStates(fresh))
            {
                _tournamentRepository.GetMyTournaments(mine =>
                    _tournamentRepository.GetMyTournamentResults(results =>
                    {
                        UpdateTournamentState(fresh, answer.serverTime);
                        if (mine.myTournamentIds.Count > 0)
                        {
                            ProcessJoinedTournaments(mine.myTournamentIds);
                            List<Tournament> joined = [.. Tournaments.Where(tournament => tournament.HasJoined)];
                            if (joined.Count > 0)
                                FetchBoardsForJoinedTournaments(joined, null);
                        }
                        MergeResults(results);
                        if (!isInitialFetch)
                            OnTournamentsUpdated?.Invoke();
                        onComplete?.Invoke();
                    })
                );
            }
            else
            {
                SetServerTime(answer.serverTime);
                onComplete?.Invoke();
            }
            SyncOfflineScores();
        });

    /// <summary>Whether any tournament came or went, or changed its schedule, times or state.</summary>
    private bool CheckTournamentStates(List<Tournament> fresh)
    {
        if (Tournaments.Exists(current => !fresh.Exists(tournament => tournament.TournamentId == current.TournamentId)))
            return true;
        foreach (var tournament in fresh)
        {
            var current = Tournaments.Find(kept => kept.TournamentId == tournament.TournamentId);
            if (current is null || !AreTournamentDatasEqual(current.TournamentData, tournament.TournamentData))
                return true;
        }
        return false;
    }

    // A tournament keeps its object while its id is listed; a new schedule is a new run, which is not joined yet.
    private void UpdateTournamentState(List<Tournament> fresh, long time)
    {
        foreach (var current in Tournaments)
        {
            if (!fresh.Exists(tournament => tournament.TournamentId == current.TournamentId))
                current.TournamentData.tournamentState = TournamentState.Completed;
        }

        List<Tournament> merged = [];
        foreach (var tournament in fresh)
        {
            var existing = Tournaments.Find(kept => kept.TournamentId == tournament.TournamentId);
            if (existing is null)
            {
                merged.Add(tournament);
                continue;
            }
            if (existing.TournamentData.scheduleID != tournament.TournamentData.scheduleID)
                existing.HasJoined = false;
            if (!AreTournamentDatasEqual(existing.TournamentData, tournament.TournamentData))
                existing.TournamentData = tournament.TournamentData;
            merged.Add(existing);
        }

        _tournamentManagerState.Tournaments = merged;
        SetServerTime(time);
    }

    private void ProcessJoinedTournaments(List<TournamentAndScheduleId> ids)
    {
        foreach (var tournament in Tournaments)
        {
            tournament.HasJoined = ids.Exists(id =>
                id is not null
                && id.tournamentId == tournament.TournamentId
                && id.scheduleId == tournament.TournamentData.scheduleID
            );
        }
    }

    /// <summary>Each board is stored by the repository; the service keeps none.</summary>
    private static void FetchBoardsForJoinedTournaments(List<Tournament> joined, Action? onComplete)
    {
        var answered = 0;
        foreach (var tournament in joined)
        {
            tournament.GetBoard(_ =>
            {
                if (++answered == joined.Count)
                    onComplete?.Invoke();
            });
        }
    }

    private void MergeResults(MyTournamentResultsResponse answer)
    {
        List<TournamentResult> merged = [];
        foreach (var data in answer.myTournamentResults.OfType<TournamentData>())
        {
            var kept = _tournamentManagerState.TournamentResults.Find(result =>
                result.TournamentId == data.tournamentID && result.TournamentData.scheduleID == data.scheduleID
            );
            if (kept is null)
                kept = new(data);
            else
                kept.TournamentData = data;
            merged.Add(kept);
        }
        _tournamentManagerState.TournamentResults = merged;
    }

    // By the stored list, not the one in memory, so that a run marked completed here still counts while stored.
    private void SyncOfflineScores()
    {
        var store = TournamentDataStore.Instance;
        var stored = store.GetTournaments()?.tournaments ?? [];
        foreach (var (tournamentId, scheduleId) in store.GetAllOfflineScoreTournaments())
        {
            var isRunning = stored.Exists(data =>
                data is not null
                && data.tournamentID == tournamentId
                && data.scheduleID == scheduleId
                && data.tournamentState == TournamentState.Running
            );
            if (isRunning)
                _tournamentRepository.SyncOfflineScores(tournamentId, scheduleId);
            else
                store.DeleteOfflineScores(tournamentId, scheduleId);
        }
    }

    private IEnumerator<Wait> UpdateTournamentsRoutine()
    {
        while (_tournamentManagerState.IsInitialized)
        {
            FetchTournamentData(false, null);
            yield return Wait.RealSeconds(GetUpdateInterval());
        }
    }

    /// <summary>Shorter while a listed tournament ends within the normal interval of the server's last clock.</summary>
    private float GetUpdateInterval()
    {
        var endsSoon = Tournaments.Exists(tournament =>
        {
            var left = (float)(tournament.EndTime - _tournamentManagerState.ServerTime);
            return left > 0 && left <= _config.CheckInterval;
        });
        return endsSoon ? _config.EndingSoonInterval : _config.CheckInterval;
    }

    private void HandleTournamentJoined() =>
        _tournamentRepository.GetMyTournaments(mine =>
        {
            if (mine.myTournamentIds.Count > 0)
            {
                ProcessJoinedTournaments(mine.myTournamentIds);
                if (Tournaments.Find(tournament => tournament.HasJoined) is { } first)
                    FetchBoardsForJoinedTournaments([first], null);
            }
            OnTournamentsUpdated?.Invoke();
        });

    private void HandleTournamentClaimed(int tournamentId, int scheduleId) =>
        _tournamentRepository.GetMyTournamentResults(results =>
        {
            MergeResults(results);
            OnTournamentsUpdated?.Invoke();
        });

    private void SetServerTime(long time)
    {
        _tournamentManagerState.ServerTime = time;
        _lastServerTimeUpdateTime = (float)Clock.RealTime;
    }

    public static bool AreTournamentDatasEqual(TournamentData a, TournamentData b) =>
        a.tournamentID == b.tournamentID
        && a.scheduleID == b.scheduleID
        && a.startDateUnix == b.startDateUnix
        && a.endDateUnix == b.endDateUnix
        && a.tournamentState == b.tournamentState;

    public sealed class TournamentManagerState
    {
        public List<Tournament> Tournaments = [];
        public List<TournamentResult> TournamentResults = [];

        /// <summary>The server's clock in seconds, as last received.</summary>
        public long ServerTime;
        public bool IsInitialized;
    }

    /// <summary>Read once, when the service is made.</summary>
    public sealed class UpdateConfig
    {
        public float CheckInterval = RemoteConfig.GetInstance().GetFloat("tournament_update_interval", 30);
        public float EndingSoonInterval = RemoteConfig
            .GetInstance()
            .GetFloat("tournament_ending_soon_update_interval", 5);
    }
}
