using HalvexSDK;

namespace HalvexSocial.Teams;

/// <summary>
/// A team as the server last described it, with the actions a player can take on it. Join, update and kick refresh
/// it from the answer; the other actions leave it as it was, so fetch it again to see their effect.
/// </summary>
public sealed class Team
{
    private const string Tag = "Team";

    public string? id;
    public string? name;
    public int stars;
    public int capacity = 50;
    public int size;
    public string? description;
    public int teamScore;
    public int requiredLevel;
    public int weeklyHelps;
    public TeamType type;
    public int badgeId;

    /// <summary>Everyone the server listed, join requests included. Absent on a team that was never filled.</summary>
    public List<TeamMember>? members;

    /// <summary>How many members are online.</summary>
    public int count;
    public string? country;
    public TeamStat? TeamStat;

    /// <summary>A new list of the entries that are members, co-leaders or the leader; the entries are the team's own.</summary>
    public List<TeamMember> GetTeamMembers() => [.. (members ?? []).Where(member => member.IsMember)];

    /// <summary>Whether the local player is a member, not merely asking to join.</summary>
    public bool IsMember()
    {
        var socialId = Social.Instance.GetPlayer().socialId;
        return (members ?? []).Any(member => member.IsMember && member.id == socialId);
    }

    public Task<bool> JoinAsync() =>
        TeamAction.Run(async () => Refresh(await TeamService.JoinTeamAsync(id)), Tag, "Failed to join team: ");

    public Task<bool> LeaveAsync() => TeamAction.Run(TeamService.LeaveTeamAsync, Tag, "Failed to leave team: ");

    public Task<bool> UpdateTeamInfoAsync(
        string? name,
        int capacity,
        int requiredLevel,
        TeamType teamType,
        string? description,
        int badgeId
    ) =>
        TeamAction.Run(
            async () =>
                Refresh(
                    await TeamService.UpdateTeamAsync(
                        name,
                        capacity,
                        requiredLevel,
                        (int)teamType,
                        description,
                        badgeId
                    )
                ),
            Tag,
            "Failed to update team info: "
        );

    public Task<bool> KickMemberAsync(TeamMember member) =>
        TeamAction.Run(
            async () => Refresh(await TeamService.KickMemberAsync(member.id)),
            Tag,
            "Failed to kick member: "
        );

    /// <summary>The requests to join the local player's own team, whichever team this is; empty after a failure.</summary>
    public async Task<List<TeamMember>> GetJoinRequestsAsync()
    {
        try
        {
            return await TeamService.GetJoinRequestsAsync();
        }
        catch (TeamOperationException exception)
        {
            HalvexLog.LogError(Tag, "Failed to get join requests: " + exception.Message);
            return [];
        }
    }

    /// <summary>Accepts into the local player's own team, whichever team this is.</summary>
    public Task<bool> AcceptJoinRequestAsync(string? requestingSocialId) =>
        TeamAction.Run(
            () => TeamService.AcceptJoinRequestAsync(requestingSocialId),
            Tag,
            "Failed to accept join request: "
        );

    /// <inheritdoc cref="AcceptJoinRequestAsync"/>
    public Task<bool> RejectJoinRequestAsync(string? requestingSocialId) =>
        TeamAction.Run(
            () => TeamService.RejectJoinRequestAsync(requestingSocialId),
            Tag,
            "Failed to reject join request: "
        );

    /// <summary>Adds to an objective of the local player's own team; <see cref="TeamStat"/> stays as it was.</summary>
    public Task<bool> IncrementStatAsync(int incrementValue, string? statId) =>
        TeamAction.Run(
            () => TeamService.IncrementStatAsync(incrementValue, statId),
            Tag,
            "Error incrementing objective: "
        );

    // An empty answer says nothing about the team, so it stays as it was.
    private void Refresh(TeamResponse? answer)
    {
        if (answer is not null)
            TeamService.UpdateFromResponse(answer, this);
    }
}
