namespace Ringside.Engine.Storage;

/// <summary>
/// The files of the data folder, by names such as "logs/game.log". Operations may be called from any thread, and
/// fail with an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IDisk
{
    /// <summary>Where the folder is, for messages.</summary>
    string Location { get; }

    bool Exists(string name);

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>
    /// The file to read from its start, a part at a time, so that a large one needs no array as large as itself; null
    /// when there is no such file.
    /// </summary>
    Stream? OpenRead(string name);

    /// <summary>Returns once the bytes would outlast a power cut. A failure may leave part of them written.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Returns the file's new length.</summary>
    long Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string name, string newName);

    /// <summary>
    /// Like <see cref="Move"/>, but keeps the file that it replaces as <paramref name="backupName"/>. A failure may
    /// leave that file under the backup's name alone.
    /// </summary>
    void Replace(string name, string newName, string backupName);

    /// <summary>Queues work that a frame should not wait for. Pieces of work run one at a time, in order.</summary>
    void RunInBackground(Action work);

    /// <summary>Returns when the work queued so far is done.</summary>
    void WaitForBackground();
}
