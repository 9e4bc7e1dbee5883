using Ringside.Engine.Storage;

namespace Ringside.Services;

/// <summary>
/// What the stand-ins were told, in <c>logs/services.log</c> and, for the latest lines, in memory. Both are bounded,
/// so that a long session cannot fill the disk.
/// </summary>
public sealed class ServiceLog
{
    private const int KeptLines = 200;

    private readonly Queue<string> _recent = new();
    private LineLog? _file;

    static ServiceLog() => StaticState.OnEnd(Lifetime.Run, () => Shared = new());

    public static ServiceLog Shared { get; private set; } = new();

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyCollection<string> Recent
    {
        get
        {
            lock (_recent)
                return [.. _recent];
        }
    }

    public void Write(string service, string line)
    {
        var entry = $"{service}: {line}";
        lock (_recent)
        {
            _recent.Enqueue(entry);
            if (_recent.Count > KeptLines)
                _recent.Dequeue();
        }
        try
        {
            (_file ??= DataFolder.OpenLog("services.log")).Write(entry);
        }
        catch (InvalidOperationException)
        {
            // Outside a run there is no data folder; the lines in memory are enough.
        }
    }
}
