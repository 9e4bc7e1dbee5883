namespace HalvexSocial.Tournaments;

/// <summary>Tournaments as the game reaches them: the one service behind a static face.</summary>
public static class TournamentManager
{
    private static TournamentManagerService? _service;

    static TournamentManager() => StaticState.OnEnd(Lifetime.Run, () => _service = null);

    public static TournamentManagerService Service => _service ??= new();

    public static event Action? OnTournamentsUpdated
    {
        add => Service.OnTournamentsUpdated += value;
        remove => Service.OnTournamentsUpdated -= value;
    }

    public static void Init(Action? onInitialized) => Service.Init(onInitialized);

    /// <summary>None, with a log line, before Init has completed.</summary>
    public static List<Tournament>? GetTournaments() => Service.GetTournaments();

    public static Tournament? GetTournamentById(int tournamentId) => Service.GetTournamentById(tournamentId);

    /// <summary>The run with the highest schedule id.</summary>
    public static TournamentResult? GetTournamentResultById(int tournamentId) =>
        Service.GetTournamentResultById(tournamentId);

    /// <summary>The estimated server clock in seconds; also before Init.</summary>
    public static long GetServerTime() => Service.GetServerTime();

    public static void IsOnline(Action<bool>? onResult) => Service.IsOnline(onResult);
}
