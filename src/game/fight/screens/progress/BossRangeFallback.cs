namespace _game.Scripts.Fight;

/// <summary>
/// Every how many levels a boss comes, for a match manager that does not tell it itself. A member of the match
/// manager of the same name takes precedence over this one.
/// </summary>
public static class BossRangeFallback
{
    private const int DefaultBossRange = 5;

    extension(MatchManager manager)
    {
        public int BossRange => DefaultBossRange;
    }
}
