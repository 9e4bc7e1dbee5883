/*
 * Covers the path of analytics records from Halvex.Event and Halvex.Transaction through the
 * request queue to a server, or to a local log when no host is configured. The constructor gives a
 * loopback server good answers for the three paths in use, and single tests replace them with
 * aborts or error statuses. Because sending happens while frames run, a test queues its records
 * first and then lets the host run until the queue or the server reaches the expected state. Body
 * and Record unwrap what arrived.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using HalvexSDK;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.Foundation.PublisherFixture;

namespace Ringside.Game.Tests.Foundation;

public sealed class RequestQueueTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    public RequestQueueTests()
    {
        _server.Answer("/v3/event", "");
        _server.Answer("/v3/transaction", "");
        // The core asks for these dynamic events by itself, without a call from the test.
        _server.Answer("/v3/event/retrieve", """{"events":[{"token":"abc123","condition":"level > 3"}]}""");
    }

    private static HalvexCore Core => HalvexCore.Require();

    /// <summary>
    /// Leaves out the core's own retrieve requests, so that counts and positions refer to the
    /// records a test has queued.
    /// </summary>
    private List<ReceivedRequest> Posted => [.. _server.Requests.Where(each => each.Path != "/v3/event/retrieve")];

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_server_gets_an_event_and_a_transaction_in_signed_envelopes()
    {
        var disk = DiskWithHost(_server.Url);
        disk[HalvexCore.RemoteConfigFile] = """{"tag":"group_b","data":{"keys":[],"values":[]}}""";
        using var host = StartCore(disk);
        // Has to be stored before the event is made, which carries it as its "ltv" value of 0.25.
        Preferences.SetFloat("LtvManagerltv_storage_key", 0.25f);
        var start = Utils.Timestamp();

        Halvex.Event("bag_unlocked", 4, Params.New().Set("bag", "géant").Set("count", 2).Set("odds", 0.5), "L4");
        Halvex.Transaction("soft", 4, -30, 70, "upgrade_button");
        // Waits for the retrieve answer too, since the loop below inspects that request along with
        // the two records.
        host.RunUntil(() => Core.QueuedRequests == 0 && PellamEventUtils.GetInstance().DynamicEvents.Count == 1);

        Assert.Equal(["/v3/event", "/v3/transaction"], Posted.Select(request => request.Path));
        // Goes over all requests, the retrieve one included: they share the envelope, the
        // signature and the common members.
        foreach (var request in _server.Requests)
        {
            Assert.Equal("POST", request.Method);
            Assert.Equal(Signature(request.Body), request.Headers["Authorization"]);
            Assert.Equal(GameId, request.Headers["GameID"]);
            Assert.Equal($"{start} false false", Body(request).Pick("current_session_id", "is_offline", "is_fail"));
            Assert.Equal(
                $"android test.ringside 1.0.0 en en_US x64 Headless group_b 00:00:00 not_required []",
                Record(request)
                    .Pick([
                        .. "platform bundle app_version lang locale device_cpu_arch device_model user_tag timezone_offset consent_status mirror_data".Split(
                            ' '
                        ),
                    ])
            );
            Assert.Equal($"{Core.userId} {Core.userId}", Record(request).Pick("user_id", "halvex_id"));
            Assert.Equal($"{start} {start}", Record(request).Pick("session_id", "first_install_time"));
        }

        var (sent, paid) = (Record(Posted[0]), Record(Posted[1]));
        Assert.Equal("bag_unlocked 4 L4 0 0.25", sent.Pick("type", "level", "level_id", "level_time", "ltv"));
        // Parameters are sorted by type and numbered within their type, so a string, an int and a
        // double all get the number 1.
        Assert.Equal(
            "bag géant count 2 odds 0.5",
            sent.Pick("key_string1", "value_string1", "key_int1", "value_int1", "key_double1", "value_double1")
        );
        Assert.Equal("soft -30 70 upgrade_button 4", paid.Pick("type", "amount", "final_amount", "source", "level"));
        // Events and transactions draw on one running order, so the transaction directly follows
        // the event.
        Assert.Equal((int)sent["order"]! + 1, (int)paid["order"]!);

        Assert.Empty(host.Errors);
        // With a host configured, nothing may be written to the local log.
        Assert.Null(disk["logs/analytics.log"]);
        Assert.DoesNotContain(host.Logged, line => line.ToString().Contains(Secret));
        Assert.DoesNotContain(_server.Requests, request => request.Body.Contains(Secret));
    }

    [Fact]
    public void With_the_server_down_the_game_runs_on_and_the_queue_stays_bounded()
    {
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // The socket is bound but does not listen: it holds the port so that no other program can
        // answer there, and connections to it fail.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var host = StartCore(DiskWithHost($"http://127.0.0.1:{((IPEndPoint)deaf.LocalEndPoint!).Port}"));

        for (var punch = 1; punch <= RequestQueue.Capacity + 500; punch++)
        {
            Halvex.Transaction("soft", 0, 1, punch, "punch_bag_hit");
            host.Step();
        }

        // 500 more records than the queue can hold were made, one per frame, and its length stays
        // at the limit.
        Assert.Equal(RequestQueue.Capacity, Core.QueuedRequests);
        // Two warnings in all, although far more records and attempts failed; an outage must not
        // flood the log.
        Assert.Equal(2, host.Logged.Count(line => line.Level == LogLevel.Warning));
        Assert.All(host.Errors, error => Assert.StartsWith("<[PellamEventUtils]>", error.Message));
        Assert.DoesNotContain(host.Logged, line => line.ToString().Contains(Secret));
    }

    [Fact]
    public void What_waited_through_an_outage_arrives_in_order_and_marked_as_offline()
    {
        // Breaks the connection without an answer, which counts as an outage and not as a refusal
        // by the server.
        _server.Handle("/v3/event", context => Task.Run(context.Abort));
        using var host = StartCore(DiskWithHost(_server.Url));
        Halvex.Event("first", 0);
        // The warning shows that the first attempt has failed, so the second event is queued
        // during the outage.
        host.RunUntil(() => host.Logged.Any(line => line.Level == LogLevel.Warning));
        Halvex.Event("second", 0);

        _server.Answer("/v3/event", "");
        host.RunUntil(() => Core.QueuedRequests == 0);

        // Takes the last two because broken attempts may have reached the server before them. Both
        // are marked offline but not failed, as no server had refused them.
        Assert.Equal(
            ["first true false", "second true false"],
            Posted.TakeLast(2).Select(each => $"{Record(each)["type"]} {Body(each).Pick("is_offline", "is_fail")}")
        );
    }

    [Fact]
    public void A_refused_record_is_retried_ever_more_slowly_and_then_makes_way()
    {
        _server.Answer("/v3/event", "", status: 500);
        using var host = StartCore(DiskWithHost(_server.Url));
        Halvex.Event("refused", 0);
        // Waits behind the refused event and must get through once that has been given up.
        Halvex.Transaction("soft", 0, 1, 1, "default");

        var previous = 0d;
        // The pause doubles from the third try on: 0, 1, 2, 4 and 8 seconds. With the allowance
        // below, the fifth try must come at least 5.6 seconds after the fourth was seen.
        foreach (var (tries, pause) in new[] { (1, 0), (2, 1), (3, 2), (4, 4), (5, 8) })
        {
            host.RunUntil(() => Posted.Count == tries);
            // Less a little, since a request reaches the server some frames after it left.
            Assert.True(Clock.RealTime - previous >= pause * 0.7, $"Try {tries} came too soon.");
            Assert.Equal($"{tries}", Posted[^1].Headers["TryCount"]);
            Assert.Equal(tries > 1, (bool)Body(Posted[^1])["is_fail"]!);
            previous = Clock.RealTime;
        }
        host.RunUntil(() => Core.QueuedRequests == 0);

        // After the allowed number of refusals the event is dropped, and the transaction needs one
        // request only.
        Assert.Equal("/v3/transaction", Assert.Single(Posted.Skip(RequestQueue.MaxRefusals)).Path);
    }

    [Fact]
    public void Without_a_host_records_go_to_a_local_log_of_bounded_size()
    {
        var disk = new MemoryDisk();
        using var host = StartCore(disk);

        for (var punch = 1; punch <= 2000; punch++)
            Halvex.Transaction("soft", 0, 1, punch, "punch_bag_hit");
        host.Step(2);

        Assert.Equal(0, Core.QueuedRequests);
        Assert.Equal("2000", Recorded("/v3/transaction")[^1].Pick("final_amount"));
        // Both files must exist, so 2000 records have to be enough to move the log to its old name
        // once; together they stay within the bound.
        Assert.InRange(disk["logs/analytics.log"]!.Length + disk["logs/analytics.log.old"]!.Length, 1, 1_100_000);
        Assert.DoesNotContain(host.Logged, line => line.Level != LogLevel.Info);
    }

    private static JsonNode Body(ReceivedRequest request) => JsonNode.Parse(request.Body)!;

    /// <summary>
    /// The record is JSON text inside the envelope's "data" string, so it takes a second parse.
    /// </summary>
    private static JsonNode Record(ReceivedRequest request) => JsonNode.Parse((string)Body(request)["data"]!)!;
}
