/*
 * Builds the leaderboard POSTs as routines, which Social.Leaderboard starts through StartOnCore
 * and whose answers it judges with HandleResponse.
 */
using System.Globalization;
using HalvexSDK;

namespace HalvexSocial.Leaderboards;

/// <summary>The three leaderboard requests. A refusal is reported through onError with the server's message.</summary>
public sealed class LeaderboardOps : SocialOps
{
    /// <summary>
    /// onError is passed twice: directly for a failed request, and wrapped by ReportRefusal, which
    /// decodes the error body and drops its code. The caller thus gets one text either way.
    /// </summary>
    public IEnumerator<Wait> GetScore(
        int leaderboardId,
        Action<GenericResponse<BoardPlayer>>? onResponse,
        Action<string>? onError
    ) => Post(Endpoints.UserEp, new LeaderboardRequest(leaderboardId), onResponse, onError, 0, ReportRefusal(onError));

    /// <summary>
    /// Sends the same body as GetScore to another address. Either ranking may be absent from the
    /// answer; Leaderboard.FetchBoard puts in an empty one before the board is cached.
    /// </summary>
    public IEnumerator<Wait> GetLeaderboard(
        int leaderboardId,
        Action<GenericResponse<LeaderboardContainer>>? onResponse,
        Action<string>? onError
    ) => Post(Endpoints.BoardEp, new LeaderboardRequest(leaderboardId), onResponse, onError, 0, ReportRefusal(onError));

    /// <param name="score">What is sent, whatever the entry holds.</param>
    public IEnumerator<Wait> UpdateScore(
        BoardPlayer boardPlayer,
        int leaderboardId,
        string operation,
        int score,
        Action<GenericResponse<BoardPlayer>>? onResponse,
        Action<string>? onError
    ) =>
        Post(
            Endpoints.PlayerScoreEp.Replace("{id}", leaderboardId.ToString(CultureInfo.InvariantCulture)),
            new LeaderboardPlayerRequest(leaderboardId, boardPlayer, operation) { score = score },
            onResponse,
            onError,
            0,
            ReportRefusal(onError)
        );
}
