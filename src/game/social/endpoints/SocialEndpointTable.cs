/*
 * Lets callers read one environment's addresses through a type name, with no instance at hand. A
 * derived class passes itself as TServers and names its environment; Table turns that into a
 * SocialEndpoints, and the other properties forward to the entry of the same name. No address is
 * kept or built here, so a new endpoint needs its path in SocialEndpoints and a forwarding
 * property here.
 */
namespace HalvexSocial;

/// <summary>One environment's addresses as static properties, so that a table reads as a class of constants.</summary>
public abstract class SocialEndpointTable<TServers>
    where TServers : ISocialServers
{
    /// <summary>
    /// Being private protected, this constructor lets only classes of the same assembly derive from
    /// the table.
    /// </summary>
    private protected SocialEndpointTable() { }

    /// <summary>
    /// Environment is a static abstract member, so it is resolved from the type argument:
    /// SocialConstDev.PlayerEp asks for the Development table, SocialConst.PlayerEp for the
    /// Production one. The lookup runs again on every read of a property.
    /// </summary>
    public static SocialEndpoints Table => SocialServers.EndpointsOf(TServers.Environment);

    public static string Api => Table.Api;

    public static string PlayerApi => Table.PlayerApi;

    public static string PlayerEp => Table.PlayerEp;

    public static string PlayerUp => Table.PlayerUp;

    /// <summary>
    /// Still a template when read: "{socialId}" must be replaced before the request, as
    /// SocialIdPlayerCache does through SocialPath.TryFill.
    /// </summary>
    public static string GetPlayerWithSocialIDEp => Table.GetPlayerWithSocialIDEp;

    public static string LeaderboardEp => Table.LeaderboardEp;

    /// <summary>
    /// Also a template, with "{id}" still to be filled in.
    /// </summary>
    public static string PlayerScoreEp => Table.PlayerScoreEp;

    public static string BoardEp => Table.BoardEp;

    public static string EventGroupEp => Table.EventGroupEp;

    public static string UserEp => Table.UserEp;

    public static string TournamentEp => Table.TournamentEp;

    public static string TournamentsAll => Table.TournamentsAll;

    public static string TournamentsMine => Table.TournamentsMine;

    public static string TournamentsResult => Table.TournamentsResult;

    public static string TournamentAddScoreEp => Table.TournamentAddScoreEp;

    public static string TournamentAddScoresEp => Table.TournamentAddScoresEp;

    public static string TournamentInit => Table.TournamentInit;

    public static string TournamentGetBoardEp => Table.TournamentGetBoardEp;

    public static string TournamentJoinEp => Table.TournamentJoinEp;

    public static string TournamentClaimEp => Table.TournamentClaimEp;

    public static string TournamentRefreshEp => Table.TournamentRefreshEp;

    public static string TournamentGetStatesEp => Table.TournamentGetStatesEp;

    public static string TournamentAddMatchEp => Table.TournamentAddMatchEp;

    public static string TournamentListMatchesEp => Table.TournamentListMatchesEp;

    public static string HonorWallEp => Table.HonorWallEp;

    public static string HonorWallGrantEp => Table.HonorWallGrantEp;

    /// <summary>
    /// The bare REST server address, without the API prefix that the other REST entries carry.
    /// </summary>
    public static string HealthCheckEp => Table.HealthCheckEp;

    public static string TeamEp => Table.TeamEp;

    public static string GetTeamsEp => Table.GetTeamsEp;

    public static string SearchTeamsEp => Table.SearchTeamsEp;

    public static string GetTeamDetailEp => Table.GetTeamDetailEp;

    public static string JoinTeamEp => Table.JoinTeamEp;

    public static string CreateTeamEp => Table.CreateTeamEp;

    public static string UpdateTeamEp => Table.UpdateTeamEp;

    public static string LeaveTeamEp => Table.LeaveTeamEp;

    public static string PromoteTeamMemberEp => Table.PromoteTeamMemberEp;

    public static string DemoteTeamMemberEp => Table.DemoteTeamMemberEp;

    public static string KickTeamMemberEp => Table.KickTeamMemberEp;

    public static string AcceptJoinEp => Table.AcceptJoinEp;

    public static string RejectJoinEp => Table.RejectJoinEp;

    public static string JoinRequestsEp => Table.JoinRequestsEp;

    public static string PlayerJoinRequestsEp => Table.PlayerJoinRequestsEp;

    public static string IncrementStatEp => Table.IncrementStatEp;

    /// <summary>
    /// Leads to the chat server, unlike the entries around it.
    /// </summary>
    public static string ChatEp => Table.ChatEp;

    public static string GetInboxEp => Table.GetInboxEp;

    public static string InboxReadEp => Table.InboxReadEp;
}
