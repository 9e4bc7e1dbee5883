using Ringside.Engine.Storage;

namespace HalvexSDK;

/// <summary>
/// The heart of the publisher SDK: the configuration, the installation's identity, the session, the adapters and the
/// request queue. The first scene makes it, ready as soon as it is created, and it stays for the rest of the run.
/// </summary>
public sealed partial class HalvexCore : Component
{
    public const string SdkVersion = "2026.05.1";
    public const string BuildNumber = "1";

    public const string SettingsFile = "settings.json";
    public const string RemoteConfigFile = "remote_config.json";
    public const string OpenResponseFile = "open_response.json";

    /// <summary>The server's ad, segment and internal configuration; all switched off when there is none.</summary>
    public OpenResponse openResponse = new();

    private RequestQueue? _queue;

    static HalvexCore()
    {
        StaticState.OnEnd(
            Lifetime.Scene,
            () =>
            {
                onInitialized = StaticState.WithoutDestroyed(onInitialized);
                onOpen = StaticState.WithoutDestroyed(onOpen);
                onRemoteConfigLoaded = StaticState.WithoutDestroyed(onRemoteConfigLoaded);
            }
        );
        StaticState.OnEnd(
            Lifetime.Run,
            () => (Instance, onInitialized, onOpen, onRemoteConfigLoaded) = (null, null, null, null)
        );
    }

    public static event Action? onInitialized;

    /// <summary>Tells whether the player must be asked for consent, and under which terms.</summary>
    public static event Action<bool, TermsOfServiceResponse>? onOpen;

    public static event Action? onRemoteConfigLoaded;

    /// <summary>Null until the first scene has run.</summary>
    public static HalvexCore? Instance { get; private set; }

    public HalvexSettings Settings { get; private set; } = new();

    public string gameID => Settings.GameId;

    /// <summary>Only ever a signing key: never send it, never log it.</summary>
    public string gameSecret => Settings.GameSecret;

    /// <summary>How many records wait to be posted.</summary>
    public int QueuedRequests => _queue?.Count ?? 0;

    /// <summary>For work that cannot be done without the core.</summary>
    public static HalvexCore Require() =>
        Instance ?? throw new InvalidOperationException("There is no HalvexCore: the first scene has not run.");

    /// <summary>The address of a path at the analytics service; the bare path when no host is set.</summary>
    public string UrlOf(string path) => Settings.AnalyticsHost + path;

    public void AddToQueue(HalvexRequest request) => _queue?.Add(request);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        Scene.KeepAcrossLoads(SceneObject);

        ReadConfiguration();
        _queue = new(this);
        AddListedAdapters();
        ReadInstallation();
        consentStatus = HalvexComplianceManager.GetInstance(openResponse).SettleConsent(ConsentAdapter);
        realSessionId = Utils.Timestamp();
        StartSession();
    }

    // Not at creation, so that whatever shares the first scene can subscribe.
    protected override void OnFirstFrame()
    {
        if (Settings.HasAnalyticsHost)
            StartRoutine(PellamEventUtils.GetInstance().FetchTokenLogicsFromEndpoint());
        onInitialized?.Invoke();
        onOpen?.Invoke(openResponse.gdpr_required, openResponse.terms_of_service);
        onRemoteConfigLoaded?.Invoke();
    }

    protected override void OnUpdate()
    {
        _unsavedSeconds += Clock.RealDeltaTime;
        _queue?.Update();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void ReadConfiguration()
    {
        Settings = ConfigurationFile.Read(SettingsFile, HalvexSettings.Parse) ?? new();
        HalvexLog.SetLogLevel(Settings.DebugLog ? HalvexLogLevel.Debug : HalvexLogLevel.Prod);
        openResponse = ConfigurationFile.Read(OpenResponseFile, OpenResponse.Parse) ?? new();
        if (DataFolder.ReadText(RemoteConfigFile) is { } json)
            RemoteConfig.GetInstance().Load(json, RemoteConfigFile);
    }
}
