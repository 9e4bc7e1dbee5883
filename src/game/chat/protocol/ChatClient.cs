using HalvexSDK;
using Ringside.Engine.Tasks;

namespace HalvexSocial.Chat;

/// <summary>
/// Team chat's message protocol over one <see cref="IWebSocketClient"/>: envelopes with fresh ids, acknowledgements,
/// a queue for what finds the connection down, and one event per kind of message received. All of it runs on the
/// main thread, so nothing is locked.
/// </summary>
public sealed partial class ChatClient : IDisposable
{
    private const string Tag = "ChatClient";

    private readonly IWebSocketClient _webSocketClient;
    private bool _disposed;

    public ChatClient(IWebSocketClient webSocketClient)
    {
        ArgumentNullException.ThrowIfNull(webSocketClient);
        _webSocketClient = webSocketClient;
        _webSocketClient.OnOpen += HandleWebSocketOpen;
        _webSocketClient.OnClose += HandleWebSocketClose;
        _webSocketClient.OnError += HandleWebSocketError;
        _webSocketClient.OnMessage += HandleWebSocketMessage;
    }

    ~ChatClient() => Dispose(disposing: false);

    public event EventHandler<ConnectionStatusEventArgs>? ConnectionStatusChanged;
    public event EventHandler<ErrorEventArgs>? ErrorOccurred;
    public event EventHandler<MessageCreatedEventArgs>? MessageCreated;
    public event EventHandler<MessageUpdatedEventArgs>? MessageUpdated;
    public event EventHandler<MessageDeletedEventArgs>? MessageDeleted;
    public event EventHandler<HistoryReceivedEventArgs>? HistoryReceived;
    public event EventHandler<MessageAcknowledgedEventArgs>? MessageAcknowledged;
    public event EventHandler<RequestDeniedEventArgs>? RequestDenied;

    public WebSocketState ConnectionState => _webSocketClient.State;

    /// <summary>The "connected" news comes from the transport's open event, not from here.</summary>
    /// <param name="authToken">Sent as the bearer of the opening handshake.</param>
    public async Task ConnectAsync(string url, string authToken)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        ArgumentException.ThrowIfNullOrEmpty(authToken);
        HalvexLog.Log(Tag, "ConnectAsync called with URL: " + ChatUrl.WithoutQuery(url));
        if (ConnectionState == WebSocketState.Open)
        {
            HalvexLog.Log(Tag, "Already connected.");
            return;
        }

        var headers = new Dictionary<string, string> { ["Authorization"] = "Bearer " + authToken };
        try
        {
            await _webSocketClient.ConnectAsync(url, headers);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Connection failed: " + exception.Message);
            NotifyError("Connection Failed", exception.Message);
            NotifyConnectionStatusChanged(false, "Connection Exception");
            throw;
        }
    }

    /// <summary>Never fails.</summary>
    public async Task DisconnectAsync()
    {
        if (ConnectionState is WebSocketState.Closed or WebSocketState.Closing)
            return;
        try
        {
            await _webSocketClient.CloseAsync();
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Disconnection error - " + exception.Message);
            NotifyError("Disconnection Error", exception.Message);
            NotifyConnectionStatusChanged(false, "Disconnection Exception");
        }
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    private void Dispose(bool disposing)
    {
        if (_disposed)
            return;
        if (disposing)
        {
            _webSocketClient.OnOpen -= HandleWebSocketOpen;
            _webSocketClient.OnClose -= HandleWebSocketClose;
            _webSocketClient.OnError -= HandleWebSocketError;
            _webSocketClient.OnMessage -= HandleWebSocketMessage;
            if (_webSocketClient.State is WebSocketState.Open or WebSocketState.Connecting)
                _webSocketClient.CloseAsync().Forget();
            (_webSocketClient as IDisposable)?.Dispose();
            _pendingMessages.Clear();
        }
        _disposed = true;
    }

    private void HandleWebSocketOpen()
    {
        NotifyConnectionStatusChanged(true, "");
        ProcessPendingMessages();
    }

    private void HandleWebSocketClose(string reason) => NotifyConnectionStatusChanged(false, reason);

    private void HandleWebSocketError(string errorMessage)
    {
        NotifyError("WebSocket Error", errorMessage);
        if (ConnectionState is not (WebSocketState.Closed or WebSocketState.Closing))
            NotifyConnectionStatusChanged(false, "WebSocket Error Occurred");
    }

    private void NotifyConnectionStatusChanged(bool isConnected, string reason)
    {
        if (ConnectionStatusChanged is not { } handlers)
            return;
        try
        {
            handlers(this, new() { IsConnected = isConnected, Reason = reason });
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error in ConnectionStatusChanged handler: " + exception.Message);
        }
    }

    private void NotifyError(string title, string message)
    {
        if (ErrorOccurred is not { } handlers)
            return;
        try
        {
            handlers(this, new() { Title = title, Message = message });
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error in ErrorOccurred handler: " + exception.Message);
        }
    }
}
