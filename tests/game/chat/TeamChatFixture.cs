/*
 * Builds the world in which the team chat tests run: settings on a memory disk, a stored player,
 * canned REST answers and a server that checks tokens. The constructor puts all of this in place,
 * so a test need only call Join to have a connected manager. Answer and JoinRequests can be called
 * again later to change what the server says. Verify recomputes the token's signature on its own,
 * without the game's JwtHelper, so an error there is not repeated in the check.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using HalvexSDK;
using HalvexSocial;
using HalvexSocial.Chat;
using Microsoft.AspNetCore.Http;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.Chat;

/// <summary>
/// The publisher's core, a local player in team 7 and one loopback server that is both the social server and the chat
/// server, which lets in only a connection whose token it can verify.
/// </summary>
internal sealed class TeamChatFixture : IDisposable
{
    public const string Secret = "chat-test-secret";
    public const string GameId = "ringside-test";
    public const string Me = "p1";
    public const string Channel = "team_7";

    public TeamChatFixture(int myRole = 3)
    {
        // Property initialisers run before the constructor body, so the server already has its
        // address here.
        var origin = Server.Rest.Url;
        var settings = new JsonObject
        {
            ["hosts"] = new JsonObject { ["social"] = origin, ["chat"] = "ws" + origin["http".Length..] },
            ["game_id"] = GameId,
            ["game_secret"] = Secret,
        };
        // The settings must be on the disk before HalvexCore is added to the host.
        Host = new(new HostOptions { Disk = new MemoryDisk { [HalvexCore.SettingsFile] = settings.ToJsonString() } });
        Host.Add(new HalvexCore());
        Preferences.SetString(
            SocialDataStore.GenerateKey(SocialInternal.PlayerDataStoreKey),
            WireJson.Write(new Player { socialId = Me, playerName = "Ann" })
        );
        Server.Admit = Verify;

        Answer(
            "/player",
            new JsonObject
            {
                ["social_id"] = Me,
                ["team"] = new JsonObject { ["team_id"] = "7" },
            }
        );
        // The local player's role is the caller's choice; p2 has role 1.
        Answer("/team/detail", Team(("p1", myRole), ("p2", 1)));
        JoinRequests("p8");
    }

    public ChatServer Server { get; } = new();

    public HeadlessHost Host { get; }

    /// <summary>Connections refused since the start, for any reason.</summary>
    public int Refused => Server.Refusals;

    public void Answer(string path, JsonNode body) => Server.Rest.Answer("/proxy/api/v1" + path, body.ToJsonString());

    /// <summary>
    /// Replaces the whole list of pending requests, so players named earlier must be named again to
    /// stay in it.
    /// </summary>
    public void JoinRequests(params string[] players) =>
        Answer("/team/join_requests", new JsonArray([.. players.Select(id => Member(id, 0))]));

    /// <summary>
    /// The manager can be returned before its connect message has reached the server, so this waits
    /// for that too. Tests can then post to the channel or count messages from a known state.
    /// </summary>
    public TeamChatManager Join()
    {
        var manager = Host.Settle(TeamChatManager.GetCurrentTeamChatAsync);
        Assert.NotNull(manager);
        Host.Settle(() => Server.ReceivedTypes.Contains("connect"));
        return manager;
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
    }

    /// <summary>The player's id in the query and as the bearer, and a token that this game signed for this installation.</summary>
    private static bool Verify(IQueryCollection query, IHeaderDictionary headers)
    {
        var socialId = query["social_id"].ToString();
        var parts = query["token"].ToString().Split('.');
        // The count is checked first because the three parts are indexed below. The bearer must
        // equal the id in the query, so the two cannot name different players.
        if (parts.Length != 3 || headers.Authorization != "Bearer " + socialId)
            return false;
        // The signature covers the first two parts as sent, with the dot between them, not their
        // decoded text.
        var signature = HMACSHA256.HashData(
            Encoding.UTF8.GetBytes(Secret),
            Encoding.UTF8.GetBytes(parts[0] + "." + parts[1])
        );
        if (Base64Url(signature) != parts[2])
            return false;
        var claims = JsonNode.Parse(Convert.FromBase64String(Padded(parts[1])))!;
        // The subject is the installation's userId, not the player's social id. The expiry must
        // lie exactly 360 days after the issue time.
        return (string?)claims["sub"] == HalvexCore.Instance?.userId
            && (string?)claims["iss"] == GameId
            && (long)claims["exp"]! - (long)claims["iat"]! == 31104000;
    }

    private static string Base64Url(byte[] bytes) =>
        Convert.ToBase64String(bytes).Replace('+', '-').Replace('/', '_').TrimEnd('=');

    /// <summary>
    /// Convert.FromBase64String needs the plain alphabet and a length divisible by 4, so 27
    /// characters are padded to 28.
    /// </summary>
    private static string Padded(string base64Url) =>
        base64Url.Replace('-', '+').Replace('_', '/').PadRight((base64Url.Length + 3) / 4 * 4, '=');

    private static JsonObject Team(params (string Id, int Role)[] members) =>
        new()
        {
            ["team_id"] = "7",
            ["name"] = "Sluggers",
            ["team_members"] = new JsonArray([.. members.Select(m => Member(m.Id, m.Role))]),
        };

    private static JsonObject Member(string id, int role) =>
        new()
        {
            ["social_id"] = id,
            ["role"] = role,
            ["player_info"] = new JsonObject { ["player_name"] = "Player " + id, ["profile_picture"] = id + ".png" },
        };
}
