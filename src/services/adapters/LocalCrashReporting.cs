/*
 * Stands in for crash reporting and analytics by writing most calls as lines to the shared service
 * log through Record. Log messages and custom keys are held in memory instead, each behind a lock
 * on its own collection. Callbacks are answered at once, before the call returns.
 */
using HalvexSDK;

namespace Ringside.Services;

/// <summary>
/// The crash-reporting and product-analytics service, kept on the machine. Breadcrumbs stay in memory, bounded;
/// reports, keys and events go to the service log.
/// </summary>
public sealed class LocalCrashReporting : ICrashReportingHalvexAdapter
{
    private const string Service = "crash-reporting";
    private const int KeptBreadcrumbs = 100;

    private readonly Queue<string> _breadcrumbs = new();
    private bool _isStarted;

    public Dictionary<string, string> CustomKeys { get; } = [];

    public IReadOnlyCollection<string> Breadcrumbs
    {
        // Returns a copy taken under the lock, so a caller can go through it while LogMessage adds
        // more.
        get
        {
            lock (_breadcrumbs)
                return [.. _breadcrumbs];
        }
    }

    public void InitializeCrashReporting(Action onInitialized)
    {
        // Repeated calls log the start once but still invoke the callback each time.
        if (!_isStarted)
            Record("start");
        _isStarted = true;
        onInitialized();
    }

    public void SetAnalyticsCollectionEnabled(bool isEnabled) => Record($"analytics collection {isEnabled}");

    public void GetAnalyticsInstanceId(Action<string> callback) => callback("local-analytics-instance");

    public void SetAnalyticsConsent(bool granted) => Record($"analytics consent {granted}");

    /// <summary>
    /// Parameters are written as bracketed pairs: level with 3 becomes [level, 3].
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Record(FormattableString.Invariant($"event {name} {string.Join(",", parameters)}"));

    public void SetCrashReportingCollectionEnabled(bool isEnabled) => Record($"crash collection {isEnabled}");

    public void SetCrashReportingUserId(string userId) => Record("user id " + userId);

    public void SetCustomKey(string key, string value)
    {
        // Code that reads CustomKeys while keys may be set needs this same lock.
        lock (CustomKeys)
            CustomKeys[key] = value;
    }

    public void LogMessage(string message)
    {
        lock (_breadcrumbs)
        {
            _breadcrumbs.Enqueue(message);
            // Checked after adding, so the 101st message pushes out the oldest and 100 remain.
            if (_breadcrumbs.Count > KeptBreadcrumbs)
                _breadcrumbs.Dequeue();
        }
    }

    /// <summary>
    /// Writes the message alone, without the exception's type or stack trace.
    /// </summary>
    public void LogException(Exception exception) => Record("report " + exception.Message);

    private static void Record(string line) => ServiceLog.Shared.Write(Service, line);
}
