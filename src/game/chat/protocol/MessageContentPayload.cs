using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>One chat message as the server sends it; what it holds depends on its payload type.</summary>
public sealed class MessageContentPayload
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    /// <summary>A player's social id, or a system sender's id.</summary>
    [JsonPropertyName("sender")]
    public string? SenderId { get; set; }

    [JsonPropertyName("sender_name")]
    public string? SenderName { get; set; }

    [JsonPropertyName("sender_profile_picture")]
    public string? SenderProfilePicture { get; set; }

    /// <summary>"text", "help_request", "reward", "join_request", "join_accept", "join_reject" or "kick".</summary>
    [JsonPropertyName("payload_type")]
    public string? PayloadType { get; set; }

    [JsonPropertyName("payload")]
    public MessagePayload? SpecificPayload { get; set; }

    [JsonPropertyName("created_at")]
    public long CreatedAt { get; set; }

    [JsonPropertyName("updated_at")]
    public long UpdatedAt { get; set; }

    [JsonPropertyName("version")]
    public long Version { get; set; }

    [JsonPropertyName("deleted_at")]
    public long? DeletedAt { get; set; }
}
