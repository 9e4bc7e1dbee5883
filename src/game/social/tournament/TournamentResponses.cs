/*
 * Gives the shapes into which the tournament endpoints' JSON is read, matched by the
 * JsonPropertyName strings, so members can be renamed but those strings cannot. Nearly all members
 * are public fields, which System.Text.Json skips unless its options include fields. A key missing
 * from the JSON leaves the member at its initial value: 0 for a number, null for a list or text
 * without an initializer.
 */
using System.Text.Json.Serialization;

namespace HalvexSocial.Tournaments;

/// <summary>
/// The repository reports this count as the score added; if the whole object is missing, it keeps
/// the score offline instead.
/// </summary>
public sealed class TournamentAddScoreResponse
{
    /// <summary>What the server added.</summary>
    [JsonPropertyName("added_score")]
    public int addedScore;
}

/// <summary>
/// The offline upload does not read the count: once an answer arrives, the scores that were sent
/// are removed from the store.
/// </summary>
public sealed class TournamentBulkAddScoresResponse
{
    [JsonPropertyName("added_score")]
    public int addedScore;
}

/// <summary>A run's board. A list sent as null reads as an empty one, since it is walked and stored.</summary>
public sealed class TournamentBoardResponse
{
    /// <summary>
    /// The setter handles an explicit null and the initializer a missing key, so
    /// TournamentResult.GetBoard can hand the list on without a check.
    /// </summary>
    [JsonPropertyName("board_players")]
    public List<BoardPlayer> boardPlayers
    {
        get;
        set => field = value ?? [];
    } = [];
}

/// <summary>The board of the run just joined.</summary>
public sealed class TournamentJoinResponse
{
    /// <summary>
    /// Has no such guard, so it can be null and readers must check.
    /// </summary>
    [JsonPropertyName("board_players")]
    public List<BoardPlayer>? boardPlayers;
}

/// <summary>
/// Has no members, as a claim's callers learn only whether it succeeded.
/// </summary>
public sealed class TournamentFinishResponse;

public sealed class TournamentInitResponse
{
    [JsonPropertyName("tournaments")]
    public List<Tournament>? tournaments;

    [JsonPropertyName("player_tournaments")]
    public List<Tournament>? playerTournaments;
}

/// <summary>One match reported to a run; metadata and time are carried as received.</summary>
public sealed class TournamentMatchItem
{
    [JsonPropertyName("game_id")]
    public int GameId;

    [JsonPropertyName("server_id")]
    public int ServerId;

    [JsonPropertyName("tournament_id")]
    public int TournamentId;

    [JsonPropertyName("schedule_id")]
    public int ScheduleId;

    [JsonPropertyName("metadata")]
    public string? Metadata;

    /// <summary>
    /// May be null, unlike the list in the request that reports a match, which falls back to an
    /// empty one.
    /// </summary>
    [JsonPropertyName("score_updates")]
    public List<TournamentScoreUpdateWithInfo>? ScoreUpdates;

    [JsonPropertyName("created_at")]
    public string? CreatedAt;
}

public sealed class TournamentScoreUpdateWithInfo
{
    [JsonPropertyName("score")]
    public int Score;

    [JsonPropertyName("social_id")]
    public string? SocialId;

    [JsonPropertyName("player_info")]
    public TournamentPlayerInfo? PlayerInfo;
}

/// <summary>A player summary, whose level is a number here.</summary>
public sealed class TournamentPlayerInfo
{
    [JsonPropertyName("player_name")]
    public string? PlayerName;

    [JsonPropertyName("profile_picture")]
    public string? ProfilePicture;

    [JsonPropertyName("status")]
    public int Status;

    [JsonPropertyName("badge")]
    public int Badge;

    [JsonPropertyName("country")]
    public string? Country;

    [JsonPropertyName("level")]
    public int Level;
}

// Answers of the server's protocol that this client does not read.

public sealed class TournamentStatesResponse
{
    [JsonPropertyName("tournament_states")]
    public List<StateInfo>? tournamentStates;
}

public sealed class StateInfo
{
    [JsonPropertyName("tournament_id")]
    public int tournamentId;

    [JsonPropertyName("schedule_id")]
    public int scheduleId;

    [JsonPropertyName("start_date")]
    public long startDateUnix;

    [JsonPropertyName("end_date")]
    public long endDateUnix;

    /// <summary>
    /// Without a converter, System.Text.Json reads an enum from its number and accepts numbers that
    /// have no named member.
    /// </summary>
    [JsonPropertyName("state")]
    public TournamentState tournamentState;
}

public sealed class TournamentResponse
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

/// <summary>
/// Expects an object with a "matches" key, so it cannot stand in for the bare array that
/// ListMatches reads.
/// </summary>
public sealed class TournamentListMatchesResponse
{
    [JsonPropertyName("matches")]
    public List<TournamentMatchItem>? Matches;
}
