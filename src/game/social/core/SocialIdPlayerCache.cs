using HalvexSDK;
using Ringside.Engine.Net;

namespace HalvexSocial;

/// <summary>Other players' profiles by social id, fetched once and kept for the rest of the run.</summary>
public sealed class SocialIdPlayerCache : GenericResponseOps
{
    private readonly Dictionary<string, Player?> _cachedPlayers = [];

    /// <summary>A cached profile is answered at once, inside the call, unless a refresh is forced.</summary>
    public void GetPlayer(
        string socialId,
        Action<Player?>? onResponse,
        Action<string>? onFailed,
        Action<string>? onError,
        bool forceRefresh
    )
    {
        if (!forceRefresh && _cachedPlayers.TryGetValue(socialId, out var cached))
        {
            onResponse?.Invoke(cached);
            return;
        }

        // The id becomes part of a signed path, where "../team/leave?" would be another request.
        if (
            !SocialPath.TryFill(Endpoints.GetPlayerWithSocialIDEp, "{socialId}", socialId, out var url, out var refusal)
        )
        {
            onError?.Invoke(refusal);
            return;
        }

        StartOnCore(
            GetPlayerWithSocialID(
                url,
                response =>
                {
                    _cachedPlayers[socialId] = response.data;
                    onResponse?.Invoke(response.data);
                },
                ReportRefusal(onFailed),
                error =>
                {
                    HalvexLog.LogError("Social", error);
                    onError?.Invoke(error);
                }
            )
        );
    }

    public bool IsPlayerCached(string socialId, out Player? player) => _cachedPlayers.TryGetValue(socialId, out player);

    public void CachePlayer(string socialId, Player player) => _cachedPlayers[socialId] = player;

    /// <param name="url">The endpoint with the id already in it.</param>
    private IEnumerator<Wait> GetPlayerWithSocialID(
        string url,
        Action<GenericResponse<Player>> onResponse,
        Action<HttpCall> onFailedResponse,
        Action<string> onError
    ) => Post(url, new PlayerRequest(), onResponse, onError, 0, onFailedResponse);
}
