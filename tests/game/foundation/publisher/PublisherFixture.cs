using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using HalvexSDK;

namespace Ringside.Game.Tests.Foundation;

/// <summary>Starts the publisher's core in an empty scene, and reads back what it sent.</summary>
internal static class PublisherFixture
{
    public static readonly string GameId = new('1', 64);

    // It begins like "false", which is when a JSON reader's complaint quotes the most.
    public static readonly string Secret = "fa" + string.Concat(Enumerable.Repeat("5e", 31));

    public static HeadlessHost StartCore(MemoryDisk? disk = null, SteppedClock? clock = null)
    {
        var host = new HeadlessHost(new HostOptions { Disk = disk ?? new(), WallClock = clock ?? new() });
        host.Add(new HalvexCore());
        return host;
    }

    public static MemoryDisk DiskWithHost(string url) =>
        new()
        {
            [HalvexCore.SettingsFile] =
                $$"""{"hosts":{"analytics":"{{url}}/"},"game_id":"{{GameId}}","game_secret":"{{Secret}}"}""",
        };

    public static string Signature(string body) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), Encoding.UTF8.GetBytes(body)));

    /// <summary>The records for a path in the local log, where they go when no host is set.</summary>
    public static List<JsonNode> Recorded(string path = "/v3/event") =>
        [
            .. (((MemoryDisk)Application.Device.Disk)["logs/analytics.log"] ?? "")
                .Split('\n')
                .Where(line => line.StartsWith(path + " "))
                .Select(line => JsonNode.Parse(line[path.Length..])!),
        ];

    /// <summary>Some members of a record as one text, to be compared at a glance.</summary>
    public static string Pick(this JsonNode record, params string[] members) =>
        string.Join(" ", members.Select(member => record[member]!.ToString()));
}
