using Ringside.Engine.Storage;

namespace Ringside.Desktop.Storage;

/// <summary>A folder of the real file system. Subfolders are made as they are needed.</summary>
public sealed class FolderDisk(string folder) : IDisk
{
    // A worker of its own takes the queued work, so that queuing allocates nothing on a frame. It leaves when idle.
    private const int IdleMilliseconds = 10_000;
    private readonly object _queue = new();
    private readonly Queue<Action> _work = [];
    private bool _hasWorker;
    private bool _isWorking;

    public string Location { get; } = Path.GetFullPath(folder);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        // Not by asking Exists first: that also says no when it may not look, and a save would pass for absent.
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public Stream? OpenRead(string name)
    {
        try
        {
            // Another copy of the game may replace the file meanwhile; this one goes on reading what it opened.
            return new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Create);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public long Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(bytes);
        return file.Position;
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Replace(string name, string newName, string backupName)
    {
        if (Exists(newName))
            File.Replace(PathOf(name), PathOf(newName), PathOf(backupName));
        else
            Move(name, newName);
    }

    public void RunInBackground(Action work)
    {
        lock (_queue)
        {
            _work.Enqueue(work);
            if (_hasWorker)
            {
                Monitor.PulseAll(_queue);
                return;
            }
            _hasWorker = true;
        }
        new Thread(Work) { IsBackground = true, Name = "Disk" }.Start();
    }

    public void WaitForBackground()
    {
        lock (_queue)
        {
            while (_work.Count > 0 || _isWorking)
                Monitor.Wait(_queue);
        }
    }

    private void Work()
    {
        while (true)
        {
            Action work;
            lock (_queue)
            {
                _isWorking = false;
                Monitor.PulseAll(_queue);
                while (_work.Count == 0)
                {
                    if (!Monitor.Wait(_queue, IdleMilliseconds) && _work.Count == 0)
                    {
                        _hasWorker = false;
                        return;
                    }
                }
                work = _work.Dequeue();
                _isWorking = true;
            }
            Run(work);
        }
    }

    private static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private string PathOf(string name) => Path.Combine(Location, name);

    private FileStream Open(string name, FileMode mode)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new(path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
