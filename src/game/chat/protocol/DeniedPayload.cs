using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>The server's refusal of something that was sent.</summary>
public sealed class DeniedPayload
{
    [JsonPropertyName("reason")]
    public string? Reason { get; set; }

    /// <summary>The id of the refused envelope.</summary>
    [JsonPropertyName("source_event_id")]
    public string? SourceEventId { get; set; }
}
