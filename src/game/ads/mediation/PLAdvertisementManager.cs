using System.Collections.Concurrent;
using HalvexSDK;
using PellamGames.Model;
using PellamGames.Utils;
using Ringside.Engine.Assets;

namespace PellamGames.Advertisements;

/// <summary>
/// The one way to the ad-mediation SDK. It keeps interstitial, rewarded and banner ads loaded, from one unit each, from
/// three bid-floor units, or from a postbid chain, reports every step of every ad, and counts what they earn. It is
/// created on first use and stays for the rest of the run, so a listener of a scene must remove itself.
/// </summary>
public sealed partial class PLAdvertisementManager : Component
{
    private static readonly ConcurrentQueue<Action> _actions = new();
    private static PLAdvertisementManager? instance;

    private IMediationSdk? _sdk;
    private IHeaderBiddingSdk? _headerBidding;

    private bool _isRewardAvailable;
    private bool _isMediationInitialized;
    private long _mediationInitializeTime;
    private bool _hasInitMediationStarted;
    private string _appKey = "";
    private AdInitConfig? _adInitConfig;

    private IAttributionHalvexAdapter? _attributionAdapter;
    private ISocialNetworkHalvexAdapter? _socialNetworkAdapter;
    private ITarselPublishingHalvexAdapter? _tarselPublishingAdapter;
    private ICrashReportingHalvexAdapter? _crashReportingAdapter;

    private RevenueForwardingUtils? _revenueForwardingUtils;
    private LtvManager? _ltvManager;

    static PLAdvertisementManager() => StaticState.OnEnd(Lifetime.Run, Forget);

    /// <summary>The manager of the run; the first use makes it.</summary>
    public static PLAdvertisementManager Instance => instance ??= Scene.Find<PLAdvertisementManager>(true) ?? Create();

    /// <summary>Is told once how each rewarded ad ended.</summary>
    public Action<PLRewardedAdResult>? rewardedAdResultCallback { get; set; }

    /// <summary>Whether the mediation SDK has reported that it is initialised.</summary>
    public bool IsMediationInitialized => _isMediationInitialized;

    /// <summary>The retry periods, in seconds.</summary>
    public IReadOnlyList<int> RetryPeriods => timers;

    /// <summary>Runs <paramref name="action"/> on the main thread, in the next frame. Any thread may call it.</summary>
    public static void ExecuteOnMainThread(Action? action)
    {
        if (action is not null)
            _actions.Enqueue(action);
    }

    /// <summary>Only makes sure that the manager exists.</summary>
    public static void StartAdManager() => _ = Instance;

    /// <summary>Copies the publisher SDK's adapters, which are all absent without its core.</summary>
    public void SetAdapters()
    {
        var core = HalvexCore.Instance;
        _attributionAdapter = core?.AttributionAdapter;
        _socialNetworkAdapter = core?.SocialNetworkAdapter;
        _tarselPublishingAdapter = core?.PublishingAdapter;
        _crashReportingAdapter = core?.CrashReportingAdapter;
    }

    protected override void OnCreated()
    {
        Halvex.OnLevelCompleted += OnLevelCompleted;
        if (instance is null || !instance.Exists())
        {
            instance = this;
            Scene.KeepAcrossLoads(SceneObject);
        }
        else
        {
            SceneObject.Destroy();
        }
        SetAdapters();
        InitCrashReporting();
        PellamAdsAndroid.Init();
    }

    protected override void OnFirstFrame()
    {
        _isAdFreeDay = HalvexCore.Instance?.CheckAdFreePeriod() ?? false;
        InitMediation("consent_disabled");
    }

    protected override void OnUpdate()
    {
        RefillWhenIdle();
        while (_actions.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnDestroyed()
    {
        Halvex.OnLevelCompleted -= OnLevelCompleted;
        StopRuleTimers();
    }

    private static PLAdvertisementManager Create()
    {
        var holder = Scene.Add(new(nameof(PLAdvertisementManager)));
        return holder.Add(new PLAdvertisementManager());
    }

    private static void Forget()
    {
        instance = null;
        _actions.Clear();
        ForgetEvents();
    }

    private static IMediationSdk? FindSdk() => Resources.LoadAll<IMediationSdk>() is [var sdk, ..] ? sdk : null;
}
