using System.Text.Json.Serialization;

namespace HalvexSocial.Leaderboards;

/// <summary>The base of the requests about one leaderboard.</summary>
public class BaseLeaderboardRequest : SocialBaseData
{
    [JsonPropertyName("leaderboard_id")]
    public int leaderboardId;
}

public sealed class LeaderboardRequest : BaseLeaderboardRequest
{
    public LeaderboardRequest(int leaderboardId) => this.leaderboardId = leaderboardId;
}

/// <summary>A change of the player's score: "set" makes it the score, "incr" raises it by the score.</summary>
public sealed class LeaderboardPlayerRequest : BaseLeaderboardRequest
{
    public LeaderboardPlayerRequest(int leaderboardId, BoardPlayer player, string operation) =>
        (this.leaderboardId, score, this.operation) = (leaderboardId, player.score, operation);

    [JsonPropertyName("score")]
    public int score;

    [JsonPropertyName("operation")]
    public string operation;
}

// Records of the server's protocol that this client does not send or read.

public sealed class LeaderboardConfigRequest : SocialBaseData;

public sealed class LeaderboardConfigResponse
{
    [JsonPropertyName("global_leaderboard_id")]
    public int globalLeaderboardId;
}

public sealed class LeaderboardResponse
{
    [JsonPropertyName("score")]
    public int score;

    [JsonPropertyName("status")]
    public int status;

    [JsonPropertyName("social_id")]
    public string? socialId;

    [JsonPropertyName("player_name")]
    public string? playerName;

    [JsonPropertyName("profile_picture")]
    public string? profilePicture;

    [JsonPropertyName("team_id")]
    public string? teamId;

    [JsonPropertyName("team_name")]
    public string? teamName;
}

public enum LeaderboardType
{
    Global = 0,
    Local = 1,
}
