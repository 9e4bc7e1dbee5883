/*
 * Builds an environment's full addresses once, in the constructor, by appending path pieces to the
 * two server addresses. The REST entries grow as a tree: the server gives Api, Api gives a base
 * for players, leaderboards, tournaments, the honor wall and teams, and each base gives its own
 * actions. Changing a base therefore moves everything built on it. SocialEndpointTable exposes the
 * same entries as static properties.
 */
namespace HalvexSocial;

/// <summary>
/// The addresses of one environment's two servers: the REST proxy and the team chat's websocket server. Each entry
/// is built from an earlier one, in this order. "{socialId}" and "{id}" are filled in by the caller.
/// </summary>
public sealed class SocialEndpoints
{
    /// <param name="restServer">Scheme and host of the REST proxy, with no slash at the end.</param>
    /// <param name="chatServer">Scheme and host of the chat server, with no slash at the end.</param>
    public SocialEndpoints(string restServer, string chatServer)
    {
        // Must come before the entries that use it. A property not yet assigned is null, and
        // joining null to a string adds nothing, so a line moved above its base would yield a path
        // with no server in it and raise no error. A server given with a closing slash would
        // produce a double slash before "proxy".
        Api = restServer + "/proxy/api/v1";
        PlayerApi = Api + "/player";
        // Fetching the local profile uses the player base itself; only saving adds a further
        // segment. With R as the REST server, the two are R/proxy/api/v1/player and
        // R/proxy/api/v1/player/save.
        PlayerEp = PlayerApi;
        PlayerUp = PlayerApi + "/save";
        // The placeholder stands in the middle of the path, so the id is substituted, not
        // appended: id 42 gives a path ending in /player/42/detail.
        GetPlayerWithSocialIDEp = PlayerApi + "/{socialId}/detail";
        LeaderboardEp = Api + "/leaderboard";
        PlayerScoreEp = LeaderboardEp + "/{id}/score";
        BoardEp = LeaderboardEp + "/get_board_ext";
        EventGroupEp = LeaderboardEp + "/get_group";
        UserEp = LeaderboardEp + "/get_user";
        TournamentEp = Api + "/tournament";
        TournamentsAll = TournamentEp + "/all";
        TournamentsMine = TournamentEp + "/mine";
        TournamentsResult = TournamentEp + "/result";
        TournamentAddScoreEp = TournamentEp + "/score";
        TournamentAddScoresEp = TournamentEp + "/scores";
        TournamentInit = TournamentEp + "/init";
        TournamentGetBoardEp = TournamentEp + "/get_board";
        TournamentJoinEp = TournamentEp + "/join";
        // Built from TournamentEp and not from TournamentsResult, so a change to the result path
        // has to be repeated here.
        TournamentClaimEp = TournamentEp + "/result/claim";
        TournamentRefreshEp = TournamentEp + "/refresh";
        TournamentGetStatesEp = TournamentEp + "/states";
        TournamentAddMatchEp = TournamentEp + "/add_match";
        TournamentListMatchesEp = TournamentEp + "/list_matches";
        HonorWallEp = Api + "/honorwall";
        HonorWallGrantEp = HonorWallEp + "/grant";
        // Takes the server address as it was passed in, so a change to the API prefix does not
        // touch it.
        HealthCheckEp = restServer;
        TeamEp = Api + "/team";
        GetTeamsEp = TeamEp + "/suggest";
        SearchTeamsEp = TeamEp + "/search";
        GetTeamDetailEp = TeamEp + "/detail";
        JoinTeamEp = TeamEp + "/join";
        CreateTeamEp = TeamEp + "/create";
        UpdateTeamEp = TeamEp + "/update";
        LeaveTeamEp = TeamEp + "/leave";
        PromoteTeamMemberEp = TeamEp + "/promote_member";
        DemoteTeamMemberEp = TeamEp + "/demote_member";
        KickTeamMemberEp = TeamEp + "/kick_member";
        AcceptJoinEp = TeamEp + "/accept";
        RejectJoinEp = TeamEp + "/reject";
        JoinRequestsEp = TeamEp + "/join_requests";
        PlayerJoinRequestsEp = TeamEp + "/player_join_requests";
        IncrementStatEp = TeamEp + "/stat/increment";
        // The one entry that depends on chatServer; it has its own prefix and does not follow Api.
        ChatEp = chatServer + "/chat_server/api/v1";
        // The inbox has no base entry of its own, so its segment is written out in both lines and
        // must be changed in both.
        GetInboxEp = Api + "/inbox/get";
        InboxReadEp = Api + "/inbox/mark_as_read";
    }

    /// <summary>
    /// Like the properties below, it has no setter: the constructor alone assigns it, and an
    /// instance keeps its addresses for as long as it lives.
    /// </summary>
    public string Api { get; }

    public string PlayerApi { get; }

    public string PlayerEp { get; }

    public string PlayerUp { get; }

    public string GetPlayerWithSocialIDEp { get; }

    public string LeaderboardEp { get; }

    public string PlayerScoreEp { get; }

    public string BoardEp { get; }

    public string EventGroupEp { get; }

    public string UserEp { get; }

    public string TournamentEp { get; }

    public string TournamentsAll { get; }

    public string TournamentsMine { get; }

    public string TournamentsResult { get; }

    public string TournamentAddScoreEp { get; }

    public string TournamentAddScoresEp { get; }

    public string TournamentInit { get; }

    public string TournamentGetBoardEp { get; }

    public string TournamentJoinEp { get; }

    public string TournamentClaimEp { get; }

    public string TournamentRefreshEp { get; }

    public string TournamentGetStatesEp { get; }

    public string TournamentAddMatchEp { get; }

    public string TournamentListMatchesEp { get; }

    public string HonorWallEp { get; }

    public string HonorWallGrantEp { get; }

    public string HealthCheckEp { get; }

    public string TeamEp { get; }

    public string GetTeamsEp { get; }

    public string SearchTeamsEp { get; }

    public string GetTeamDetailEp { get; }

    public string JoinTeamEp { get; }

    public string CreateTeamEp { get; }

    public string UpdateTeamEp { get; }

    public string LeaveTeamEp { get; }

    public string PromoteTeamMemberEp { get; }

    public string DemoteTeamMemberEp { get; }

    public string KickTeamMemberEp { get; }

    public string AcceptJoinEp { get; }

    public string RejectJoinEp { get; }

    public string JoinRequestsEp { get; }

    public string PlayerJoinRequestsEp { get; }

    public string IncrementStatEp { get; }

    public string ChatEp { get; }

    public string GetInboxEp { get; }

    public string InboxReadEp { get; }
}
