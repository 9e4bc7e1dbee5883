using Ringside.Engine.Json;
using Ringside.Engine.Net;

namespace HalvexSocial;

public static class SocialUtils
{
    /// <summary>The error body of a refused request. Never throws: a body it cannot read gives a stand-in.</summary>
    public static TournamentErrorResponse GetTournamentErrorResponse(HttpCall? request)
    {
        try
        {
            var text = request?.Text ?? throw new InvalidOperationException("The request has no answer.");
            return WireJson.Read<TournamentErrorResponse>(text) ?? new(0, "Error code is null");
        }
        catch (Exception exception)
        {
            return new(-1, "Error parsing response, error: " + exception.Message);
        }
    }
}
