/*
 * Puts the team calls of TeamApi behind static methods that share one way of failing: each
 * operation is passed as a delegate to Guard, which awaits it and hands an exception to Failure.
 * GetMyTeamIdAsync and IsServerHealthyAsync stay outside Guard because they answer a fallback
 * value instead of throwing. The only state is the three events; creating, joining and leaving
 * raise them after the server has answered and before the caller gets the answer. A TeamResponse
 * can be turned into a new Team with FromTeamResponse or copied onto an existing one with
 * UpdateFromResponse.
 */
using HalvexSDK;

namespace HalvexSocial.Teams;

/// <summary>
/// One awaitable operation per team action of the server. A failure is logged under "TeamService" and thrown as a
/// <see cref="TeamOperationException"/> that holds the cause. Also turns the server's team records into
/// <see cref="Team"/>s, and raises the joined, left and created notifications.
/// </summary>
public static class TeamService
{
    private const string Tag = "TeamService";

    /// <summary>
    /// Being in a static constructor, the clean-up is registered before the first listener can
    /// subscribe. Without it the events would keep the listeners of an ended run and call them in a
    /// later one.
    /// </summary>
    static TeamService() =>
        StaticState.OnEnd(Lifetime.Run, () => (OnTeamJoined, OnTeamLeft, OnTeamCreated) = (null, null, null));

    /// <summary>
    /// Raised by CreateTeamAsync, JoinTeamAsync and TriggerTeamJoined. It carries no data, so a
    /// listener has to look up the team itself.
    /// </summary>
    public static event Action? OnTeamJoined;

    public static event Action? OnTeamLeft;

    public static event Action? OnTeamCreated;

    /// <summary>
    /// A null player passes through as a normal answer; only an exception becomes a
    /// TeamOperationException.
    /// </summary>
    public static Task<Player?> GetPlayerAsync() =>
        Guard(
            () => TeamApi.Instance.GetPlayerAsync(),
            "Error getting my team: ",
            "Failed to retrieve team information"
        );

    /// <summary>The empty text for a player without a team, and after a failure, which is only logged.</summary>
    public static async Task<string> GetMyTeamIdAsync()
    {
        try
        {
            var player = await TeamApi.Instance.GetPlayerAsync();
            // A missing player, team or id ends in the same empty text as a failed call, so the
            // caller cannot tell them apart.
            return player?.team?.TeamId ?? "";
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error getting my team ID: " + exception.Message);
            return "";
        }
    }

    /// <summary>Suggestions for an empty or absent term; an answer without a list is an empty one.</summary>
    public static Task<List<TeamResponse>> GetTeamsAsync(string? searchTerm) =>
        Guard(
            async () => (List<TeamResponse>?)await TeamApi.Instance.ListTeamsAsync(searchTerm) ?? [],
            "Error getting teams: ",
            "Failed to retrieve teams list"
        );

    public static Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        Guard(
            () => TeamApi.Instance.GetTeamAsync(teamId),
            "Error getting team " + teamId + ": ",
            "Failed to retrieve team " + teamId
        );

    /// <summary>Raises <see cref="OnTeamCreated"/>, then <see cref="OnTeamJoined"/>.</summary>
    public static Task<TeamResponse?> CreateTeamAsync(
        string? name,
        int capacity,
        int requiredLevel,
        TeamType teamType,
        int badge,
        string? description
    ) =>
        Guard(
            async () =>
            {
                // The API takes the description second while this method takes it last. Swapping
                // two strings or two numbers here would still compile, so the order has to be
                // checked by hand.
                var answer = await TeamApi.Instance.CreateTeamAsync(
                    name,
                    description,
                    capacity,
                    requiredLevel,
                    (int)teamType,
                    badge
                );
                // Both events run inside the guarded operation, whatever the answer holds. A
                // listener that throws therefore ends this call as "Failed to create team" and
                // keeps the later listeners from running, although the server has already
                // answered.
                OnTeamCreated?.Invoke();
                OnTeamJoined?.Invoke();
                return answer;
            },
            "Error creating team: ",
            "Failed to create team"
        );

    /// <summary>
    /// Raises OnTeamJoined once the server call ends without an exception. The answer itself is not
    /// looked at, so a null one raises the event too.
    /// </summary>
    public static Task<TeamResponse?> JoinTeamAsync(string? teamId) =>
        Guard(
            async () =>
            {
                var answer = await TeamApi.Instance.JoinTeamAsync(teamId);
                OnTeamJoined?.Invoke();
                return answer;
            },
            "Error joining team " + teamId + ": ",
            "Failed to join team " + teamId
        );

    public static Task<TeamResponse?> LeaveTeamAsync() =>
        Guard(
            async () =>
            {
                var answer = await TeamApi.Instance.LeaveTeamAsync();
                TriggerTeamLeft();
                return answer;
            },
            "Error leaving team: ",
            "Failed to leave team"
        );

    /// <summary>
    /// Takes the type as a plain number, where CreateTeamAsync takes a TeamType, and has the
    /// description before the badge, the reverse of CreateTeamAsync. It raises no event and touches
    /// no Team; the caller can apply the answer with UpdateFromResponse.
    /// </summary>
    public static Task<TeamResponse?> UpdateTeamAsync(
        string? name,
        int capacity,
        int requiredLevel,
        int teamType,
        string? description,
        int badge
    ) =>
        Guard(
            () => TeamApi.Instance.UpdateTeamAsync(name, capacity, requiredLevel, teamType, description, badge),
            "Error updating team: ",
            "Failed to update team"
        );

    public static Task<TeamResponse?> PromoteMemberAsync(string? targetSocialId) =>
        Guard(
            () => TeamApi.Instance.PromoteMemberAsync(targetSocialId),
            "Error promoting member: ",
            "Failed to promote team member"
        );

    public static Task<TeamResponse?> DemoteMemberAsync(string? targetSocialId) =>
        Guard(
            () => TeamApi.Instance.DemoteMemberAsync(targetSocialId),
            "Error demoting member: ",
            "Failed to demote team member"
        );

    /// <summary>
    /// Raises no event: OnTeamLeft comes only from LeaveTeamAsync and TriggerTeamLeft.
    /// </summary>
    public static Task<TeamResponse?> KickMemberAsync(string? targetSocialId) =>
        Guard(
            () => TeamApi.Instance.KickMemberAsync(targetSocialId),
            "Error kicking member: ",
            "Failed to kick team member"
        );

    /// <summary>
    /// Unlike in GetTeamsAsync, an answer without a list is a failure here: ListOf throws inside
    /// the guarded operation, so the caller gets a TeamOperationException with the
    /// InvalidOperationException as its cause. An empty list is a normal answer.
    /// </summary>
    public static Task<List<TeamMember>> GetJoinRequestsAsync() =>
        Guard(
            async () => ListOf(await TeamApi.Instance.GetJoinRequestsAsync(), TeamMember.FromServerModel),
            "Error getting join requests: ",
            "Failed to get team join requests"
        );

    /// <summary>The ids of the teams that the player asked to join, in the server's order.</summary>
    public static Task<List<string?>> GetPlayerJoinRequestsAsync() =>
        Guard(
            async () => ListOf(await TeamApi.Instance.GetPlayerJoinRequestsAsync(), request => request.TeamId),
            "Error getting player join requests: ",
            "Failed to get team join requests"
        );

    public static Task AcceptJoinRequestAsync(string? targetSocialId) =>
        Guard(
            () => TeamApi.Instance.AcceptJoinRequestAsync(targetSocialId),
            "Error accepting join request: ",
            "Failed to accept join request"
        );

    public static Task RejectJoinRequestAsync(string? targetSocialId) =>
        Guard(
            () => TeamApi.Instance.RejectJoinRequestAsync(targetSocialId),
            "Error rejecting join request: ",
            "Failed to reject join request"
        );

    public static Task IncrementStatAsync(int incrementValue, string? statId) =>
        Guard(
            () => TeamApi.Instance.IncrementStat(incrementValue, statId),
            "Error incrementing objective: ",
            "Failed to increment objective"
        );

    /// <summary>False after a failure, which is only logged.</summary>
    public static async Task<bool> IsServerHealthyAsync()
    {
        try
        {
            // The await has to stay inside the try: a task handed back unawaited would carry its
            // failure past the catch.
            return await TeamApi.Instance.IsServerHealthyAsync();
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error checking server health: " + exception.Message);
            return false;
        }
    }

    /// <summary>A failing listener fails the caller.</summary>
    public static void TriggerTeamLeft() => OnTeamLeft?.Invoke();

    /// <inheritdoc cref="TriggerTeamLeft"/>
    public static void TriggerTeamJoined() => OnTeamJoined?.Invoke();

    /// <exception cref="ArgumentNullException">There is no record, as after an empty answer.</exception>
    public static Team FromTeamResponse(TeamResponse? response)
    {
        ArgumentNullException.ThrowIfNull(response);
        // The values set here are the ones that UpdateFromResponse leaves alone, so a later update
        // does not refresh them. The member list starts empty and is filled by the call below.
        var team = new Team
        {
            id = response.TeamId,
            members = [],
            count = response.OnlineCount,
            country = response.Country,
            TeamStat = response.TeamStat,
        };
        UpdateFromResponse(response, team);
        return team;
    }

    /// <summary>Takes the record's settings, counters and members; never the id, count, country or objectives.</summary>
    public static void UpdateFromResponse(TeamResponse response, Team team)
    {
        team.name = response.Name;
        team.stars = response.Stars;
        team.capacity = response.Capacity;
        team.size = response.Size;
        team.description = response.Description;
        team.requiredLevel = response.RequiredLevel;
        team.weeklyHelps = response.WeeklyHelps;
        // The cast checks nothing: a number other than 0 or 1 becomes a TeamType without a name,
        // not an error.
        team.type = (TeamType)response.TeamType;
        team.badgeId = response.Badge;

        // Whoever holds the list sees the new members.
        team.members ??= [];
        team.members.Clear();
        // A record without members leaves the list empty, since the old ones are already gone.
        foreach (var member in response.TeamMembers ?? [])
            team.members.Add(TeamMember.FromServerModel(member));
    }

    /// <exception cref="InvalidOperationException">The answer holds no list.</exception>
    private static List<TOut> ListOf<TIn, TOut>(List<TIn>? answer, Func<TIn, TOut> convert) =>
        answer is null ? throw new InvalidOperationException("The answer holds no list.") : [.. answer.Select(convert)];

    /// <summary>
    /// For operations without a result. The delegate is called inside the try, so an exception
    /// thrown before its first await, such as one from TeamApi.Instance, is caught as well.
    /// </summary>
    private static async Task Guard(Func<Task> operation, string logPrefix, string message)
    {
        try
        {
            await operation();
        }
        catch (Exception exception)
        {
            throw Failure(logPrefix, message, exception);
        }
    }

    /// <summary>
    /// A cancelled operation is caught like any other failure, so the caller sees a
    /// TeamOperationException and not a cancellation.
    /// </summary>
    private static async Task<T> Guard<T>(Func<Task<T>> operation, string logPrefix, string message)
    {
        try
        {
            return await operation();
        }
        catch (Exception exception)
        {
            throw Failure(logPrefix, message, exception);
        }
    }

    /// <summary>
    /// Returns the exception for the caller to throw. If JoinTeamAsync("42") fails with the message
    /// "timeout", the log reads "Error joining team 42: timeout" and the exception says "Failed to
    /// join team 42".
    /// </summary>
    private static TeamOperationException Failure(string logPrefix, string message, Exception cause)
    {
        HalvexLog.LogError(Tag, logPrefix + cause.Message);
        return new(message, cause);
    }
}
