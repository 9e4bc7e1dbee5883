namespace Leaderboard;

/// <summary>Tiers of the ladder, which no row uses yet.</summary>
public enum CellType
{
    Legend = 0,
    Pro = 1,
    Regular = 2,
    Rookie = 3,
}
