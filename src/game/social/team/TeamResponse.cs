/*
 * Holds the shapes that the server's JSON answers are read into, matched by the wire name on each
 * property. A TeamResponse nests its member records, each with an optional player summary, and its
 * objectives. TeamService turns a TeamResponse into a Team, and TeamMember.FromServerModel does
 * the same for one member record. Nothing is validated here: a number the server leaves out stays
 * 0 and a text stays null.
 */
using System.Text.Json.Serialization;

namespace HalvexSocial.Teams;

/// <summary>One team as the server describes it.</summary>
public sealed class TeamResponse
{
    [JsonPropertyName("badge")]
    public int Badge { get; set; }

    /// <summary>
    /// Stays 0 when absent, unlike Team.capacity, which starts at 50.
    /// </summary>
    [JsonPropertyName("capacity")]
    public int Capacity { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("required_level")]
    public int RequiredLevel { get; set; }

    [JsonPropertyName("server_id")]
    public int ServerId { get; set; }

    [JsonPropertyName("size")]
    public int Size { get; set; }

    [JsonPropertyName("stars")]
    public int Stars { get; set; }

    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }

    /// <summary>Absent, not empty, when the server sent none.</summary>
    [JsonPropertyName("team_members")]
    public List<TeamMemberResponse>? TeamMembers { get; set; }

    /// <summary>
    /// Kept as a plain number, so a value without a TeamType name can still be read.
    /// </summary>
    [JsonPropertyName("team_type")]
    public int TeamType { get; set; }

    [JsonPropertyName("weekly_helps")]
    public int WeeklyHelps { get; set; }

    [JsonPropertyName("online_count")]
    public int OnlineCount { get; set; }

    [JsonPropertyName("country")]
    public string? Country { get; set; }

    /// <summary>
    /// Team has a member of this same type, so a change to TeamStat reaches the game's side too.
    /// </summary>
    [JsonPropertyName("team_stat")]
    public TeamStat? TeamStat { get; set; }
}

/// <summary>One member of a team, or one player who asked to join it.</summary>
public sealed class TeamMemberResponse
{
    [JsonPropertyName("helps")]
    public int Helps { get; set; }

    /// <summary>
    /// When null, FromServerModel gives an empty name and picture and badge 0. When present with a
    /// null PlayerName, the member's name is null instead, so readers must expect both.
    /// </summary>
    [JsonPropertyName("player_info")]
    public PlayerInfo? PlayerInfo { get; set; }

    /// <summary>A <see cref="TeamMemberRole"/>, or whatever else the server sent.</summary>
    [JsonPropertyName("role")]
    public int Role { get; set; }

    [JsonPropertyName("score")]
    public int Score { get; set; }

    [JsonPropertyName("social_id")]
    public string? SocialId { get; set; }

    /// <summary>
    /// The only team id in the record, needed where the entries are a player's own join requests to
    /// different teams.
    /// </summary>
    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }
}

/// <summary>A summary of a player.</summary>
public sealed class PlayerInfo
{
    [JsonPropertyName("player_name")]
    public string? PlayerName { get; set; }

    [JsonPropertyName("profile_picture")]
    public string? ProfilePicture { get; set; }

    /// <summary>
    /// FromServerModel copies neither this nor Country and Level; TeamMember.GetProfile sets its
    /// own status of 1.
    /// </summary>
    [JsonPropertyName("status")]
    public int Status { get; set; }

    [JsonPropertyName("badge")]
    public int Badge { get; set; }

    [JsonPropertyName("country")]
    public string? Country { get; set; }

    /// <summary>Sent as text.</summary>
    [JsonPropertyName("level")]
    public string? Level { get; set; }
}

/// <summary>A team's objectives, this period's and the last.</summary>
public sealed class TeamStat
{
    /// <summary>
    /// Null when absent, as is the current list, so check before looping.
    /// </summary>
    [JsonPropertyName("previous_stats")]
    public List<Objective>? PreviousObjectives { get; set; }

    [JsonPropertyName("current_stats")]
    public List<Objective>? CurrentObjectives { get; set; }
}

/// <summary>One objective of a team, as received.</summary>
public sealed class Objective
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }

    [JsonPropertyName("value")]
    public long Value { get; set; }

    [JsonPropertyName("goal")]
    public long Goal { get; set; }

    /// <summary>
    /// Kept as the raw number received; no conversion to a date happens here.
    /// </summary>
    [JsonPropertyName("end_date")]
    public long EndDate { get; set; }
}
