using System.Text.Json.Serialization;

namespace HalvexSocial;

/// <summary>The fields of a profile that a player may change, sent as they are.</summary>
public sealed class PlayerUpdateRequest(Player player) : SocialBaseData
{
    [JsonPropertyName("player_name")]
    public string? playerName = player.playerName;

    [JsonPropertyName("profile_picture")]
    public string? profilePicture = player.profilePicture;

    [JsonPropertyName("content")]
    public string? content = player.content;

    [JsonPropertyName("status")]
    public int status = player.status;

    [JsonPropertyName("badge")]
    public int badge = player.badge;
}
