using System.Text.Json.Serialization;
using HalvexSocial.Teams;

namespace HalvexSocial.Inbox;

/// <summary>One item the server keeps for the player. Its metadata and time are carried as received.</summary>
public sealed class InboxItem
{
    [JsonPropertyName("id")]
    public int Id { get; set; }

    [JsonPropertyName("owner_social_id")]
    public string? OwnerSocialId { get; set; }

    [JsonPropertyName("sender_social_id")]
    public string? SenderSocialId { get; set; }

    [JsonPropertyName("sender_player_info")]
    public PlayerInfo? SenderPlayerInfo { get; set; }

    [JsonPropertyName("metadata")]
    public string? Metadata { get; set; }

    [JsonPropertyName("created_at")]
    public string? CreatedAt { get; set; }
}

public sealed class InboxResponse
{
    /// <summary>May be absent.</summary>
    [JsonPropertyName("items")]
    public List<InboxItem>? Items { get; set; }
}

/// <summary>Asks for the sender's inbox.</summary>
public sealed class GetInboxRequest : SocialBaseData;

public sealed class MarkAsReadRequest : SocialBaseData
{
    [JsonPropertyName("id")]
    public int Id { get; set; }
}
