/*
 * Binds the generic cache to LeaderboardContainer and adds no caching logic of its own;
 * Leaderboard supplies FetchBoard as the request and a remote interval, 30 seconds by default.
 */
namespace HalvexSocial.Leaderboards;

/// <summary>A leaderboard's board, kept for a while.</summary>
public sealed class LeaderboardContainerCache(
    Action<Action<LeaderboardContainer?>, Action<string>> dataRequestAction,
    int cachingIntervalSeconds
) : GenericCachingSystem<LeaderboardContainer>(dataRequestAction, cachingIntervalSeconds)
{
    public static LeaderboardContainerCache CreateInstance(
        Action<Action<LeaderboardContainer?>, Action<string>> dataRequestAction,
        int cachingIntervalSeconds
    ) => new(dataRequestAction, cachingIntervalSeconds);
}
