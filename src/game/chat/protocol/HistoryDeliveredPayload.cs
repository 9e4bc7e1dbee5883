using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>A channel's past messages, in the order the server delivers them.</summary>
public sealed class HistoryDeliveredPayload
{
    [JsonPropertyName("messages")]
    public List<MessageContentPayload>? Messages { get; set; } = [];

    [JsonPropertyName("has_more")]
    public bool HasMore { get; set; }
}
