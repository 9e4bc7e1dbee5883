using System.Text;
using Ringside.Engine.Storage;

namespace Ringside.Engine.Hosting;

/// <summary>A data folder in memory, on which any change can be made to fail. Background work runs at once.</summary>
public sealed class MemoryDisk : IDisk
{
    private readonly Dictionary<string, byte[]> _files = [];
    private readonly Lock _lock = new();

    public string Location => "memory";

    /// <summary>How many changes to files were attempted so far.</summary>
    public int Changes { get; private set; }

    /// <summary>Given the count of <see cref="Changes"/> before it, says whether a change fails.</summary>
    public Predicate<int> Fails { get; set; } = _ => false;

    /// <summary>A file as text, or null; for setting up and checking, so it never fails and is not counted.</summary>
    public string? this[string name]
    {
        get => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
        set
        {
            lock (_lock)
            {
                if (value is null)
                    _files.Remove(name);
                else
                    _files[name] = Encoding.UTF8.GetBytes(value);
            }
        }
    }

    public bool Exists(string name) => Read(name) is not null;

    public byte[]? Read(string name)
    {
        lock (_lock)
            return _files.GetValueOrDefault(name);
    }

    // A file's bytes are never changed in place, only replaced, so the stream goes on reading what was there.
    public Stream? OpenRead(string name) => Read(name) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        lock (_lock)
        {
            // In two changes, so that a failure can leave a torn file, as on a real disk.
            BeginChange();
            _files[name] = bytes[..(bytes.Length / 2)].ToArray();
            BeginChange();
            _files[name] = bytes.ToArray();
        }
    }

    public long Append(string name, ReadOnlySpan<byte> bytes)
    {
        lock (_lock)
        {
            BeginChange();
            return (_files[name] = [.. Read(name) ?? [], .. bytes]).Length;
        }
    }

    public void Move(string name, string newName)
    {
        lock (_lock)
        {
            BeginChange();
            _files[newName] = _files.Remove(name, out var bytes) ? bytes : throw new FileNotFoundException(null, name);
        }
    }

    public void Replace(string name, string newName, string backupName)
    {
        if (Exists(newName))
            Move(newName, backupName);
        Move(name, newName);
    }

    public void RunInBackground(Action work) => work();

    public void WaitForBackground() { }

    private void BeginChange()
    {
        if (Fails(Changes++))
            throw new IOException("No space left on device.");
    }
}
