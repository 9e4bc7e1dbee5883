using HalvexSDK;

namespace Ringside.Services;

/// <summary>The consent service, kept on the machine. Nobody has been asked, so no consent is set.</summary>
public sealed class LocalConsent : IConsentHalvexAdapter
{
    public bool DidAnalyticsConsentSet() => Asked("analytics");

    public bool GetAnalyticsConsentStatus() => false;

    public bool DidCrashReportingConsentSet() => Asked("crash reporting");

    public bool GetCrashReportingConsentStatus() => false;

    private static bool Asked(string kind)
    {
        ServiceLog.Shared.Write("consent", $"asked whether {kind} consent is set: no");
        return false;
    }
}
