/*
 * Turns plain arguments into request records and hands them to a TeamOps, which sends them.
 * Callers share one instance, made on first use and dropped when a run ends. Requests reach Start
 * as delegates, so the record is built inside its try block, and Start hands back the task without
 * awaiting it. The health check has its own try block, because it answers false where the others
 * throw.
 */
using HalvexSDK;

namespace HalvexSocial.Teams;

/// <summary>
/// Builds the team requests from plain arguments. What fails before a request is under way, such as a missing
/// publisher core, is logged and thrown by the call itself; what fails later comes through the task unlogged.
/// </summary>
public sealed class TeamApi
{
    private const string Tag = "TeamApi";

    private static readonly Lock Creation = new();
    /// <summary>
    /// Null until first asked for, and again once a run has ended.
    /// </summary>
    private static TeamApi? _instance;

    private readonly TeamOps _teamOps = new();

    /// <summary>
    /// Runs before the first use of the type, so the reset is registered once. After it, the next
    /// read of Instance builds a new object with its own TeamOps.
    /// </summary>
    static TeamApi() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    public static TeamApi Instance
    {
        get
        {
            // Check and assignment share one lock; otherwise two threads that both find null could
            // each build an instance.
            lock (Creation)
                return _instance ??= new();
        }
    }

    /// <summary>Suggestions for an empty or absent term, else a search for it as it stands.</summary>
    public Task<TeamsListResponse?> ListTeamsAsync(string? searchTerm) =>
        Start(
            "Error listing teams: ",
            () =>
                string.IsNullOrEmpty(searchTerm) ? _teamOps.SuggestTeamsAsync() : _teamOps.SearchTeamsAsync(searchTerm)
        );

    public Task<Player?> GetPlayerAsync() => Start("Error getting my team: ", _teamOps.GetPlayerAsync);

    /// <summary>
    /// A null id joins the log text as nothing, giving "Error getting team : ", and is passed on in
    /// the request unchecked.
    /// </summary>
    public Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        Start("Error getting team " + teamId + ": ", () => _teamOps.GetTeamAsync(teamId));

    /// <summary>
    /// The order differs from UpdateTeamAsync, where the description comes after the team type.
    /// Capacity, level, type and badge are all plain ints, so swapped arguments still compile;
    /// named arguments avoid that.
    /// </summary>
    public Task<TeamResponse?> CreateTeamAsync(
        string? name,
        string? description,
        int capacity,
        int requiredLevel,
        int teamType,
        int badge
    ) =>
        Start(
            "Error creating team: ",
            () =>
                _teamOps.CreateTeamAsync(
                    new()
                    {
                        Name = name,
                        Description = description,
                        Capacity = capacity,
                        RequiredLevel = requiredLevel,
                        TeamType = teamType,
                        Badge = badge,
                    }
                )
        );

    public Task<TeamResponse?> JoinTeamAsync(string? teamId) =>
        Start("Error joining team " + teamId + ": ", () => _teamOps.JoinTeamAsync(new() { TeamId = teamId }));

    /// <summary>
    /// The record has no members of its own, but its constructor fills the envelope and throws
    /// without a HalvexCore, so it too must be created inside the lambda.
    /// </summary>
    public Task<TeamResponse?> LeaveTeamAsync() => Start("Error leaving: ", () => _teamOps.LeaveTeamAsync(new()));

    public Task<TeamResponse?> UpdateTeamAsync(
        string? name,
        int capacity,
        int requiredLevel,
        int teamType,
        string? description,
        int badge
    ) =>
        Start(
            "Error: ",
            () =>
                _teamOps.UpdateTeamAsync(
                    new()
                    {
                        Name = name,
                        Capacity = capacity,
                        RequiredLevel = requiredLevel,
                        TeamType = teamType,
                        Description = description,
                        Badge = badge,
                    }
                )
        );

    public Task<TeamResponse?> PromoteMemberAsync(string? targetSocialId) =>
        Start("Error: ", () => _teamOps.PromoteMemberAsync(new() { TargetSocialId = targetSocialId }));

    public Task<TeamResponse?> DemoteMemberAsync(string? targetSocialId) =>
        Start("Error demoting member: ", () => _teamOps.DemoteMemberAsync(new() { TargetSocialId = targetSocialId }));

    public Task<TeamResponse?> KickMemberAsync(string? targetSocialId) =>
        Start("Error kicking member: ", () => _teamOps.KickMemberAsync(new() { TargetSocialId = targetSocialId }));

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync() =>
        Start("Error getting join requests: ", () => _teamOps.GetJoinRequestsAsync(new()));

    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync() =>
        Start("Error getting player join requests: ", () => _teamOps.GetPlayerJoinRequestsAsync(new()));

    /// <summary>
    /// Returned as a plain Task, so awaiting it tells only whether the request succeeded; the same
    /// goes for rejecting and for IncrementStat.
    /// </summary>
    public Task AcceptJoinRequestAsync(string? targetSocialId) =>
        Start(
            "Error accepting join request: ",
            () => _teamOps.AcceptJoinRequestAsync(new() { TargetSocialId = targetSocialId })
        );

    public Task RejectJoinRequestAsync(string? targetSocialId) =>
        Start(
            "Error rejecting join request: ",
            () => _teamOps.RejectJoinRequestAsync(new() { TargetSocialId = targetSocialId })
        );

    public Task IncrementStat(int incrementValue, string? statId) =>
        Start(
            "Error incrementing objective: ",
            () => _teamOps.IncrementStat(new() { IncrementValue = incrementValue, StatId = statId })
        );

    public Task<bool> IsServerHealthyAsync()
    {
        try
        {
            // Not awaited, so the catch below sees only what is thrown before a task is returned;
            // a task that faults later reaches the caller as it is.
            return _teamOps.IsServerHealthyAsync();
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error checking server health: " + exception.Message);
            return Task.FromResult(false);
        }
    }

    /// <summary>
    /// Keeps the exact task type, so callers get a typed result or a plain Task from the same
    /// helper. For example, if building the record throws in LeaveTeamAsync, "Error leaving: " plus
    /// the message is logged and the caller gets the exception without ever receiving a task.
    /// </summary>
    private static T Start<T>(string logText, Func<T> request)
        where T : Task
    {
        try
        {
            return request();
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, logText + exception.Message);
            // A bare throw keeps the exception's type and stack trace, which callers may rely on
            // when they catch by type.
            throw;
        }
    }
}
