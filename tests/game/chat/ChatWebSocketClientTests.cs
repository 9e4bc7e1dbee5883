/*
 * Drives a ChatWebSocketClient against loopback servers and checks what it reports, delivers and
 * logs. The constructor turns the client's events into entries of two lists, one for open, close
 * and error and one for message bytes, and the tests compare those lists. Network answers arrive
 * in real time, so each test steps the host with Settle until a condition holds. Where a late or
 * repeated event would be wrong, a few more frames are stepped before the lists are read.
 */
using System.Net.WebSockets;
using System.Text;
using HalvexSocial.Chat;
using ChatState = HalvexSocial.Chat.WebSocketState;

namespace Ringside.Game.Tests.Chat;

public sealed class ChatWebSocketClientTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ChatServer _server = new();
    private readonly ChatWebSocketClient _client = new();
    private readonly List<string> _events = [];
    private readonly List<byte[]> _messages = [];

    public ChatWebSocketClientTests()
    {
        _client.OnOpen += () => _events.Add("open");
        _client.OnClose += reason => _events.Add("close " + reason);
        _client.OnError += message => _events.Add("error " + message);
        _client.OnMessage += _messages.Add;
    }

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void It_opens_with_its_headers_and_joins_the_frames_of_a_message()
    {
        string? bearer = null;
        // Admits the client if an Authorization header came with the handshake, and keeps its
        // value for the assertion below.
        _server.Admit = (_, headers) => (bearer = headers.Authorization) is not null;

        Connect(new Dictionary<string, string> { ["Authorization"] = "Bearer p1" });
        // Three frames of one message: 8192 + 8192 + 100 = 16484 bytes, which must arrive as a
        // single entry ending in 'c'.
        _server.SendFrames(WebSocketMessageType.Text, Filled(8192, 'a'), Filled(8192, 'b'), Filled(100, 'c'));
        _host.Settle(() => _messages.Count == 1);

        Assert.Equal(("Bearer p1", ChatState.Open, "open"), (bearer, _client.State, Events));
        Assert.Equal(16484, _messages[0].Length);
        Assert.Equal((byte)'c', _messages[0][^1]);
        // Connect puts a token in the query of the address, so a question mark in the log would
        // mean the query had been written there.
        Assert.DoesNotContain(_host.Logged, line => line.Message.Contains('?'));
    }

    [Fact]
    public void A_binary_message_is_dropped_only_when_it_begins_as_a_ping_would()
    {
        Connect();
        // Of the four messages sent, this one alone is dropped. The next has 0x89 too, but in its
        // second frame, so the joined message begins with 0x01 and is kept. The empty message is
        // delivered as zero bytes.
        _server.SendFrames(WebSocketMessageType.Binary, [0x89, 0x00]);
        _server.SendFrames(WebSocketMessageType.Binary, [0x01], [0x89, 0x02]);
        _server.SendFrames(WebSocketMessageType.Binary, Array.Empty<byte>());
        _server.Send("{}");
        _host.Settle(() => _messages.Count == 3);

        Assert.Equal(["01-89-02", "", "7B-7D"], _messages.Select(message => BitConverter.ToString(message)));
        Assert.Contains(_host.Logged, line => line.Message == "<ChatWebSocketClient> Received ping frame (unexpected)");
    }

    /// <summary>
    /// 4000 has no name in the enum, so its text is the number itself.
    /// </summary>
    [Theory]
    [InlineData(WebSocketCloseStatus.EndpointUnavailable, "EndpointUnavailable")]
    [InlineData((WebSocketCloseStatus)4000, "4000")]
    public void A_close_from_the_server_is_reported_once_with_its_status(WebSocketCloseStatus status, string reason)
    {
        Connect();
        _server.Close(status);
        // Waits for both ends to finish; the extra frames that follow give a second close event
        // the chance to show up.
        _host.Settle(() => _client.State == ChatState.Closed && !_server.IsConnected);
        _host.Step(5);

        Assert.Equal("open, close " + reason, Events);
    }

    /// <summary>
    /// In a websocket frame 0x88 is a final close frame and the next byte its payload length.
    /// Length 0 carries no status, while 0x03E8 is 1000, a normal closure. The third case puts a
    /// text frame holding {} first; it goes to the message list and so leaves the events unchanged.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x88, 0x00 }, "Connection closed by server")]
    [InlineData(new byte[] { 0x88, 0x02, 0x03, 0xE8 }, "NormalClosure")]
    [InlineData(new byte[] { 0x81, 0x02, 0x7B, 0x7D, 0x88, 0x00 }, "Connection closed by server")]
    public void A_close_frame_without_a_status_is_told_apart_from_a_normal_closure(byte[] frames, string reason)
    {
        using var server = new RawSocketServer(frames);
        _host.Settle(() => _client.ConnectAsync(server.Url, null));
        _host.Settle(() => _client.State == ChatState.Closed);
        _host.Step(5);

        Assert.Equal("open, close " + reason, Events);
        // A close without a status is logged with nothing after the colon, although the event
        // gives a reason in words.
        var status = reason == "NormalClosure" ? reason : "";
        Assert.Contains(_host.Logged, line => line.Message == "<ChatWebSocketClient> Received close frame: " + status);
    }

    [Fact]
    public void Its_own_close_tells_the_server_and_raises_nothing()
    {
        Connect();
        _host.Settle(() => _client.CloseAsync());
        _host.Settle(() => !_server.IsConnected);
        _host.Step(5);

        Assert.Equal((ChatState.Closed, "open"), (_client.State, Events));
        Assert.Contains(_host.Logged, line => line.Message == "<ChatWebSocketClient> CloseAsync finished");
    }

    [Fact]
    public void A_refused_handshake_or_header_is_a_failed_connection()
    {
        _server.Admit = (_, _) => false;
        Connect();
        // The line break makes the header value invalid, so this attempt fails without a second
        // refusal by the server: two errors, one refusal.
        _host.Settle(() => _client.ConnectAsync(_server.SocketUrl, new Dictionary<string, string> { ["X"] = "a\nb" }));

        Assert.Equal(ChatState.Closed, _client.State);
        Assert.Equal(2, _events.Count(e => e.StartsWith("error Connection Failed: ")));
        Assert.Equal(1, _server.Refusals);
    }

    [Fact]
    public void Before_any_connection_closing_does_nothing_and_sending_fails()
    {
        _host.Settle(() => _client.CloseAsync());
        // Settle rethrows the task's own exception, not an AggregateException, which lets the
        // exact type be asserted.
        var failure = Assert.Throws<InvalidOperationException>(() => _host.Settle(() => _client.SendTextAsync("{}")));

        Assert.Equal("WebSocket is not open. State: None", failure.Message);
        Assert.Equal(ChatState.Closed, _client.State);
        Assert.Empty(_host.Logged);
    }

    [Fact]
    public void A_second_connect_while_the_first_runs_changes_nothing()
    {
        var first = _host.Invoke(() => _client.ConnectAsync(_server.SocketUrl + "?token=secret", null));
        // Made before the first call is awaited. It must come back already completed, without a
        // connection or an event of its own.
        var second = _host.Invoke(() => _client.ConnectAsync(_server.SocketUrl, null));

        Assert.True(second.IsCompleted);
        _host.Settle(() => first.IsCompleted);
        Assert.Equal((1, "open"), (_server.Connections, Events));
    }

    private string Events => string.Join(", ", _events);

    private void Connect(IReadOnlyDictionary<string, string>? headers = null)
    {
        _host.Settle(() => _client.ConnectAsync(_server.SocketUrl + "?token=secret", headers));
        // The client can be open before the server has registered the connection, and a test may
        // send from the server next. A failed attempt leaves the client not open, so the wait ends
        // at once.
        _host.Settle(() => _client.State != ChatState.Open || _server.IsConnected);
    }

    private static byte[] Filled(int length, char c) => Encoding.ASCII.GetBytes(new string(c, length));
}
