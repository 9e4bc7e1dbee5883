using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>The server's acknowledgement of one envelope, with what it answers in a payload still unread.</summary>
public sealed class AckPayloadWrapper
{
    [JsonPropertyName("payload_type")]
    public string? PayloadType { get; set; }

    [JsonPropertyName("payload")]
    public JsonObject? Payload { get; set; }

    /// <summary>The id of the acknowledged envelope.</summary>
    [JsonPropertyName("source_event_id")]
    public string? SourceEventId { get; set; }
}
