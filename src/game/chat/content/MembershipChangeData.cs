using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>A change of membership: the first three name the member who acted, the targets the player acted upon.</summary>
public abstract class MembershipChangeData
{
    [JsonPropertyName("social_id")]
    public string? SocialId { get; set; }

    [JsonPropertyName("player_name")]
    public string? PlayerName { get; set; }

    [JsonPropertyName("profile_picture")]
    public string? ProfilePicture { get; set; }

    [JsonPropertyName("target_social_id")]
    public string? TargetSocialId { get; set; }

    [JsonPropertyName("target_player_name")]
    public string? TargetPlayerName { get; set; }

    [JsonPropertyName("target_profile_picture")]
    public string? TargetProfilePicture { get; set; }
}
