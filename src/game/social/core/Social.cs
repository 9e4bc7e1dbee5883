using HalvexSDK;

namespace HalvexSocial;

/// <summary>
/// The social client's entry point. A game initialises it once, and then reads and saves the local player's profile
/// and looks up other players. Its groups are reached as <see cref="Social.Leaderboard"/> and
/// <see cref="Social.TeamManager"/>.
/// </summary>
public sealed partial class Social
{
    private static readonly Lock Creation = new();
    private static Social? _instance;

    /// <summary>Called after a successful initialisation; set it before <see cref="Init"/>.</summary>
    public Action? OnInitializeCallback;

    /// <summary>Called with the reason when initialisation fails.</summary>
    public Action<string>? OnInitializeFailedCallback;

    private readonly SocialInternal _socialInternal = new();

    static Social() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    public static Social Instance
    {
        get
        {
            lock (Creation)
                return _instance ??= new();
        }
    }

    public SocialConfig SocialConfig => _socialInternal.SocialConfig;

    /// <summary>Answers through one of the two callbacks. The configuration is taken even when the call is refused.</summary>
    public void Init(SocialConfig socialConfig) =>
        _socialInternal.Init(socialConfig, OnInitialized, OnInitializeFailed);

    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        _socialInternal.UpdatePlayer(newPlayer, onSuccess, onFailed, onError);

    /// <summary>A copy of the local profile; changing it changes nothing.</summary>
    public Player GetPlayer() => _socialInternal.GetPlayer();

    /// <summary>Another player's profile; a cached one is answered at once unless <paramref name="forceRefresh"/>.</summary>
    public void GetPlayer(
        string socialId,
        Action<Player?>? response,
        Action<string>? onFailed,
        Action<string>? onError,
        bool forceRefresh = false
    ) => _socialInternal.GetPlayer(socialId, response, onFailed, onError, forceRefresh);

    private void OnInitialized()
    {
        if (RemoteConfig.GetInstance().GetBool("halvex_chat_enabled", false))
            StartTeamChat();
        OnInitializeCallback?.Invoke();
    }

    private void OnInitializeFailed(string reason) => OnInitializeFailedCallback?.Invoke(reason);

    // Team chat supplies the body: it asks for the current team's chat and lets that run without waiting for it or
    // letting its failure out.
    partial void StartTeamChat();
}
