using System.Diagnostics.CodeAnalysis;

namespace Ringside.Desktop.Storage;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;

    /// <summary>False only when another copy holds the folder.</summary>
    public static bool TryTake(string folder, [NotNullWhen(true)] out FolderLock? taken)
    {
        try
        {
            Directory.CreateDirectory(folder);
            taken = new(
                File.Open(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None)
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Where not even this file can be made, no copy can write a save, and the game may as well run.
            taken = exception.HResult == HeldElsewhere ? null : new(null);
        }
        return taken is not null;
    }

    public void Dispose() => _file?.Dispose();
}
