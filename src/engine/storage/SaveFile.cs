/*
 * Reads the save when a store is made and writes it whole from each list it is given. Load tries
 * the save, then the backup, and queues the name of each file it could not use. Those files are
 * renamed at the end of Load and, where that failed, ahead of the next write. A write fills a
 * draft first, which then takes the save's place.
 */
using System.Buffers;

namespace Ringside.Engine.Storage;

/// <summary>
/// The save on disk. Wherever a write is cut short, a whole save remains under the save's name or the backup's, and
/// a file that cannot be read is never written over.
/// </summary>
internal sealed class SaveFile(IDisk disk)
{
    public const string Name = "preferences.json";
    private const string BackupName = Name + ".bak";
    private const string DraftName = Name + ".tmp";

    private readonly Queue<string> _damaged = [];
    /// <summary>
    /// Reused by each write, so two writes must not overlap.
    /// </summary>
    private readonly ArrayBufferWriter<byte> _text = new();

    public Dictionary<string, PreferenceValue> Load()
    {
        var values = TryLoad(Name) ?? TryLoad(BackupName) ?? [];
        try
        {
            SetDamagedAside();
        }
        catch (Exception exception) when (DiskFailures.Include(exception))
        {
            DiskFailures.ReportWrite(Name, exception);
        }
        return values;
    }

    public bool TryWrite(List<KeyValuePair<string, PreferenceValue>> entries)
    {
        _text.ResetWrittenCount();
        SaveFormat.Write(entries, _text);
        try
        {
            // Comes first: when a damaged file cannot be moved, this throws and the write ends
            // before Replace can touch that file.
            SetDamagedAside();
            disk.Write(DraftName, _text.WrittenSpan);
            disk.Replace(DraftName, Name, BackupName);
            return true;
        }
        catch (Exception exception) when (DiskFailures.Include(exception))
        {
            DiskFailures.ReportWrite(Name, exception);
            return false;
        }
    }

    private Dictionary<string, PreferenceValue>? TryLoad(string name)
    {
        try
        {
            if (disk.Read(name) is not { } bytes)
                return null;
            if (SaveFormat.Read(bytes) is { } values)
                return values;
            Log.Warning($"{name} is damaged and will be set aside.");
        }
        catch (Exception exception) when (DiskFailures.Include(exception))
        {
            Log.Warning($"{name} cannot be read and will be set aside. {exception.Message}");
        }
        _damaged.Enqueue(name);
        return null;
    }

    private void SetDamagedAside()
    {
        while (_damaged.TryPeek(out var name))
        {
            // With damaged-1 and damaged-2 taken, the file gets damaged-3.
            var number = 1;
            while (disk.Exists($"{name}.damaged-{number}"))
                number++;
            if (disk.Exists(name))
                disk.Move(name, $"{name}.damaged-{number}");
            // Only after the move, so that a name whose move failed stays queued for the next
            // write.
            _damaged.Dequeue();
        }
    }
}
