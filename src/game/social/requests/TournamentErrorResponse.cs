using System.Text.Json.Serialization;

namespace HalvexSocial;

/// <summary>The body with which the social server refuses a request, whatever the group.</summary>
public sealed class TournamentErrorResponse
{
    public TournamentErrorResponse() { }

    public TournamentErrorResponse(long errorCode, string? message) => (ErrorCode, Message) = (errorCode, message);

    [JsonPropertyName("error_code")]
    public long ErrorCode { get; set; }

    [JsonPropertyName("msg")]
    public string? Message { get; set; }
}
