namespace HalvexSocial.Tournaments;

/// <summary>
/// One run of a tournament that the server lists, which the player can join and score in. The service keeps it the
/// same object while the server keeps listing its tournament id, so a holder sees later changes.
/// </summary>
public sealed class Tournament(TournamentData tournamentData)
{
    public TournamentData TournamentData = tournamentData;
    public bool HasJoined;

    private readonly TournamentRepository _tournamentRepository = new();

    static Tournament() => StaticState.OnEnd(Lifetime.Run, () => OnTournamentJoined = null);

    /// <summary>Raised when any tournament is joined.</summary>
    public static event Action? OnTournamentJoined;

    public int TournamentId => TournamentData.tournamentID;

    public long StartTime => TournamentData.startDateUnix;

    public long EndTime => TournamentData.endDateUnix;

    private int ScheduleId => TournamentData.scheduleID;

    private bool CanScore => HasJoined && IsRunning();

    public bool IsRunning() => TournamentData.tournamentState == TournamentState.Running;

    /// <summary>Answers the run's board, or none when the server sent none.</summary>
    public void Join(Action<List<BoardPlayer>?>? onResponse, Action<string>? onError, int segmentId = 0)
    {
        if (!IsRunning())
        {
            onError?.Invoke("Tournament is not in a running state.");
            return;
        }

        _tournamentRepository.JoinTournament(
            TournamentId,
            ScheduleId,
            segmentId,
            answer =>
            {
                HasJoined = true;
                OnTournamentJoined?.Invoke();
                onResponse?.Invoke(answer?.boardPlayers);
            },
            onError
        );
    }

    /// <summary>
    /// Succeeds also when the score could only be kept on the device. A run that cannot take it drops the scores
    /// kept for it.
    /// </summary>
    public void AddScore(int score, Action? onResponse, Action<string>? onError)
    {
        if (!CanScore)
        {
            onError?.Invoke("Cannot add score to this tournament.");
            TournamentDataStore.Instance.DeleteOfflineScores(TournamentId, ScheduleId);
            return;
        }

        _tournamentRepository.AddScore(
            TournamentId,
            ScheduleId,
            score,
            (added, isOffline) =>
                _tournamentRepository.GetBoard(
                    TournamentId,
                    ScheduleId,
                    (board, isStored) =>
                    {
                        // A fresh board from the server may already count the score.
                        if (isOffline || isStored)
                            CountOnStoredBoard(board, added);
                        onResponse?.Invoke();
                    }
                ),
            onError
        );
    }

    public void AddMatch(List<ScoreUpdate>? scoreUpdates, Action? onResponse, Action<string>? onError)
    {
        if (!CanScore)
        {
            onError?.Invoke("Cannot add match to this tournament.");
            return;
        }
        _tournamentRepository.AddMatch(TournamentId, ScheduleId, scoreUpdates, onResponse, onError);
    }

    public void ListMatches(Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        _tournamentRepository.ListMatches(TournamentId, ScheduleId, onResponse, onError);

    /// <summary>Always answers, from the store when the server does not.</summary>
    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _tournamentRepository.GetBoard(TournamentId, ScheduleId, board => onResponse?.Invoke(board.boardPlayers));

    /// <summary>Until the end of a running run or the start of a pending one, by the server's clock; never below 0.</summary>
    public long GetRemainingSeconds()
    {
        var now = TournamentManager.GetServerTime();
        var remaining = TournamentData.tournamentState switch
        {
            TournamentState.Running => EndTime - now,
            TournamentState.Pending => StartTime - now,
            _ => 0,
        };
        return Math.Max(remaining, 0);
    }

    private void CountOnStoredBoard(TournamentBoardResponse board, int added)
    {
        var socialId = Social.Instance.GetPlayer().socialId;
        foreach (var entry in board.boardPlayers)
        {
            if (entry is null || entry.socialId != socialId)
                continue;
            entry.score += added;
            TournamentDataStore.Instance.SetTournamentBoardResponse(TournamentId, ScheduleId, board);
        }
    }
}
