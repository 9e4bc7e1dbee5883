/*
 * Registers the SDK's adapters and sorts them into slots by interface. AddListedAdapters loads
 * them from the assets and passes each to AddAdapters, which logs it, lists it and offers it to
 * the slots. Registration order therefore decides which adapter a slot holds.
 */
using Ringside.Engine.Assets;

namespace HalvexSDK;

// The outside services. Each slot holds the first adapter of its kind, or null.
public sealed partial class HalvexCore
{
    private readonly List<IHalvexAdapter> _adapters = [];

    public IReadOnlyList<IHalvexAdapter> Adapters => _adapters;

    public IHalvexAdsAdapter? AdsAdapter { get; private set; }

    public IAttributionHalvexAdapter? AttributionAdapter { get; private set; }

    public IConsentHalvexAdapter? ConsentAdapter { get; private set; }

    public ICrashReportingHalvexAdapter? CrashReportingAdapter { get; private set; }

    public ITarselPublishingHalvexAdapter? PublishingAdapter { get; private set; }

    public ISocialNetworkHalvexAdapter? SocialNetworkAdapter { get; private set; }

    public void AddAdapters(IHalvexAdapter adapter)
    {
        HalvexLog.Log("Adapters", adapter.GetType().Name);
        _adapters.Add(adapter);

        // An adapter with several interfaces can fill several slots; a later one of a kind already
        // taken stays in the list only.
        AdsAdapter ??= adapter as IHalvexAdsAdapter;
        AttributionAdapter ??= adapter as IAttributionHalvexAdapter;
        ConsentAdapter ??= adapter as IConsentHalvexAdapter;
        PublishingAdapter ??= adapter as ITarselPublishingHalvexAdapter;
        SocialNetworkAdapter ??= adapter as ISocialNetworkHalvexAdapter;

        if (CrashReportingAdapter is null && adapter is ICrashReportingHalvexAdapter crashReporter)
        {
            // The slot is filled before initialization starts, because HalvexLog reads the
            // reporter from it as soon as the callback sets the flag.
            CrashReportingAdapter = crashReporter;
            crashReporter.InitializeCrashReporting(() => HalvexLog.isCrashReporterInitialized = true);
        }
    }

    // The game cannot name the implementations, so the program lists them among its assets.
    private void AddListedAdapters() => Resources.LoadAll<IHalvexAdapter>().ForEach(AddAdapters);
}
