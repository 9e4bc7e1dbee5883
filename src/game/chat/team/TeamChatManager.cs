using HalvexSDK;
using Ringside.Engine.Tasks;

namespace HalvexSocial.Chat;

/// <summary>
/// A team's chat channel, as the game would use it: it joins the channel on the shared connection, keeps the channel's
/// entries, sends text and help, and tells the game everything through its callbacks. Everything runs on the main
/// thread; overlapping calls are told apart by flags, not by locks.
/// </summary>
public sealed partial class TeamChatManager
{
    private const string Tag = "TeamChatManager";

    private static string _teamId = "";
    private static bool _isInitializing;
    private static TeamChatManager? _instance;

    private readonly string _socialId;
    private readonly string _channelId;
    private readonly string _chatContextKey;
    private readonly List<ChatMessage> _messages = [];
    private readonly HashSet<string> _helpedMessageIds = [];
    private bool _isInitialized;
    private bool _isLoadingHistory;
    private bool _isInitializingChannel;

    static TeamChatManager() =>
        StaticState.OnEnd(Lifetime.Run, () => (_teamId, _isInitializing, _instance) = ("", false, null));

    private TeamChatManager()
    {
        _channelId = _chatContextKey = "team_" + _teamId;
        _socialId = Social.Instance.GetPlayer()?.socialId ?? "";
        HalvexLog.Log(Tag, "Initializing team chat for team " + _teamId);

        var client = HalvexChat.Client ?? throw new InvalidOperationException("The chat has no client yet.");
        client.ConnectionStatusChanged += HandleConnectionStatusChanged;
        client.ErrorOccurred += HandleChatClientError;
        client.RequestDenied += HandleRequestDenied;
        client.MessageCreated += HandleMessageCreated;
        client.MessageUpdated += HandleMessageUpdated;
        client.MessageDeleted += HandleMessageDeleted;
        HalvexChat.OnConnectionStatusChanged += HandleHalvexChatConnectionStatus;
    }

    /// <summary>A new entry arrived live, or a join request appeared that the list did not hold before.</summary>
    public event Action<ChatMessage>? OnNewMessage;

    /// <summary>An entry changed, or the local player's help was acknowledged.</summary>
    public event Action<ChatMessage>? OnMessageUpdate;

    public event Action<ChatMessage>? OnMessageDelete;

    /// <summary>The chat became usable, or stopped being so.</summary>
    public event Action<bool>? OnChatAvailableStatusChanged;

    /// <summary>Every failure that the game hears of: a short title and a message.</summary>
    public event Action<string, string>? OnError;

    public event Action<TextMessage>? OnTextMessageReceived;
    public event Action<HelpMessage>? OnHelpMessageReceived;
    public event Action<RewardMessage>? OnRewardMessageReceived;
    public event Action<JoinRequestMessage>? OnJoinRequestMessageReceived;
    public event Action<JoinAcceptMessage>? OnJoinAcceptMessageReceived;
    public event Action<JoinRejectMessage>? OnJoinRejectMessageReceived;

    /// <summary>A kick was posted on the channel, whomever it names.</summary>
    public event Action? OnPlayerKicked;

    /// <summary>
    /// The chat of the player's present team, made and joined when needed; none when the player has no team. Never
    /// fails. Calls made at once run one after another.
    /// </summary>
    public static async Task<TeamChatManager?> GetCurrentTeamChatAsync()
    {
        await GameTasks.WaitUntil(() => !_isInitializing);
        _isInitializing = true;
        try
        {
            // Also after a refused connection, which no reconnection follows, so that chat can come back.
            var isDown = HalvexChat.ConnectionState == WebSocketState.Closed && !HalvexChat.IsAttemptingReconnection;
            if (!HalvexChat.IsInitialized || isDown)
                await HalvexChat.ConnectAsync();

            var teamId = await Social.TeamManager.GetMyTeamId();
            if (_instance is { _isInitialized: true } current && teamId == _teamId)
                return current;

            _teamId = teamId;
            if (string.IsNullOrEmpty(teamId))
            {
                HalvexLog.Log(Tag, "Player is not in a team");
                return null;
            }
            return _instance = await GetTeamChatAsync();
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error in GetCurrentTeamChatAsync: " + exception.Message);
            return null;
        }
        finally
        {
            _isInitializing = false;
        }
    }

    private static async Task<TeamChatManager> GetTeamChatAsync()
    {
        try
        {
            var manager = new TeamChatManager();
            await manager.InitializeChannelAsync();
            return manager;
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error creating team chat manager: " + exception.Message);
            throw;
        }
    }

    /// <summary>Takes the manager off the connection. Nothing calls it: a replaced manager goes on with its channel.</summary>
    internal void Teardown()
    {
        if (HalvexChat.Client is { } client)
        {
            client.ConnectionStatusChanged -= HandleConnectionStatusChanged;
            client.ErrorOccurred -= HandleChatClientError;
            client.RequestDenied -= HandleRequestDenied;
            client.MessageCreated -= HandleMessageCreated;
            client.MessageUpdated -= HandleMessageUpdated;
            client.MessageDeleted -= HandleMessageDeleted;
        }
        HalvexChat.OnConnectionStatusChanged -= HandleHalvexChatConnectionStatus;
    }

    /// <summary>Joins the channel when the connection is open. Never fails.</summary>
    private async Task InitializeChannelAsync()
    {
        if (_isInitialized && _channelId != "team_" + _teamId)
        {
            _messages.Clear();
            _helpedMessageIds.Clear();
            _isInitialized = false;
        }
        if (_isInitializingChannel)
        {
            HalvexLog.Log(_chatContextKey, "Channel initialization for " + _channelId + " already in progress.");
            return;
        }
        if (_isInitialized && HalvexChat.ConnectionState == WebSocketState.Open)
        {
            HalvexLog.Log(_chatContextKey, "Channel " + _channelId + " already initialized and HalvexChat is open.");
            OnChatAvailableStatusChanged?.Invoke(true);
            return;
        }

        _isInitializingChannel = true;
        try
        {
            if (HalvexChat.ConnectionState == WebSocketState.Open)
            {
                HalvexLog.Log(_chatContextKey, "Attempting to send 'connect' for channel: " + _channelId + ".");
                await HalvexChat.Client!.SendMessageAsync(_channelId, "connect", new ConnectPayload(), false);
                _isInitialized = true;
                OnChatAvailableStatusChanged?.Invoke(true);
                HalvexLog.Log(
                    _chatContextKey,
                    "Channel 'connect' sent successfully for " + _channelId + ". Marked as initialized."
                );
            }
            else
            {
                _isInitialized = false;
                OnChatAvailableStatusChanged?.Invoke(false);
                OnError?.Invoke("Connection Error", "Chat service not connected for channel initialization.");
                HalvexLog.Log(
                    _chatContextKey,
                    $"Cannot initialize channel {_channelId}, HalvexChat is not open. State: {HalvexChat.ConnectionState}"
                );
            }
        }
        catch (Exception exception)
        {
            _isInitialized = false;
            OnChatAvailableStatusChanged?.Invoke(false);
            OnError?.Invoke(
                "Initialization Error",
                "Failed to connect to chat channel " + _channelId + ". Reason: " + exception.Message
            );
            HalvexLog.LogError(
                _chatContextKey,
                "Failed to send 'connect' for channel " + _channelId + ": " + exception.Message
            );
        }
        finally
        {
            _isInitializingChannel = false;
        }
    }

    private void HandleHalvexChatConnectionStatus(bool isConnected)
    {
        if (isConnected && !_isInitialized)
        {
            Log(
                "HalvexChat connected. TeamChatManager (channel: ",
                ") is not initialized. Attempting to initialize channel."
            );
            InitializeChannelAsync().Forget();
        }
        else if (isConnected)
        {
            OnChatAvailableStatusChanged?.Invoke(true);
            Log("HalvexChat connected. TeamChatManager (channel: ", ") was already initialized.");
        }
        else if (_isInitialized)
        {
            _isInitialized = false;
            OnChatAvailableStatusChanged?.Invoke(false);
            Log("HalvexChat disconnected. TeamChatManager (channel: ", ") marked as not initialized.");
        }
        else
        {
            OnChatAvailableStatusChanged?.Invoke(false);
            Log("HalvexChat disconnected. TeamChatManager (channel: ", ") was already not initialized.");
        }

        void Log(string before, string after) => HalvexLog.Log(_chatContextKey, before + _channelId + after);
    }

    private void HandleConnectionStatusChanged(object? sender, ConnectionStatusEventArgs args)
    {
        if (!args.IsConnected)
            _isInitialized = false;
        OnChatAvailableStatusChanged?.Invoke(args.IsConnected && _isInitialized);
    }

    // The protocol client's errors belong to no channel, so every manager passes them on.
    private void HandleChatClientError(object? sender, ErrorEventArgs args) =>
        OnError?.Invoke(args.Title ?? "", args.Message ?? "");

    private void HandleRequestDenied(object? sender, RequestDeniedEventArgs args)
    {
        if (args.ChannelId == _channelId)
            OnError?.Invoke("Request Denied", args.DenialInfo?.Reason ?? "");
    }

    private bool IsReady => _isInitialized && HalvexChat.ConnectionState == WebSocketState.Open;
}
