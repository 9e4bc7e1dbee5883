using CommonPackageFiles;
using HalvexSDK;
using Ringside.Engine.Storage;

namespace Ringside.Services;

/// <summary>The attribution service, kept on the machine: it makes up a device id once and records what it is told.</summary>
public sealed class LocalAttribution : IAttributionHalvexAdapter, IAttributionSdk
{
    private const string Service = "attribution";
    private const string AdidKey = "local_attribution_adid";

    public string MediationRevenueSource => "kestrum_mediation";

    public bool IsStarted { get; private set; }

    /// <summary>Never empty: it is made on first use and kept in the preferences.</summary>
    public string Adid
    {
        get
        {
            if (Preferences.GetString(AdidKey).Length == 0)
                Preferences.SetString(AdidKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(AdidKey);
        }
    }

    /// <summary>Answers on the next frame, as the service does once it has its id.</summary>
    public void GetAdid(Action<string> callback)
    {
        var adid = Adid;
        Later.Run(() => callback(adid));
    }

    public void TrackAdRevenue(
        string source,
        double revenue,
        string currency,
        string network,
        string unit,
        string placement,
        string format,
        string adUnitId,
        IReadOnlyDictionary<string, string>? extraParams
    ) =>
        Record(
            FormattableString.Invariant(
                $"ad revenue {revenue} {currency} from {network} ({format} {adUnitId}) via {source}: {string.Join(",", extraParams ?? new Dictionary<string, string>())}"
            )
        );

    public void TrackAttributionEvent(string token) => Record("event " + token);

    public void TrackEvent(string eventToken) => Record("event " + eventToken);

    public void SetLogLevel(AttributionLogLevel level) => Record($"log level {level}");

    public void Start(AttributionConfig config)
    {
        IsStarted = true;
        Record($"start in {config.Environment} ({config.AppToken.Length}-character app token)");
    }

    private static void Record(string line) => ServiceLog.Shared.Write(Service, line);
}
