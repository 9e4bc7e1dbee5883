/*
 * Carries one board row as public fields under snake_case JSON names. Both FillBaseData overloads
 * and Clone end in Fill, which assigns the profile fields in one place, so a new field must be
 * added there and in both overloads. The score stays out of that path, so a row can take a changed
 * profile and keep its score.
 */
using System.Text.Json.Serialization;

namespace HalvexSocial;

/// <summary>One entry of a leaderboard or a tournament's board.</summary>
public sealed class BoardPlayer
{
    [JsonPropertyName("player_name")]
    public string? playerName;

    [JsonPropertyName("country")]
    public string? country;

    [JsonPropertyName("social_id")]
    public string? socialId;

    [JsonPropertyName("profile_picture")]
    public string? profilePicture;

    [JsonPropertyName("status")]
    public int status;

    [JsonPropertyName("badge")]
    public int badge;

    [JsonPropertyName("score")]
    public int score;

    [JsonPropertyName("server_id")]
    public int serverId;

    /// <summary>Takes the profile's fields; the score stays.</summary>
    public void FillBaseData(Player player) =>
        Fill(
            player.playerName,
            player.profilePicture,
            player.status,
            player.socialId,
            player.country,
            player.badge,
            player.serverId
        );

    /// <summary>Takes the other entry's fields but its score.</summary>
    public void FillBaseData(BoardPlayer other) =>
        Fill(
            other.playerName,
            other.profilePicture,
            other.status,
            other.socialId,
            other.country,
            other.badge,
            other.serverId
        );

    public BoardPlayer Clone()
    {
        // FillBaseData leaves the score alone, so it is set here; otherwise the copy would hold 0.
        var copy = new BoardPlayer { score = score };
        copy.FillBaseData(this);
        return copy;
    }

    /// <summary>
    /// A null picture is stored as an empty string, while a null name, id or country stays null.
    /// </summary>
    private void Fill(
        string? name,
        string? picture,
        int newStatus,
        string? id,
        string? newCountry,
        int newBadge,
        int server
    )
    {
        (playerName, profilePicture, status, socialId) = (name, picture ?? "", newStatus, id);
        (country, badge, serverId) = (newCountry, newBadge, server);
    }
}
