using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>The envelope of a received message. Its payload stays unread until the type tells what it holds.</summary>
public sealed class IncomingMessageWrapper
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("type")]
    public string? Type { get; set; }

    [JsonPropertyName("channel")]
    public string? Channel { get; set; }

    [JsonPropertyName("payload")]
    public JsonObject? Payload { get; set; }
}
