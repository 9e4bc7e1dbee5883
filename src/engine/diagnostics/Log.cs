namespace Ringside.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>The game's log. The host listens and decides where lines go.</summary>
public static class Log
{
    static Log() => StaticState.OnEnd(Lifetime.Run, () => MinimumLevel = LogLevel.Info);

    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    private static void Write(LogEntry entry)
    {
        if (entry.Level >= MinimumLevel)
            Written?.Invoke(entry);
    }
}
