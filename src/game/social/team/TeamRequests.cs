using System.Text.Json.Serialization;

namespace HalvexSocial.Teams;

// The bodies of the team requests. Each carries the envelope; those without members of their own name no team, and
// the server applies them to the sender's.

/// <summary>Asks for teams that suit a player of this level.</summary>
public sealed class SuggestTeamsRequest : SocialBaseData
{
    [JsonPropertyName("level")]
    public long Level { get; set; }
}

public sealed class SearchTeamsRequest : SocialBaseData
{
    [JsonPropertyName("search")]
    public string? SearchTerm { get; set; }
}

public sealed class GetTeamRequest : SocialBaseData
{
    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }
}

public sealed class CreateTeamRequest : SocialBaseData
{
    [JsonPropertyName("badge")]
    public int Badge { get; set; }

    [JsonPropertyName("capacity")]
    public int Capacity { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("required_level")]
    public int RequiredLevel { get; set; }

    /// <summary>A <see cref="Teams.TeamType"/> as its number.</summary>
    [JsonPropertyName("team_type")]
    public int TeamType { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }
}

public sealed class UpdateTeamRequest : SocialBaseData
{
    [JsonPropertyName("badge")]
    public int Badge { get; set; }

    [JsonPropertyName("capacity")]
    public int Capacity { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("required_level")]
    public int RequiredLevel { get; set; }

    /// <summary>A <see cref="Teams.TeamType"/> as its number.</summary>
    [JsonPropertyName("team_type")]
    public int TeamType { get; set; }
}

public sealed class JoinTeamRequest : SocialBaseData
{
    [JsonPropertyName("team_id")]
    public string? TeamId { get; set; }
}

public sealed class LeaveTeamRequest : SocialBaseData;

/// <summary>The base of the requests about one other player of the sender's team.</summary>
public abstract class TargetMemberRequest : SocialBaseData
{
    [JsonPropertyName("target_social_id")]
    public string? TargetSocialId { get; set; }
}

public sealed class PromoteMemberRequest : TargetMemberRequest;

public sealed class DemoteMemberRequest : TargetMemberRequest;

public sealed class KickMemberRequest : TargetMemberRequest;

public sealed class AcceptJoinRequest : TargetMemberRequest;

public sealed class RejectJoinRequest : TargetMemberRequest;

/// <summary>Asks for the players who want to join the sender's team.</summary>
public sealed class JoinRequestsRequest : SocialBaseData;

/// <summary>Asks for the teams that the sender has asked to join.</summary>
public sealed class PlayerJoinRequestsRequest : SocialBaseData;

/// <summary>Adds to one objective of the sender's team.</summary>
public sealed class IncrementStatRequest : SocialBaseData
{
    [JsonPropertyName("incr_val")]
    public int IncrementValue { get; set; }

    [JsonPropertyName("stat_meta_id")]
    public string? StatId { get; set; }
}

/// <summary>Teams, as a bare array.</summary>
public sealed class TeamsListResponse : List<TeamResponse>;

/// <summary>The players who asked to join the sender's team, as a bare array.</summary>
public sealed class JoinRequestsResponse : List<TeamMemberResponse>;

/// <summary>The sender's own requests to join teams, as a bare array.</summary>
public sealed class PlayerJoinRequestsResponse : List<TeamMemberResponse>;
