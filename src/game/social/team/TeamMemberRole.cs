namespace HalvexSocial.Teams;

/// <summary>A player's place in a team, carried on the wire as its number.</summary>
public enum TeamMemberRole
{
    /// <summary>Asked to join, and not yet accepted.</summary>
    REQUESTED = 0,
    MEMBER = 1,
    COLEADER = 2,
    LEADER = 3,
}
