using HalvexSDK;
using Ringside.Engine.Net;

namespace HalvexSocial;

/// <summary>The two requests about the local player's own profile.</summary>
public class SocialOps : GenericResponseOps
{
    /// <summary>A refusal is reported through <paramref name="onError"/> with the server's message.</summary>
    public IEnumerator<Wait> GetPlayer(Action<GenericResponse<Player>>? onResponse, Action<string>? onError) =>
        Post(
            Endpoints.PlayerEp,
            new PlayerRequest(),
            onResponse,
            onError,
            RemoteConfig.GetInstance().GetInt("social_player_timeout", 5),
            ReportRefusal(onError)
        );

    public IEnumerator<Wait> UpdatePlayer(
        Player player,
        Action<GenericResponse<Player>>? onResponseSuccess,
        Action<HttpCall>? onFailedResponse,
        Action<string>? onError
    ) => Post(Endpoints.PlayerUp, new PlayerUpdateRequest(player), onResponseSuccess, onError, 0, onFailedResponse);
}
