/*
 * Subscribes to the static Log for as long as it lives, stamping each entry with the local time
 * before it goes to the file.
 */
using System.Globalization;
using Ringside.Engine.Storage;

namespace Ringside.Desktop.Diagnostics;

/// <summary>Sends the <see cref="Log"/> to <c>logs/game.log</c>, and its errors to the console as well.</summary>
internal sealed class GameLog : IDisposable
{
    private readonly IDisk _disk;
    private readonly TimeProvider _clock;
    private readonly LineLog _file;

    public GameLog(IDisk disk, TimeProvider clock)
    {
        (_disk, _clock, _file) = (disk, clock, new(disk, "game.log"));
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribes first, so that no new entry arrives while the disk finishes its background
        // work.
        Log.Written -= Write;
        _disk.WaitForBackground();
    }

    private void Write(LogEntry entry)
    {
        _file.Write(
            string.Create(CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}")
        );
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry);
    }
}
