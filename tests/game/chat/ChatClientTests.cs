/*
 * Runs a ChatClient against a ChatServer on loopback and checks both ends: the envelopes the
 * server records and the events the client raises. The constructor writes those events into one
 * list as short lines, so a test compares text and order together. xUnit builds a new instance for
 * every case, so host, server, client and list start fresh. To prove that something did not
 * happen, a test first waits for a later event or lets time run.
 */
using System.Text.Json.Nodes;
using HalvexSocial.Chat;
using ChatState = HalvexSocial.Chat.WebSocketState;

namespace Ringside.Game.Tests.Chat;

public sealed class ChatClientTests : IDisposable
{
    private const string Channel = "team_7";

    private readonly HeadlessHost _host = new();
    private readonly ChatServer _server = new();
    private readonly ChatClient _client = new(new ChatWebSocketClient());
    private readonly List<string> _events = [];

    public ChatClientTests()
    {
        _client.ConnectionStatusChanged += (_, e) => _events.Add($"status {e.IsConnected} '{e.Reason}'");
        _client.ErrorOccurred += (_, e) => _events.Add($"error {e.Title}: {e.Message}");
        _client.MessageCreated += (_, e) => _events.Add($"created {e.ChannelId} {e.Message!.Id}");
        _client.MessageUpdated += (_, e) => _events.Add($"updated {e.ChannelId} {e.Message!.Id}");
        _client.MessageDeleted += (_, e) => _events.Add($"deleted {e.ChannelId} {e.DeletionInfo!.Id}");
        _client.HistoryReceived += (_, e) => _events.Add($"history {e.ChannelId} {e.History!.Messages!.Count}");
        _client.MessageAcknowledged += (_, e) => _events.Add($"acked {e.ChannelId} {e.AckInfo!.SourceEventId}");
        _client.RequestDenied += (_, e) => _events.Add($"denied {e.ChannelId} {e.DenialInfo!.Reason}");
    }

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_text_is_sent_in_an_envelope_and_its_acknowledgement_is_awaited()
    {
        Connect();
        var ack = _host.Settle(() =>
            _client.SendMessageAsync(Channel, "new_message", new NewMessagePayload(" hi "), true)
        );
        // The send ends with the acknowledgement, which the server sends ahead of the posted
        // message, so the created event needs its own wait before the list is compared.
        _host.Settle(() => _events.Any(e => e.StartsWith("created")));

        var envelope = Assert.Single(_server.Received);
        var id = (string)envelope["id"]!;
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Equal(
            "{\"id\":\"" + id + "\",\"type\":\"new_message\",\"channel\":\"team_7\",\"payload\":{\"body\":\" hi \"}}",
            envelope.ToJsonString()
        );
        Assert.Equal((id, "new_message"), (ack!.SourceEventId, ack.PayloadType));
        // An acknowledgement takes no number from the server's counter, so the first posted
        // message gets 1, written m0001.
        Assert.Equal(["status True ''", $"acked team_7 {id}", "created team_7 m0001"], _events);
    }

    [Fact]
    public void An_acknowledgement_that_never_comes_times_out_in_game_time_and_is_not_sent_again()
    {
        _server.Acknowledges = false;
        Connect();
        var send = _host.Invoke(() => _client.SendMessageAsync(Channel, "send_help", new SendHelpPayload("m1"), true));
        _host.Settle(() => _server.Received.Count == 1);
        // At scale 0 a run of 20 must leave the send pending, while a run of 10 at scale 1 is
        // enough to end it. A timeout measured in real time would fail the first check.
        Clock.TimeScale = 0f;
        _host.Run(20f);
        Assert.False(send.IsCompleted);

        Clock.TimeScale = 1f;
        _host.Run(10f);
        var failure = Assert.Throws<TimeoutException>(() => send.Outcome());
        Assert.Equal("Server acknowledgment timed out", failure.Message);

        // Queued messages go out when a connection opens, so a timed-out message that had been
        // queued would arrive now as a second envelope. Run(1f) leaves it time to do so before the
        // count is checked.
        _server.Close(System.Net.WebSockets.WebSocketCloseStatus.NormalClosure);
        _host.Settle(() => _client.ConnectionState == ChatState.Closed);
        Connect();
        _host.Flow(() => _server.Connections == 2);
        _host.Run(1f);
        Assert.Single(_server.Received);
    }

    [Fact]
    public void What_finds_the_connection_closed_is_queued_and_sent_in_order_once_it_opens()
    {
        // Nothing is connected yet, so each send ends with null at once although it asks for an
        // acknowledgement. The loop number travels as requested, from which the order is read back
        // below.
        for (var i = 1; i <= 51; i++)
            Assert.Null(
                _host.Settle(() => _client.SendMessageAsync(Channel, "request_help", new RequestHelpPayload(i), true))
            );

        Assert.Equal(
            51,
            _events.Count(e =>
                e == "error Send Error: Not connected to the server. Message queued for delivery after reconnection."
            )
        );
        Assert.Contains(
            _host.Logged,
            line => line.Message == "<ChatClient> Pending messages queue is large: 51 messages"
        );

        // Drops the 51 send errors, so that the last assertion covers the delivery alone.
        _events.Clear();
        Connect();
        _host.Flow(() => _server.Received.Count == 51);

        Assert.Equal(
            Enumerable.Range(1, 51),
            _server.Received.Select(envelope => (int)envelope["payload"]!["requested"]!)
        );
        Assert.Equal(51, _server.Received.Select(envelope => (string)envelope["id"]!).Distinct().Count());
        Assert.DoesNotContain(_events, e => e.StartsWith("error"));
    }

    [Fact]
    public void A_resend_that_finds_the_connection_gone_stops_and_keeps_the_order()
    {
        for (var i = 1; i <= 4; i++)
            _host.Settle(() => _client.SendMessageAsync(Channel, "request_help", new RequestHelpPayload(i), false));
        Connect();
        _host.Settle(() => _server.Received.Count == 1);
        _server.Close(System.Net.WebSockets.WebSocketCloseStatus.NormalClosure);
        _host.Settle(() => _client.ConnectionState == ChatState.Closed);

        _host.Run(1f);
        // Four matches the four sends made before connecting. A resend that went on over the
        // closed socket, logging this line for each message left, would raise the count.
        Assert.Equal(4, _host.Logged.Count(line => line.Message.StartsWith("<ChatClient> WebSocket not open")));
        Connect();
        // Received spans both connections, so exactly 1, 2, 3, 4 means that the message delivered
        // before the close is not repeated and the rest keep their places.
        _host.Flow(() => _server.Received.Count == 4);

        Assert.Equal([1, 2, 3, 4], _server.Received.Select(envelope => (int)envelope["payload"]!["requested"]!));
    }

    [Fact]
    public void An_absent_payload_member_is_left_out()
    {
        Connect();
        _host.Settle(() =>
            _client.SendMessageAsync(Channel, "history_requested", new HistoryRequestedPayload(null, 5, "r1"), false)
        );
        // The server answers with an acked envelope whose payload_type is history_delivered. The
        // client reports that as history, with 0 messages because the server's History is empty,
        // and raises no acked event.
        _host.Settle(() => _events.Any(e => e.StartsWith("history")));

        Assert.Equal("""{"limit":5,"request_id":"r1"}""", _server.Received[0]["payload"]!.ToJsonString());
        Assert.Equal("history team_7 0", _events[^1]);
        Assert.DoesNotContain(_events, e => e.StartsWith("acked"));
    }

    /// <summary>
    /// The columns are the frame, the event line up to its first colon, and how the log line
    /// begins. Type names match in any case, a null payload passes silently, and a single space
    /// before the JSON or a newline after it is enough to have the text reported as non-JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"MESSAGE_CREATED","channel":"c","payload":{"id":"m1"}}""", "created c m1", null)]
    [InlineData("""{"type":"message_updated","channel":"c","payload":{"id":"m1"}}""", "updated c m1", null)]
    [InlineData("""{"type":"message_deleted","channel":"c","payload":{"id":"m1"}}""", "deleted c m1", null)]
    [InlineData("""{"type":"denied","channel":"c","payload":{"reason":"muted"}}""", "denied c muted", null)]
    [InlineData("""{"type":"acked","channel":"c","payload":{"source_event_id":"x"}}""", "acked c x", null)]
    [InlineData("""{"type":"message_created","channel":"c","payload":null}""", null, null)]
    [InlineData("""{"type":"Typing","channel":"c","payload":{}}""", null, "Received unhandled message type: Typing")]
    [InlineData(
        """ {"type":"acked","channel":"c"}""",
        null,
        "Received non-JSON message:  {\"type\":\"acked\",\"channel\":\"c\"}"
    )]
    [InlineData("{\"type\":\"acked\",\"channel\":\"c\"}\n", null, "Received non-JSON message: ")]
    [InlineData("""{"channel":"c","payload":{}}""", null, "Received message with missing type")]
    [InlineData("""{"type":"acked","payload":{}}""", null, "Received message with missing channel")]
    [InlineData(
        """{"type":"acked","channel":"c","payload":[1]}""",
        "error Message Parse Error",
        "JSON Deserialization Error - "
    )]
    [InlineData(
        """{"type":"acked","channel":"c","payload":"x"}""",
        "error Message Parse Error",
        "JSON Deserialization Error - "
    )]
    [InlineData(
        """{"type":"message_created","channel":"c","payload":{"created_at":"soon"}}""",
        null,
        "Error processing message of type message_created: "
    )]
    public void Each_received_text_is_dispatched_or_reported_and_the_next_one_still_arrives(
        string frame,
        string? outcome,
        string? logged
    )
    {
        Connect();
        _server.Send(frame);
        // Frames arrive in order, so once this deletion is recorded the frame under test has been
        // dealt with, even if it raised no event, and the client is shown to be still reading.
        _server.Send("""{"type":"message_deleted","channel":"c","payload":{"id":"next"}}""");
        _host.Settle(() => _events.Contains("deleted c next"));

        // Skips the status line from connecting and the closing deletion. What remains is cut at
        // the colon, so "error Message Parse Error: ..." compares without its detail; no event
        // gives null, and more than one makes SingleOrDefault throw.
        Assert.Equal(outcome, _events.Skip(1).SkipLast(1).Select(e => e.Split(':')[0]).SingleOrDefault());
        if (logged is not null)
            Assert.Contains(_host.Logged, line => line.Message.StartsWith("<ChatClient> " + logged));
        Assert.Equal(ChatState.Open, _client.ConnectionState);
    }

    [Fact]
    public void A_history_delivery_releases_no_sender_and_another_channel_releases_none()
    {
        _server.Acknowledges = false;
        Connect();
        var send = _host.Invoke(() =>
            _client.SendMessageAsync(Channel, "new_message", new NewMessagePayload("x"), true)
        );
        _host.Settle(() => _server.Received.Count == 1);
        var id = (string)_server.Received[0]["id"]!;

        // Post goes out even though Acknowledges is false. This one carries the right id and
        // channel, so only its payload_type keeps it from releasing the sender.
        _server.Post(
            Channel,
            "acked",
            new()
            {
                ["payload_type"] = "history_delivered",
                ["source_event_id"] = id,
                ["payload"] = new JsonObject(),
            }
        );
        _server.Post("team_8", "acked", new() { ["source_event_id"] = id });
        // The team_8 acknowledgement was posted last, so its event shows that both have been
        // handled and that the send is still pending in spite of them.
        _host.Settle(() => _events.Contains($"acked team_8 {id}"));
        Assert.False(send.IsCompleted);

        _server.Post(Channel, "acked", new() { ["source_event_id"] = id });
        _host.Settle(() => send.IsCompleted);
        Assert.Equal(id, send.Outcome()!.SourceEventId);
        Assert.Contains($"history {Channel} 0", _events);
    }

    [Fact]
    public void Disposing_closes_the_connection_at_once_and_only_once()
    {
        Connect();
        _client.Dispose();
        _client.Dispose();
        _host.Settle(() => !_server.IsConnected);

        // The single status line shows that disposing, even twice, raises no event for the
        // disconnection.
        Assert.Equal(["status True ''"], _events);
    }

    private void Connect()
    {
        _host.Settle(() => _client.ConnectAsync(_server.SocketUrl + "?token=t", "p1"));
        // The client can be open before the server has stored its accepted socket. Waiting for
        // both ends matters because the server's Send, Post and Close throw while no socket is
        // stored.
        _host.Settle(() => _client.ConnectionState == ChatState.Open && _server.IsConnected);
    }
}
