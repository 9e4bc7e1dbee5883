namespace HalvexSDK;

/// <summary>The crash-reporting and product-analytics service.</summary>
public interface ICrashReportingHalvexAdapter : IHalvexAdapter
{
    /// <summary>Starts the service unless it is running. The core and the ad manager both ask; each is called back.</summary>
    void InitializeCrashReporting(Action onInitialized);

    void SetAnalyticsCollectionEnabled(bool isEnabled);

    /// <summary>The answer may come later.</summary>
    void GetAnalyticsInstanceId(Action<string> callback);

    void SetAnalyticsConsent(bool granted);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void SetCrashReportingCollectionEnabled(bool isEnabled);

    void SetCrashReportingUserId(string userId);

    void SetCustomKey(string key, string value);

    /// <summary>Leaves a breadcrumb for the next report.</summary>
    void LogMessage(string message);

    /// <summary>Reports a failure that the game survived.</summary>
    void LogException(Exception exception);
}
