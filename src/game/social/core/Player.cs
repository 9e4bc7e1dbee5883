/*
 * Holds a profile as public fields under snake_case JSON names, together with the copying that
 * gives a caller its own instance. Clone starts from an empty Player and leaves the work to
 * FillBaseData, so a field added to the class is missing from copies until it is assigned there
 * too.
 */
using System.Text.Json.Serialization;
using HalvexSocial.Teams;

namespace HalvexSocial;

/// <summary>A player's social profile.</summary>
public sealed class Player
{
    [JsonPropertyName("player_name")]
    public string? playerName;

    [JsonPropertyName("country")]
    public string? country;

    [JsonPropertyName("social_id")]
    public string? socialId;

    [JsonPropertyName("profile_picture")]
    public string? profilePicture;

    [JsonPropertyName("content")]
    public string? content;

    [JsonPropertyName("status")]
    public int status;

    [JsonPropertyName("badge")]
    public int badge;

    [JsonPropertyName("server_id")]
    public int serverId;

    [JsonPropertyName("team")]
    public TeamResponse? team;

    /// <summary>Copies every field; the team record is shared, not copied.</summary>
    public void FillBaseData(Player other)
    {
        playerName = other.playerName;
        // A profile with a null picture therefore gets a clone whose picture is an empty string.
        profilePicture = other.profilePicture ?? "";
        status = other.status;
        socialId = other.socialId;
        country = other.country;
        content = other.content;
        serverId = other.serverId;
        badge = other.badge;
        // A change made inside the team through a clone also shows in the source.
        team = other.team;
    }

    public Player Clone()
    {
        var copy = new Player();
        copy.FillBaseData(this);
        return copy;
    }
}
