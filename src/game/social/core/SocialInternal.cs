using HalvexSDK;

namespace HalvexSocial;

/// <summary>The state behind <see cref="Social"/>: its configuration and the local profile, kept in the store.</summary>
public sealed class SocialInternal : SocialDataStore
{
    public const string PlayerDataStoreKey = "PlayerDataStoreKey";

    private const string Tag = "Social";

    private readonly SocialOps _socialOps = new();
    private readonly SocialIdPlayerCache _socialIdPlayerCache = new();
    private bool _isInitialized;
    private bool _isPlayerLoaded;
    private Player _player = new();

    public SocialConfig SocialConfig { get; set; } = new(HalvexEnvironment.Production);

    public bool IsInitialized => _isInitialized;

    /// <summary>Read from the store on first use, and written through to it on every change.</summary>
    public Player Player
    {
        get
        {
            if (!_isPlayerLoaded)
            {
                _isPlayerLoaded = true;
                _player = Load<Player>(PlayerDataStoreKey) ?? new();
            }
            return _player;
        }
        set
        {
            _player = value;
            Save(PlayerDataStoreKey, value);
            _isPlayerLoaded = true;
        }
    }

    /// <summary>
    /// Fetches the profile. When the server cannot be reached, a stored profile with a social id will do, but the
    /// client then stays uninitialised, so that a later call fetches again.
    /// </summary>
    public void Init(SocialConfig socialConfig, Action onSuccess, Action<string> onError)
    {
        SocialConfig = socialConfig;
        if (_isInitialized)
        {
            onError("Multiple init requested");
            HalvexLog.LogError(Tag, "Multiple init requested");
            return;
        }

        InitPlayer(
            response =>
            {
                // An empty answer says nothing about the profile, so the one held stays.
                if (response.data is { } player)
                    Player = player;
                onSuccess();
                _isInitialized = true;
            },
            error =>
            {
                HalvexLog.LogError(Tag, error);
                _isInitialized = false;
                if (string.IsNullOrEmpty(Player.socialId))
                {
                    onError(error);
                    HalvexLog.LogError(Tag, error);
                }
                else
                {
                    onSuccess();
                }
            }
        );
    }

    public Player GetPlayer() => Player.Clone();

    /// <summary>The held profile itself.</summary>
    public Player GetPlayerAsync() => Player;

    public void GetPlayer(
        string socialId,
        Action<Player?>? response,
        Action<string>? onFailed,
        Action<string>? onError,
        bool forceRefresh
    ) => _socialIdPlayerCache.GetPlayer(socialId, response, onFailed, onError, forceRefresh);

    /// <summary>The local profile changes only once the server has taken the new one.</summary>
    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        StartOnCore(
            _socialOps.UpdatePlayer(
                newPlayer,
                response =>
                    HandleResponse(
                        response,
                        saved =>
                        {
                            if (saved is not null)
                                Player = saved;
                            onSuccess?.Invoke();
                        },
                        onError
                    ),
                ReportRefusal(onFailed),
                onError
            )
        );

    private void InitPlayer(Action<GenericResponse<Player>> onResponse, Action<string> onError) =>
        StartOnCore(_socialOps.GetPlayer(onResponse, onError));
}
