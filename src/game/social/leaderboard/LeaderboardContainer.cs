using System.Text.Json.Serialization;

namespace HalvexSocial.Leaderboards;

/// <summary>A board: the global ranking and that of the player's country.</summary>
public sealed class LeaderboardContainer
{
    [JsonPropertyName("country")]
    public string? country;

    [JsonPropertyName("global")]
    public LeaderboardRecords? global;

    [JsonPropertyName("local")]
    public LeaderboardRecords? local;
}

/// <summary>One ranking, as the server sent it.</summary>
public sealed class LeaderboardRecords
{
    /// <summary>When the ranking is next reset, in unix seconds; 0 when never.</summary>
    [JsonPropertyName("next")]
    public long next;

    [JsonPropertyName("records")]
    public List<BoardPlayer>? records;

    /// <summary>The entries, or a new empty list that is not kept.</summary>
    public List<BoardPlayer> GetRecords() => records ?? [];
}
