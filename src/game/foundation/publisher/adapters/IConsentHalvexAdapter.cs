namespace HalvexSDK;

/// <summary>What the player has told the consent service. A status means something only once it was set.</summary>
public interface IConsentHalvexAdapter : IHalvexAdapter
{
    bool DidAnalyticsConsentSet();

    bool GetAnalyticsConsentStatus();

    bool DidCrashReportingConsentSet();

    bool GetCrashReportingConsentStatus();
}
