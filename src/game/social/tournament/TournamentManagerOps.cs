using HalvexSDK;

namespace HalvexSocial.Tournaments;

public sealed class TournamentManagerOps : SocialOps
{
    /// <summary>The first configuration of tournaments. A refusal reaches neither callback.</summary>
    public IEnumerator<Wait> GetTournamentInitialConfig(
        Action<GenericResponse<TournamentInitResponse>>? onResponse,
        Action<string>? onError
    ) => Post(Endpoints.TournamentInit, new GeneralTournamentRequest(), onResponse, onError);
}
