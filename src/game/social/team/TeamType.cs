namespace HalvexSocial.Teams;

/// <summary>Whether anyone may join a team, carried on the wire as its number.</summary>
public enum TeamType
{
    OPEN = 0,
    CLOSED = 1,
}
