/*
 * Plays the server's side of the chat protocol inside the test process. Serve runs once per
 * connection: it checks the handshake, stores the socket, then reads, records and answers
 * envelopes one by one until the connection ends. Tests push their own frames through Locked,
 * which sends on the stored socket while Serve goes on reading. Both paths take the _sending
 * semaphore around their sends, and the state they share is built for use from several threads.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Ringside.Game.Tests.Chat;

/// <summary>
/// A chat server on loopback: it takes one connection at a time, records what arrives, acknowledges texts and help,
/// posts them back on their channel and answers history requests. Tests push frames of their own through it too.
/// </summary>
internal sealed class ChatServer : IDisposable
{
    public const string SocketPath = "/chat_server/api/v1/ws/es";

    private readonly LoopbackServer _http = new();
    private readonly ConcurrentQueue<JsonObject> _received = [];
    /// <summary>
    /// A WebSocket allows one outstanding send at a time, and answers and pushed frames come from
    /// different threads.
    /// </summary>
    private readonly SemaphoreSlim _sending = new(1, 1);
    /// <summary>
    /// Numbers both pushed envelopes and posted messages, so message ids can have gaps: after one
    /// Post takes 1, the next new_message is posted as m0002.
    /// </summary>
    private int _nextMessage;
    private int _connections;
    private int _refusals;
    private volatile WebSocket? _socket;

    public ChatServer() => _http.Handle(SocketPath, Serve);

    /// <summary>The same server's REST side, where the social client's requests go.</summary>
    public LoopbackServer Rest => _http;

    /// <summary>The chat base, as the endpoint tables give it.</summary>
    public string BaseUrl => "ws" + _http.Url["http".Length..] + "/chat_server/api/v1";

    /// <summary>
    /// BaseUrl turns http into ws and adds the server's path. With the ending added here, the path
    /// must equal SocketPath, where Serve is registered.
    /// </summary>
    public string SocketUrl => BaseUrl + "/ws/es";

    /// <summary>Decides on the opening handshake's query and headers; null lets everyone in.</summary>
    public Func<IQueryCollection, IHeaderDictionary, bool>? Admit { get; set; }

    /// <summary>When false, nothing is acknowledged.</summary>
    public bool Acknowledges { get; set; } = true;

    /// <summary>The wire messages that a history request is answered with.</summary>
    public JsonArray History { get; set; } = [];

    public int Connections => _connections;

    public int Refusals => _refusals;

    /// <summary>
    /// The field keeps the last socket after its connection ends, so the state decides, not null
    /// alone.
    /// </summary>
    public bool IsConnected => _socket is { State: WebSocketState.Open };

    /// <summary>Every envelope received, over all connections, oldest first.</summary>
    public IReadOnlyList<JsonObject> Received => [.. _received];

    public IEnumerable<string> ReceivedTypes => Received.Select(envelope => (string)envelope["type"]!);

    public void Send(string text) => SendFrames(WebSocketMessageType.Text, Encoding.UTF8.GetBytes(text));

    /// <summary>One message, as a frame for each part.</summary>
    public void SendFrames(WebSocketMessageType type, params byte[][] parts) =>
        Locked(async socket =>
        {
            // The end flag is set on the last part only: three parts go out with false, false,
            // true and arrive as one message.
            for (var i = 0; i < parts.Length; i++)
                await socket.SendAsync(parts[i], type, i == parts.Length - 1, default);
        });

    /// <summary>
    /// Ignores Acknowledges, so a test can turn the automatic acknowledgements off and post its
    /// own. The payload gets a parent here and cannot be posted twice.
    /// </summary>
    public void Post(string channel, string type, JsonObject payload) =>
        Send(
            new JsonObject
            {
                ["id"] = "e" + Interlocked.Increment(ref _nextMessage),
                ["type"] = type,
                ["channel"] = channel,
                ["payload"] = payload,
            }.ToJsonString()
        );

    /// <summary>Ends the connection with a close frame.</summary>
    public void Close(WebSocketCloseStatus status) => Locked(socket => socket.CloseOutputAsync(status, "", default));

    public void Dispose()
    {
        // Ends a receive that Serve may still be waiting in, before the HTTP server is disposed.
        _socket?.Abort();
        _http.Dispose();
    }

    private void Locked(Func<WebSocket, Task> work)
    {
        // Taken once, so a reconnection during the wait does not change the target. The caller
        // blocks until the send is done, and a failure surfaces in the test as its own exception.
        var socket = _socket ?? throw new InvalidOperationException("Nobody is connected.");
        _sending.Wait();
        try
        {
            work(socket).GetAwaiter().GetResult();
        }
        finally
        {
            _sending.Release();
        }
    }

    private async Task Serve(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        if (Admit is { } admit && !admit(context.Request.Query, context.Request.Headers))
        {
            Interlocked.Increment(ref _refusals);
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // Stored before the count goes up, so a test that waits for Connections to reach 2 then
        // pushes to the new socket.
        _socket = socket;
        Interlocked.Increment(ref _connections);
        var sender = context.Request.Query["social_id"].ToString();
        var buffer = new byte[1 << 16];
        var message = new MemoryStream();
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                var read = await socket.ReceiveAsync(buffer, default);
                if (read.MessageType == WebSocketMessageType.Close)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
                    break;
                }
                // A message may come in several frames or exceed the buffer of 65,536 bytes, so
                // pieces are collected until EndOfMessage. A text of 100,000 bytes needs at least
                // two reads.
                message.Write(buffer, 0, read.Count);
                if (!read.EndOfMessage)
                    continue;
                var envelope = JsonNode.Parse(message.ToArray())!.AsObject();
                message.SetLength(0);
                // Recorded before it is answered, so when a client sees the answer, its envelope
                // is already in Received.
                _received.Enqueue(envelope);
                await Answer(socket, envelope, sender);
            }
        }
        catch (WebSocketException) { }
    }

    private async Task Answer(WebSocket socket, JsonObject envelope, string sender)
    {
        var (id, type, channel) = ((string)envelope["id"]!, (string)envelope["type"]!, (string)envelope["channel"]!);
        var payload = envelope["payload"]!.AsObject();
        List<JsonObject> answers = [];
        switch (type)
        {
            case "history_requested":
                // History travels as an acknowledgement, so turning Acknowledges off silences it
                // too. The clone is needed because a node has one parent, and History must serve
                // later requests as well.
                answers.Add(
                    Ack(
                        channel,
                        "history_delivered",
                        id,
                        new() { ["messages"] = History.DeepClone(), ["has_more"] = false }
                    )
                );
                break;
            case "new_message":
                answers.Add(Ack(channel, type, id));
                answers.Add(Created(channel, sender, "text", new() { ["text_message"] = (string)payload["body"]! }));
                break;
            case "request_help":
                answers.Add(Ack(channel, type, id));
                var help = new JsonObject { ["requested"] = (int)payload["requested"]!, ["received"] = 0 };
                answers.Add(Created(channel, sender, "help_request", new() { ["help_request"] = help }));
                break;
            case "send_help":
                answers.Add(Ack(channel, type, id));
                break;
        }
        foreach (var answer in answers)
        {
            // Only acknowledgements are held back; the posted copy of a text or help request still
            // goes out. A type without a case above is recorded but gets no answer.
            if (!Acknowledges && (string?)answer["type"] == "acked")
                continue;
            await _sending.WaitAsync();
            try
            {
                await socket.SendAsync(
                    Encoding.UTF8.GetBytes(answer.ToJsonString()),
                    WebSocketMessageType.Text,
                    true,
                    default
                );
            }
            finally
            {
                _sending.Release();
            }
        }
    }

    private static JsonObject Ack(string channel, string payloadType, string sourceId, JsonObject? payload = null) =>
        new()
        {
            ["id"] = "ack-" + sourceId,
            ["type"] = "acked",
            ["channel"] = channel,
            ["payload"] = new JsonObject
            {
                ["payload_type"] = payloadType,
                ["source_event_id"] = sourceId,
                ["payload"] = payload,
            },
        };

    private JsonObject Created(string channel, string sender, string payloadType, JsonObject content)
    {
        // One number gives the envelope id, the message id and both times, so later messages also
        // carry later times: 12 becomes e12, m0012 and 12.
        var number = Interlocked.Increment(ref _nextMessage);
        return new()
        {
            ["id"] = "e" + number,
            ["type"] = "message_created",
            ["channel"] = channel,
            ["payload"] = new JsonObject
            {
                ["id"] = $"m{number:D4}",
                ["sender"] = sender,
                ["sender_name"] = "Player " + sender,
                ["payload_type"] = payloadType,
                ["payload"] = content,
                ["created_at"] = number,
                ["updated_at"] = number,
            },
        };
    }
}
