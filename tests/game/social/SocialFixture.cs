using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using HalvexSDK;
using static Ringside.Game.Tests.Foundation.PublisherFixture;

namespace Ringside.Game.Tests.SocialServices;

/// <summary>
/// The publisher's core, set up to speak to a loopback social server in production and another in development.
/// Reports of callbacks are collected as texts, to be compared at a glance.
/// </summary>
internal sealed class SocialFixture : IDisposable
{
    public const string Api = "/proxy/api/v1";

    /// <param name="production">The production server's address, when not the fixture's own.</param>
    public SocialFixture(MemoryDisk? disk = null, string? production = null)
    {
        Disk = disk ?? new();
        Disk[HalvexCore.SettingsFile] = $$"""
            {"hosts":{"social":"{{production ?? Server.Url}}","social_dev":"{{Development.Url}}"},
             "game_id":"{{GameId}}","game_secret":"{{Secret}}"}
            """;
        Host = StartCore(Disk);
    }

    public LoopbackServer Server { get; } = new();

    public LoopbackServer Development { get; } = new();

    public MemoryDisk Disk { get; }

    public HeadlessHost Host { get; }

    public List<string> Reports { get; } = [];

    /// <summary>An address at which nothing listens.</summary>
    public static string Refusing()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return $"http://127.0.0.1:{port}";
    }

    public static void SetRemote(string key, string value) => RemoteConfig.GetInstance().variables[key] = value;

    public Action<T> Report<T>(string name) => value => Reports.Add($"{name} {value}");

    public Action Report(string name) => () => Reports.Add(name);

    /// <summary>Steps until something is reported, then a little longer, and gives the one report.</summary>
    public string SingleReport()
    {
        Host.RunUntil(() => Reports.Count > 0);
        Host.Step(10);
        return Assert.Single(Reports);
    }

    /// <summary>The requests that reached the production server, by path below the API base.</summary>
    public List<ReceivedRequest> Sent(string path) => [.. Server.Requests.Where(request => request.Path == Api + path)];

    public static JsonNode Body(ReceivedRequest request) => JsonNode.Parse(request.Body)!;

    /// <summary>Signed, as JSON, by this game, and carrying the envelope.</summary>
    public static void AssertSigned(ReceivedRequest request)
    {
        Assert.Equal("POST", request.Method);
        Assert.Equal(
            ["application/json", Signature(request.Body), GameId],
            new[] { "Content-Type", "Authorization", "GameID" }.Select(name => request.Headers[name])
        );
        Assert.Equal(HalvexCore.Require().userId, Body(request)["user_id"]!.ToString());
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        Development.Dispose();
    }
}
