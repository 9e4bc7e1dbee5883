using HalvexSDK;
using HalvexSocial.Teams;

namespace HalvexSocial;

public sealed partial class Social
{
    /// <summary>
    /// Teams as the game reaches them. A failure is logged and answered with a neutral value: an empty list, a team
    /// without an id, the empty text or false. Only <see cref="CreateTeam"/> passes its failure on.
    /// </summary>
    public static class TeamManager
    {
        private const string Tag = "TeamManager";

        static TeamManager()
        {
            Relay();
            StaticState.OnEnd(
                Lifetime.Run,
                () =>
                {
                    (OnTeamJoined, OnTeamLeft, OnTeamCreated) = (null, null, null);
                    // The service has dropped its listeners by now.
                    Relay();
                }
            );
        }

        public static event Action? OnTeamJoined;

        public static event Action? OnTeamLeft;

        public static event Action? OnTeamCreated;

        public static Task<List<Team>> SuggestedTeams() => Search("");

        /// <summary>An empty or absent term gives the suggestions.</summary>
        public static async Task<List<Team>> Search(string? term)
        {
            try
            {
                var teams = await TeamService.GetTeamsAsync(term);
                return [.. teams.Select(TeamService.FromTeamResponse)];
            }
            catch (Exception exception)
            {
                HalvexLog.LogError(Tag, "Error getting suggested teams: " + exception.Message);
                return [];
            }
        }

        /// <summary>A team of 50. A failure is logged and thrown.</summary>
        public static async Task<Team> CreateTeam(
            string? name,
            int badge,
            string? description,
            TeamType type,
            int requiredLevel
        )
        {
            try
            {
                var answer = await TeamService.CreateTeamAsync(name, 50, requiredLevel, type, badge, description);
                return TeamService.FromTeamResponse(answer);
            }
            catch (Exception exception)
            {
                HalvexLog.LogError(Tag, "Error creating team: " + exception.Message);
                throw;
            }
        }

        /// <summary>After a failure, a new team with no id and no member list.</summary>
        public static async Task<Team> GetTeam(string? teamId)
        {
            try
            {
                return TeamService.FromTeamResponse(await TeamService.GetTeamAsync(teamId));
            }
            catch (Exception exception)
            {
                HalvexLog.LogError(Tag, "Error getting team: " + exception.Message);
                return new();
            }
        }

        /// <summary>The empty text when the player has no team, or the lookup failed.</summary>
        public static async Task<string> GetMyTeamId()
        {
            try
            {
                return await TeamService.GetMyTeamIdAsync();
            }
            catch (Exception exception)
            {
                HalvexLog.LogError(Tag, "Error getting my team ID: " + exception.Message);
                return "";
            }
        }

        /// <summary>The ids of the teams the player asked to join.</summary>
        public static async Task<List<string?>> GetMyJoinRequests()
        {
            try
            {
                return await TeamService.GetPlayerJoinRequestsAsync();
            }
            catch (Exception exception)
            {
                HalvexLog.LogError(Tag, "Error getting my join requests : " + exception.Message);
                return [];
            }
        }

        /// <summary>Whether the social server answers.</summary>
        public static async Task<bool> IsUserOnline()
        {
            try
            {
                return await TeamService.IsServerHealthyAsync();
            }
            catch (Exception exception)
            {
                HalvexLog.LogError(Tag, "Error checking online status: " + exception.Message);
                return false;
            }
        }

        private static void Relay()
        {
            TeamService.OnTeamJoined += () => OnTeamJoined?.Invoke();
            TeamService.OnTeamLeft += () => OnTeamLeft?.Invoke();
            TeamService.OnTeamCreated += () => OnTeamCreated?.Invoke();
        }
    }
}
