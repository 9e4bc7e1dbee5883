/*
 * Connects team chat and keeps the static state that the status handler and the reconnection loop
 * also read and change. ConnectAsync is the way in: it creates transport and client on first use,
 * builds the signed address, then waits until the client has reported its status. The flags order
 * the work: one attempt runs at a time, and a drop starts the loop only while no attempt or loop
 * is active. Reset clears this state when the run ends, so the next ConnectAsync initialises
 * again.
 */
using HalvexSDK;
using Ringside.Engine.Tasks;

namespace HalvexSocial.Chat;

/// <summary>
/// The one way team chat connects: it owns the transport and the protocol client, opens the connection with a signed
/// token within 15 s of game time, tells listeners of every change, and after an unexpected drop tries again up to five
/// times with growing waits.
/// </summary>
public static partial class HalvexChat
{
    public const int MaxReconnectionAttempts = 5;
    public const int ReconnectionBaseDelayMs = 2000;
    public const int ReconnectionMaxDelayMs = 30000;

    private const string Tag = "HalvexChat";
    /// <summary>
    /// Holds for each attempt by itself, so five reconnection attempts may take up to 75 s on top
    /// of their waits.
    /// </summary>
    private const float ConnectTimeoutSeconds = 15f;

    private static ChatClient? _chatClientInstance;
    private static IWebSocketClient? _nativeClientInstance;
    private static bool _isInitialized;
    private static bool _isConnecting;
    private static CancellationTokenSource? _connectionCts;
    private static bool _isAttemptingReconnection;
    private static int _reconnectionAttempts;
    private static CancellationTokenSource? _reconnectionCts;

    // Nothing sets it: no operation here disconnects on purpose.
    private static bool _explicitDisconnect;

    static HalvexChat() => StaticState.OnEnd(Lifetime.Run, Reset);

    /// <summary>Raised for every change of connection that the protocol client reports.</summary>
    public static event Action<bool>? OnConnectionStatusChanged;

    public static ChatClient? Client => _chatClientInstance;

    /// <summary>
    /// Closed also stands for having no client at all, as before initialisation.
    /// </summary>
    public static WebSocketState ConnectionState => _chatClientInstance?.ConnectionState ?? WebSocketState.Closed;

    public static bool IsInitialized => _isInitialized;

    public static bool IsAttemptingReconnection => _isAttemptingReconnection;

    /// <summary>True when the connection is open at the end. Never fails: every failure is logged and gives false.</summary>
    public static async Task<bool> ConnectAsync()
    {
        HalvexLog.Log(Tag, "ConnectAsync called");
        if (!_isInitialized)
        {
            HalvexLog.Log(Tag, "ConnectAsync: Not initialized, initializing now");
            InitializeWebSocket();
            if (!_isInitialized)
            {
                HalvexLog.LogError(Tag, "ConnectAsync: Initialization failed");
                return false;
            }
        }

        _explicitDisconnect = false;
        // While the loop runs, this call may be the loop's own attempt: cancelling would end the
        // loop, and a count of 0 would start its waits afresh.
        if (!_isAttemptingReconnection)
        {
            _reconnectionCts?.Cancel();
            _reconnectionAttempts = 0;
        }
        // A second caller does not wait for the first: it gets false at once, though the attempt
        // under way may still succeed.
        if (_isConnecting)
        {
            HalvexLog.Log(Tag, "ConnectAsync: Connection already in progress.");
            return false;
        }
        if (_chatClientInstance?.ConnectionState == WebSocketState.Open)
        {
            HalvexLog.Log(Tag, "ConnectAsync: Already connected.");
            return true;
        }

        // Set before the first await, so that a call during the wait sees it and a failure
        // reported meanwhile does not start the reconnection loop.
        _isConnecting = true;
        _connectionCts?.Cancel();
        _connectionCts = new();
        var connected = false;
        try
        {
            var (url, socialId) = PrepareConnection();
            // Ends after the time limit or when _connectionCts is cancelled, whichever comes
            // first; HasExpired tells the two apart below, so only the limit is logged as a
            // timeout.
            using var limit = GameTasks.CancelAfter(ConnectTimeoutSeconds, _connectionCts.Token);
            try
            {
                await ConnectInternalAsync(url, socialId, limit.Token);
                // The connection may have closed again since the client's report, so the current
                // state decides.
                connected = ConnectionState == WebSocketState.Open;
                if (connected)
                    HalvexLog.Log(Tag, "ConnectAsync: Connection successful.");
                else
                    HalvexLog.LogError(
                        Tag,
                        $"ConnectAsync: ConnectInternalAsync completed but state is {ConnectionState}."
                    );
            }
            catch (OperationCanceledException) when (limit.HasExpired)
            {
                HalvexLog.LogError(Tag, "ConnectAsync: Connection attempt timed out.");
            }
            catch (Exception exception)
            {
                HalvexLog.LogError(
                    Tag,
                    "ConnectAsync: Error during connection attempt: " + exception.Message + " - " + exception.StackTrace
                );
            }
        }
        catch (Exception exception)
        {
            // A missing player or social id ends here, before the client is asked to connect.
            HalvexLog.LogError(Tag, "ConnectAsync: Pre-connection error: " + exception.Message);
        }
        finally
        {
            // Left set, it would make later calls return false and drops go without reconnection.
            _isConnecting = false;
        }
        return connected;
    }

    private static void InitializeWebSocket()
    {
        HalvexLog.Log(Tag, "Initialize called");
        if (_isInitialized)
        {
            HalvexLog.Log(Tag, "Already initialized");
            return;
        }
        if (_isConnecting || _isAttemptingReconnection)
        {
            HalvexLog.Log(Tag, "Initialization, connection, or reconnection already in progress");
            return;
        }
        try
        {
            _explicitDisconnect = false;
            HalvexLog.Log(Tag, "Creating WebSocket client instance...");
            var transport = _nativeClientInstance = new ChatWebSocketClient();
            transport.OnError += message => HalvexLog.LogError(Tag, "Native WebSocket error: " + message);

            HalvexLog.Log(Tag, "Creating ChatClient instance...");
            var client = _chatClientInstance = new ChatClient(transport);
            client.ConnectionStatusChanged += HandleChatClientConnectionStatusChanged;
            client.ErrorOccurred += HandleChatClientError;

            // Set last, so that a failure on the way leaves it false, which is how ConnectAsync
            // learns of it.
            _isInitialized = true;
            HalvexLog.Log(Tag, "Initialized successfully");
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Initialization failed: " + exception.Message);
            CleanupResources();
        }
    }

    private static void CleanupResources()
    {
        HalvexLog.Log(Tag, "Cleaning up resources");
        if (_chatClientInstance is { } client)
        {
            // Detached before Dispose, so that a status raised while disposing cannot start the
            // reconnection loop.
            client.ConnectionStatusChanged -= HandleChatClientConnectionStatusChanged;
            client.ErrorOccurred -= HandleChatClientError;
            client.Dispose();
            _chatClientInstance = null;
        }
        _nativeClientInstance = null;
        _isInitialized = false;
    }

    /// <summary>The address with its token, and the player's social id, which goes as the bearer.</summary>
    private static (string Url, string SocialId) PrepareConnection()
    {
        var player = Social.Instance.GetPlayer();
        if (player is null)
        {
            HalvexLog.LogError(Tag, "ConnectAsync: Player not available.");
            throw new InvalidOperationException("Player not available for ConnectAsync.");
        }
        if (string.IsNullOrEmpty(player.socialId))
        {
            HalvexLog.LogError(Tag, "ConnectAsync: Player social ID is empty.");
            throw new InvalidOperationException("Player social ID is empty for ConnectAsync.");
        }

        var core = HalvexCore.Require();
        // Made anew for each attempt, so a reconnection does not reuse an earlier token.
        var token = JwtHelper.GenerateJwtToken(core.userId, core.gameID, core.gameSecret);
        // The id is the player's own text; escaped, it cannot reach into the rest of the query.
        var url = GetChatUrl() + "/ws/es?social_id=" + Uri.EscapeDataString(player.socialId) + "&token=" + token;
        // The query carries the token and the social id, so it is kept out of the log.
        HalvexLog.Log(Tag, "Connecting to WebSocket: " + ChatUrl.WithoutQuery(url));
        return (url, player.socialId);
    }

    /// <summary>
    /// Success needs two things: the client's ConnectAsync must finish, and its first status report
    /// must say connected. One cancellation token covers both waits, and WaitAsync ends only the
    /// wait, not the client's own work.
    /// </summary>
    private static async Task ConnectInternalAsync(string url, string authToken, CancellationToken cancellation)
    {
        var client = _chatClientInstance!;
        // The waiting code resumes outside the event, so it does not run in the middle of the
        // client's call to its listeners.
        var reported = new TaskCompletionSource<ConnectionStatusEventArgs>(
            TaskCreationOptions.RunContinuationsAsynchronously
        );
        void ReportOnce(object? sender, ConnectionStatusEventArgs args)
        {
            client.ConnectionStatusChanged -= ReportOnce;
            reported.TrySetResult(args);
        }
        // Subscribed before connecting, because a status raised during the client's ConnectAsync
        // would otherwise be missed.
        client.ConnectionStatusChanged += ReportOnce;
        try
        {
            await client.ConnectAsync(url, authToken).WaitAsync(cancellation);
            var status = await reported.Task.WaitAsync(cancellation);
            if (!status.IsConnected)
            {
                throw new ConnectionException(
                    $"ConnectInternalAsync: WebSocket connection failed. Reason from ChatClient: {status.Reason}"
                );
            }
            HalvexLog.Log(Tag, "ConnectInternalAsync: Connection reported as successful by ChatClient.");
        }
        finally
        {
            // Needed when no report came, as after a timeout; removing a handler that is already
            // gone does nothing.
            client.ConnectionStatusChanged -= ReportOnce;
        }
    }

    /// <summary>
    /// Every environment but Production uses the development address.
    /// </summary>
    private static string GetChatUrl() =>
        Social.Instance.SocialConfig.halvexEnvironment == HalvexEnvironment.Production
            ? SocialConst.ChatEp
            : SocialConstDev.ChatEp;

    private static void Reset()
    {
        _chatClientInstance?.Dispose();
        (_chatClientInstance, _nativeClientInstance, _isInitialized, _isConnecting) = (null, null, false, false);
        (_isAttemptingReconnection, _reconnectionAttempts, _explicitDisconnect) = (false, 0, false);
        // Cancelled before the fields are cleared, since an attempt or a loop still waiting holds
        // these tokens and would otherwise wait on.
        _connectionCts?.Cancel();
        _reconnectionCts?.Cancel();
        (_connectionCts, _reconnectionCts, OnConnectionStatusChanged) = (null, null, null);
    }
}
