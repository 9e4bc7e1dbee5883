/*
 * Carries the chat's messages over one platform socket at a time and reports back through events.
 * ConnectAsync drops the old socket, opens a new one and starts ReceiveLoop without waiting for it
 * to end; the loop hands each read to Take, which raises OnMessage once a message is whole. An
 * ending that the loop sees goes to HandleClose, which raises OnClose, whereas CloseAsync first
 * sets the state to Closing so that HandleClose stays silent. The field _webSocket also marks
 * which loop is current: a loop stops once the field holds another socket.
 */
using System.Net.WebSockets;
using System.Text;
using HalvexSDK;
using Ringside.Engine.Tasks;
using PlatformState = System.Net.WebSockets.WebSocketState;

namespace HalvexSocial.Chat;

/// <summary>
/// The chat's one websocket: a fresh platform socket for each connection, a receive loop that joins frames into whole
/// messages, and a state of its own under a lock. Called from the main thread, its events come back there too.
/// </summary>
public sealed class ChatWebSocketClient : IWebSocketClient, IDisposable
{
    public const int ReceiveBufferSize = 8192;

    private const string Tag = "ChatWebSocketClient";
    private const int SocketBufferSize = 65536;
    private const string CloseDescription = "Client closed connection";

    // A server's ping as the first header byte of a frame; arriving as data it can only be a server's mistake.
    private const byte PingHeader = 0x89;

    /// <summary>
    /// Guards _state alone, and is never held across an await or while an event is raised.
    /// </summary>
    private readonly Lock _stateLock = new();
    /// <summary>
    /// The message being joined. ReceiveLoop empties it at its start, so half a message from an
    /// earlier connection can't run into the next one.
    /// </summary>
    private readonly List<byte> _messageBuffer = [];
    private ClientWebSocket? _webSocket;
    private HttpMessageInvoker? _connection;
    /// <summary>
    /// Set by the stream filter while the connection is made, so it is null until then.
    /// </summary>
    private CloseFrameWatch? _closeWatch;
    private WebSocketState _state = WebSocketState.Closed;
    private CancellationTokenSource? _receiveCts = new();

    public ChatWebSocketClient() =>
        _webSocket = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.Zero } };

    public event Action? OnOpen;
    public event Action<string>? OnClose;
    public event Action<string>? OnError;
    public event Action<byte[]>? OnMessage;

    public WebSocketState State
    {
        get
        {
            lock (_stateLock)
                return _state;
        }
    }

    public async Task ConnectAsync(string url, IReadOnlyDictionary<string, string>? headers)
    {
        HalvexLog.Log(Tag, "ConnectAsync called with URL: " + ChatUrl.WithoutQuery(url));
        lock (_stateLock)
        {
            // Test and change share one lock, so of two overlapping calls only one connects; the
            // other returns at once, without waiting for the outcome.
            if (_state is WebSocketState.Open or WebSocketState.Connecting)
                return;
            _state = WebSocketState.Connecting;
        }
        DisposeOldSocket();

        try
        {
            var socket = _webSocket = new ClientWebSocket();
            socket.Options.SetBuffer(SocketBufferSize, SocketBufferSize);
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                socket.Options.SetRequestHeader(name, value);

            // The invoker is stored before the handshake is awaited, so ReleaseConnection can
            // still dispose it after a refusal.
            await socket.ConnectAsync(new Uri(url), _connection = WatchedConnection(), CancellationToken.None);

            // The state changes before OnOpen, so its handlers already read Open. Receiving starts
            // only after they return, so no message comes ahead of OnOpen.
            SetState(WebSocketState.Open);
            OnOpen?.Invoke();
            var receive = _receiveCts = new CancellationTokenSource();
            // The loop gets its socket, watch and token as arguments, because the fields may be
            // cleared or replaced while it runs.
            ReceiveLoop(socket, _closeWatch, receive.Token).Forget();
        }
        catch (Exception exception)
        {
            // A header or address that the platform refuses is as much a failed connection as a refused handshake.
            HalvexLog.LogError(Tag, "Connection failed: " + exception.Message);
            // Closed comes before OnError, so a handler may call ConnectAsync again and get past
            // its state check. The exception goes no further: callers learn of it from the event
            // or from State.
            SetState(WebSocketState.Closed);
            OnError?.Invoke("Connection Failed: " + exception.Message);
        }
    }

    public async Task CloseAsync()
    {
        var socket = _webSocket;
        // The field is null after an earlier close or a Dispose. Since Dispose leaves the state
        // alone, it is brought to Closed here.
        if (socket is null || socket.State == PlatformState.Closed)
        {
            SetState(WebSocketState.Closed);
            return;
        }
        lock (_stateLock)
        {
            if (_state is WebSocketState.Closed or WebSocketState.Closing)
                return;
            // From here on HandleClose returns early, so the loop's ending raises no OnClose.
            _state = WebSocketState.Closing;
        }

        HalvexLog.Log(Tag, "Closing WebSocket...");
        try
        {
            // Cancelling a receive aborts the platform's socket, so the close frame must go out first.
            if (socket.State == PlatformState.Open)
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, CloseDescription, default);
            if (_receiveCts is { IsCancellationRequested: false } receive)
                await receive.CancelAsync();
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Close error: " + exception.Message);
            OnError?.Invoke("Close Error: " + exception.Message);
        }
        finally
        {
            // Reached even when the close frame could not be sent, so a failed close still ends at
            // Closed with the socket let go.
            SetState(WebSocketState.Closed);
            _webSocket?.Dispose();
            _webSocket = null;
            ReleaseConnection();
            HalvexLog.Log(Tag, "CloseAsync finished");
        }
    }

    public async Task SendTextAsync(string data)
    {
        // Judged by the platform socket's state, not by _state; the local copy stays valid if the
        // field is cleared meanwhile.
        var socket = _webSocket;
        if (socket is not { State: PlatformState.Open })
        {
            throw new InvalidOperationException(
                "WebSocket is not open. State: " + (socket is null ? "null" : socket.State.ToString())
            );
        }
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(data), WebSocketMessageType.Text, true, default);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Send error: " + exception.Message);
            OnError?.Invoke("Send Error: " + exception.Message);
            // The caller gets the failure as well as the OnError handlers.
            throw;
        }
    }

    /// <summary>Lets go of the socket at once, with no closing handshake; the state stays as it was.</summary>
    public void Dispose()
    {
        HalvexLog.Log(Tag, "Dispose called");
        try
        {
            // Cancelling must precede disposing, as a disposed source can't be cancelled. The
            // fields are then nulled, so a second call finds nothing to release.
            _receiveCts?.Cancel();
            _receiveCts?.Dispose();
            _receiveCts = null;
            _webSocket?.Dispose();
            _webSocket = null;
            ReleaseConnection();
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error in Dispose: " + exception.Message);
        }
    }

    private void SetState(WebSocketState state)
    {
        lock (_stateLock)
            _state = state;
    }

    private void DisposeOldSocket()
    {
        try
        {
            // A socket still at None never began to connect, so it is only dropped.
            if (_webSocket is { State: not PlatformState.None } old)
                old.Dispose();
        }
        catch (Exception exception)
        {
            HalvexLog.Log(Tag, "Non-critical error disposing old WebSocket: " + exception.Message);
        }
        _webSocket = null;
        ReleaseConnection();
    }

    // Each socket has a connection of its own, so that what its server sends can be watched.
    private HttpMessageInvoker WatchedConnection() =>
        new(
            new SocketsHttpHandler
            {
                // As the platform's own connection for a socket would be.
                AllowAutoRedirect = false,
                UseCookies = false,
                PlaintextStreamFilter = (context, _) =>
                    ValueTask.FromResult<Stream>(_closeWatch = new CloseFrameWatch(context.PlaintextStream)),
            }
        );

    private void ReleaseConnection()
    {
        _connection?.Dispose();
        (_connection, _closeWatch) = (null, null);
    }

    private async Task ReceiveLoop(ClientWebSocket socket, CloseFrameWatch? closeWatch, CancellationToken token)
    {
        var buffer = new byte[ReceiveBufferSize];
        _messageBuffer.Clear();
        var startsMessage = true;
        try
        {
            while (!token.IsCancellationRequested && _webSocket == socket && socket.State == PlatformState.Open)
            {
                WebSocketReceiveResult read;
                try
                {
                    read = await socket.ReceiveAsync(buffer, token);
                }
                catch (Exception) when (token.IsCancellationRequested)
                {
                    // Once the token is cancelled, whatever the receive throws is the client's own
                    // doing and is not reported. This filter must stay ahead of the other catches.
                    break;
                }
                catch (WebSocketException exception)
                {
                    HalvexLog.Log(Tag, "WebSocket error: " + exception.Message);
                    await HandleClose(socket, "WebSocket error: " + exception.Message);
                    break;
                }
                catch (Exception exception)
                {
                    HalvexLog.LogError(Tag, "Error during receive: " + exception.Message);
                    await HandleClose(socket, "Error: " + exception.Message);
                    break;
                }
                if (token.IsCancellationRequested)
                    break;

                if (read.MessageType == WebSocketMessageType.Close)
                {
                    // A close frame without a status makes this null, so OnClose gets the fallback
                    // text; status 1000 gives "NormalClosure", and a number the enum doesn't name,
                    // such as 4001, gives "4001".
                    var status = closeWatch is { CloseHadStatus: false } ? null : read.CloseStatus?.ToString();
                    HalvexLog.Log(Tag, $"Received close frame: {status ?? ""}");
                    await HandleClose(socket, status ?? "Connection closed by server");
                    break;
                }
                // One message may take several reads: 20000 bytes need at least three, for
                // instance 8192, 8192 and 3616, and only the last has EndOfMessage set.
                Take(buffer, read, startsMessage);
                startsMessage = read.EndOfMessage;
            }
        }
        catch (OperationCanceledException)
        {
            HalvexLog.Log(Tag, "Receive operation cancelled");
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error in receive loop: " + exception.Message);
            OnError?.Invoke("Receive Error: " + exception.Message);
        }

        // Covers exits that reported nothing, such as a socket no longer open. After a reported
        // close HandleClose returns at once, and if an OnClose handler has already reconnected,
        // the comparison keeps this loop away from the new connection.
        if (_webSocket == socket && socket.State != PlatformState.Closed)
            await HandleClose(socket, "Receive loop ended");
    }

    private void Take(byte[] buffer, WebSocketReceiveResult read, bool startsMessage)
    {
        // Only a message's first byte is tested, since the same value further on is ordinary data.
        if (
            startsMessage
            && read.MessageType == WebSocketMessageType.Binary
            && read.Count > 0
            && buffer[0] == PingHeader
        )
        {
            HalvexLog.Log(Tag, "Received ping frame (unexpected)");
            return;
        }
        _messageBuffer.AddRange(buffer.AsSpan(0, read.Count));
        if (!read.EndOfMessage)
            return;

        // Handlers get a copy of their own, so the buffer can be emptied before they run, even if
        // one throws.
        var message = _messageBuffer.ToArray();
        _messageBuffer.Clear();
        try
        {
            OnMessage?.Invoke(message);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error in OnMessage handler: " + exception.Message);
        }
    }

    private async Task HandleClose(ClientWebSocket socket, string reason)
    {
        lock (_stateLock)
        {
            // Closing: the client is closing on its own, and tells no one.
            if (_state is WebSocketState.Closed or WebSocketState.Closing)
                return;
            // Set under the same lock as the test, so one ending raises OnClose once, and before
            // the event, so a handler may reconnect from it.
            _state = WebSocketState.Closed;
        }

        HalvexLog.Log(Tag, "Handling connection close: " + reason);
        try
        {
            OnClose?.Invoke(reason);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error in OnClose handler: " + exception.Message);
        }

        try
        {
            // Uses the socket passed in, because an OnClose handler may have replaced the field by
            // now.
            if (socket.State != PlatformState.Closed)
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, CloseDescription, default);
        }
        catch (Exception exception)
        {
            HalvexLog.Log(Tag, "Non-critical error closing WebSocket: " + exception.Message);
        }
    }
}
