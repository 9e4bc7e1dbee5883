using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>One message as it is sent: a fresh id, what it is, where it goes, and its payload object.</summary>
internal sealed record OutgoingEnvelope(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("type")] string Type,
    [property: JsonPropertyName("channel")] string Channel,
    [property: JsonPropertyName("payload")] object Payload
);
