using System.Text.Json.Serialization;

namespace HalvexSocial.HonorWalls;

/// <summary>A named achievement that the server holds for a player.</summary>
public sealed class Honor
{
    [JsonPropertyName("id")]
    public int id;

    [JsonPropertyName("name")]
    public string? name;

    [JsonPropertyName("description")]
    public string? description;

    [JsonPropertyName("social_id")]
    public string? social_id;

    [JsonPropertyName("player_name")]
    public string? player_name;

    /// <summary>As the server sends it.</summary>
    [JsonPropertyName("unlocked_at")]
    public long unlocked_at;
}

/// <summary>The honor list, a bare array.</summary>
public sealed class HonorWallResponse : List<Honor>;

/// <summary>Grants one honor to the sender.</summary>
public sealed class HonorWallGrantRequest : SocialBaseData
{
    [JsonPropertyName("id")]
    public int id;
}

/// <summary>The answer of a grant, of which nothing is read.</summary>
public sealed class HonorWallGrantResponse;
