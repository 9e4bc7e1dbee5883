using HalvexSDK;
using Ringside.Engine.Tasks;

namespace HalvexSocial.Teams;

/// <summary>
/// The team requests, each one signed POST to the server of the current environment. The record and the address are
/// made before anything is sent, so a failure there is thrown by the call; every later one comes through the task.
/// </summary>
public sealed class TeamOps : GenericResponseOps
{
    public Task<Player?> GetPlayerAsync() => MakeRequestAsync<Player>(Endpoints.PlayerEp, new PlayerRequest());

    public Task<TeamsListResponse?> SuggestTeamsAsync() =>
        MakeRequestAsync<TeamsListResponse>(
            Endpoints.GetTeamsEp,
            new SuggestTeamsRequest { Level = MetaDataUtils.GetInstance().GetCurrentLevel() }
        );

    public Task<TeamsListResponse?> SearchTeamsAsync(string? searchTerm) =>
        MakeRequestAsync<TeamsListResponse>(
            Endpoints.SearchTeamsEp,
            new SearchTeamsRequest { SearchTerm = searchTerm }
        );

    public Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        MakeRequestAsync<TeamResponse>(Endpoints.GetTeamDetailEp, new GetTeamRequest { TeamId = teamId });

    public Task<TeamResponse?> CreateTeamAsync(CreateTeamRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.CreateTeamEp, request);

    public Task<TeamResponse?> JoinTeamAsync(JoinTeamRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.JoinTeamEp, request);

    public Task<TeamResponse?> LeaveTeamAsync(LeaveTeamRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.LeaveTeamEp, request);

    public Task<TeamResponse?> UpdateTeamAsync(UpdateTeamRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.UpdateTeamEp, request);

    public Task<TeamResponse?> PromoteMemberAsync(PromoteMemberRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.PromoteTeamMemberEp, request);

    public Task<TeamResponse?> DemoteMemberAsync(DemoteMemberRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.DemoteTeamMemberEp, request);

    public Task<TeamResponse?> KickMemberAsync(KickMemberRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.KickTeamMemberEp, request);

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync(JoinRequestsRequest request) =>
        MakeRequestAsync<JoinRequestsResponse>(Endpoints.JoinRequestsEp, request);

    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync(PlayerJoinRequestsRequest request) =>
        MakeRequestAsync<PlayerJoinRequestsResponse>(Endpoints.PlayerJoinRequestsEp, request);

    // The three below answer nothing worth keeping; a body is still read as a team, so one that is no object fails.

    public Task AcceptJoinRequestAsync(AcceptJoinRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.AcceptJoinEp, request);

    public Task RejectJoinRequestAsync(RejectJoinRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.RejectJoinEp, request);

    public Task IncrementStat(IncrementStatRequest request) =>
        MakeRequestAsync<TeamResponse>(Endpoints.IncrementStatEp, request);

    /// <summary>False for a server that cannot be reached or answers with an error status; never fails after that.</summary>
    public async Task<bool> IsServerHealthyAsync()
    {
        var url = Endpoints.HealthCheckEp;
        var timeout = RemoteConfig.GetInstance().GetInt("team_health_check_timeout", 5);
        try
        {
            using var call = ServerHealth.Send(url, timeout);
            await GameTasks.WaitUntil(() => call.IsDone);
            return ServerHealth.Judge(call, "TEAM");
        }
        catch (Exception exception)
        {
            HalvexLog.LogError("TEAM", "Health check exception: " + exception.Message);
            return false;
        }
    }

    private Task<T?> MakeRequestAsync<T>(string url, object data) => SendAsync<T>(url, data, "team_base_timeout");
}
