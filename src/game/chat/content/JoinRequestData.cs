using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>A player who asks to join the team.</summary>
public sealed class JoinRequestData
{
    [JsonPropertyName("social_id")]
    public string? SocialId { get; set; }

    [JsonPropertyName("player_name")]
    public string? PlayerName { get; set; }

    [JsonPropertyName("profile_picture")]
    public string? ProfilePicture { get; set; }
}
