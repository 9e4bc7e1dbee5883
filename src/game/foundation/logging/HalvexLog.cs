/*
 * Writes tagged lines to the engine log and leaves them as breadcrumbs with the crash reporter.
 * The two outputs are gated apart: the engine log by the level, the reporter by its initialized
 * flag and by the core holding such an adapter. At Prod, breadcrumbs, custom keys and critical
 * exceptions therefore still go out. What the reporter throws is caught and written to the engine
 * log at any level.
 */
using EngineLog = Ringside.Engine.Diagnostics.Log;

namespace HalvexSDK;

public enum HalvexLogLevel
{
    Debug = 1,
    Prod = 2,
}

/// <summary>The publisher SDK's tagged log. Each line is also left with the crash reporter, which may fail freely.</summary>
public static class HalvexLog
{
    private static readonly JoinedText InfoLine = new(static (filter, message) => $"<{filter}> {message}");
    private static readonly JoinedText InfoBreadcrumb = new(static (filter, message) => $"INFO|{filter}|{message}");

    private static HalvexLogLevel currentLogLevel = HalvexLogLevel.Debug;

    /// <summary>
    /// Static values can outlast a run, so the level and the flag return to their starting values
    /// when it ends.
    /// </summary>
    static HalvexLog() =>
        StaticState.OnEnd(
            Lifetime.Run,
            () => (currentLogLevel, isCrashReporterInitialized) = (HalvexLogLevel.Debug, false)
        );

    public static bool isLoggingEnabled => currentLogLevel == HalvexLogLevel.Debug;

    /// <summary>Nothing reaches the crash reporter until the core has set this.</summary>
    public static bool isCrashReporterInitialized { get; internal set; }

    private static ICrashReportingHalvexAdapter? CrashReporter =>
        isCrashReporterInitialized ? HalvexCore.Instance?.CrashReportingAdapter : null;

    public static void SetLogLevel(HalvexLogLevel level)
    {
        if (level == currentLogLevel)
            return;
        var previous = currentLogLevel;
        currentLogLevel = level;
        // Logged under the new level, so the engine log shows a change to Debug but not one to
        // Prod.
        Log("HalvexLog", $"Log level updated from {previous} to: {level}");
    }

    public static void Log(string filter, string message)
    {
        if (isLoggingEnabled)
            EngineLog.Info(InfoLine.Of(filter, message));
        // Tested here as well as in AddBreadcrumb, so that no text is built when there is no
        // reporter to take it.
        if (CrashReporter is not null)
            AddBreadcrumb(InfoBreadcrumb.Of(filter, message));
    }

    /// <param name="isCritical">Also files a report of its own with the crash reporter.</param>
    public static void LogError(string filter, string message, bool isCritical = false)
    {
        if (isLoggingEnabled)
            EngineLog.Error($"<{filter}> {message}");
        if (CrashReporter is not null)
            AddBreadcrumb($"ERROR|{filter}|{message}");
        if (!isCritical)
            return;
        try
        {
            // The exception is created only to be reported and is not thrown, so it carries no
            // stack trace.
            CrashReporter?.LogException(new Exception($"[{filter}] {message}"));
        }
        catch (Exception exception)
        {
            EngineLog.Error("Failed to record exception: " + exception.Message);
        }
    }

    public static void LogCustomKey(string key, string value)
    {
        try
        {
            CrashReporter?.SetCustomKey(key, value);
        }
        catch (Exception exception)
        {
            EngineLog.Error("Failed to set custom key: " + exception.Message);
        }
    }

    private static void AddBreadcrumb(string breadcrumb)
    {
        try
        {
            CrashReporter?.LogMessage(breadcrumb);
        }
        catch (Exception exception)
        {
            // Goes straight to the engine log: LogError would add another breadcrumb, and a
            // reporter that keeps failing would make the two call each other without end.
            EngineLog.Error("Failed to add breadcrumb: " + exception.Message);
        }
    }
}
