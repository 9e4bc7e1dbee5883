namespace Ringside.Engine.Storage;

/// <summary>A full or read-only disk fails every write, several times a second. The log hears of it once a run.</summary>
internal static class DiskFailures
{
    private static bool _isReported;

    static DiskFailures() => StaticState.OnEnd(Lifetime.Run, () => _isReported = false);

    public static bool Include(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static void ReportWrite(string name, Exception exception)
    {
        if (!Interlocked.Exchange(ref _isReported, true))
            Log.Error($"Could not write {name}; progress may not be saved. {exception.Message}");
    }
}
