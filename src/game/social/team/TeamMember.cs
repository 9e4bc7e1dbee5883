namespace HalvexSocial.Teams;

/// <summary>One entry of a team's list: a member, a co-leader, the leader, or a player who asked to join.</summary>
public sealed class TeamMember
{
    private const string Tag = "TeamMember";

    /// <summary>The player's social id.</summary>
    public string? id;
    public string? name;
    public int score;
    public int helps;

    /// <summary>Whatever number the server sent, named or not.</summary>
    public TeamMemberRole role;
    public int badge;
    public string? profilePicture;

    /// <summary>A member, a co-leader or the leader; not a request, nor a role this client does not know.</summary>
    internal bool IsMember => role is TeamMemberRole.MEMBER or TeamMemberRole.COLEADER or TeamMemberRole.LEADER;

    /// <summary>A record without a player summary gives an empty name and picture.</summary>
    public static TeamMember FromServerModel(TeamMemberResponse serverModel) =>
        new()
        {
            id = serverModel.SocialId,
            name = serverModel.PlayerInfo is { } info ? info.PlayerName : "",
            score = serverModel.Score,
            helps = serverModel.Helps,
            role = (TeamMemberRole)serverModel.Role,
            badge = serverModel.PlayerInfo?.Badge ?? 0,
            profilePicture = serverModel.PlayerInfo is { } picture ? picture.ProfilePicture : "",
        };

    /// <summary>A new profile from what the entry knows, online.</summary>
    public Player GetProfile() =>
        new()
        {
            playerName = name,
            socialId = id,
            badge = badge,
            profilePicture = profilePicture,
            status = 1,
        };

    /// <summary>The role stays as it was; fetch the team again to see the change.</summary>
    public Task<bool> PromoteMemberAsync() =>
        TeamAction.Run(() => TeamService.PromoteMemberAsync(id), Tag, "Failed to promote member: ");

    /// <inheritdoc cref="PromoteMemberAsync"/>
    public Task<bool> DemoteMemberAsync() =>
        TeamAction.Run(() => TeamService.DemoteMemberAsync(id), Tag, "Failed to demote member: ");
}
