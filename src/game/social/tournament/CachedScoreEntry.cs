namespace HalvexSocial.Tournaments;

/// <summary>A score of a run, equal to another with the same five members.</summary>
public readonly record struct CachedScoreEntry(int Score, int TournamentId, int ScheduleId, long Date, bool Online);
