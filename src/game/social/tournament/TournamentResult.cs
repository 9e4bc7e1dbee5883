namespace HalvexSocial.Tournaments;

/// <summary>One finished run of the player's that is not yet claimed.</summary>
public sealed class TournamentResult(TournamentData tournamentData)
{
    public TournamentData TournamentData = tournamentData;

    private readonly TournamentRepository _tournamentRepository = new();

    static TournamentResult() => StaticState.OnEnd(Lifetime.Run, () => OnTournamentClaimed = null);

    /// <summary>Raised with the tournament id and the schedule id after a claim was accepted.</summary>
    public static event Action<int, int>? OnTournamentClaimed;

    public int TournamentId => TournamentData.tournamentID;

    /// <summary>Always answers, from the store when the server does not.</summary>
    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _tournamentRepository.GetBoard(
            TournamentId,
            TournamentData.scheduleID,
            board => onResponse?.Invoke(board.boardPlayers)
        );

    public void Claim(Action? onResponse, Action<string>? onError)
    {
        if (TournamentData.tournamentState != TournamentState.Completed)
        {
            onError?.Invoke("Tournament is not completed.");
            return;
        }

        var (tournamentId, scheduleId) = (TournamentId, TournamentData.scheduleID);
        _tournamentRepository.ClaimTournament(
            tournamentId,
            scheduleId,
            () =>
            {
                onResponse?.Invoke();
                OnTournamentClaimed?.Invoke(tournamentId, scheduleId);
            },
            onError
        );
    }
}
