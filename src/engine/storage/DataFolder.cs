using System.Text;

namespace Ringside.Engine.Storage;

/// <summary>Small text files that are kept between runs, beside the save. No name leads out of the folder.</summary>
public static class DataFolder
{
    private static IDisk Disk => Application.Device.Disk;

    /// <summary>Where a file is or would be, for messages.</summary>
    public static string PathOf(string name) => Path.Join(Disk.Location, name);

    /// <summary>Null when there is no such file, or it cannot be read.</summary>
    public static string? ReadText(string name)
    {
        try
        {
            return RelativePath.StaysInside(name) && Disk.Read(name) is { } bytes
                ? new StreamReader(new MemoryStream(bytes)).ReadToEnd()
                : null;
        }
        catch (Exception exception) when (DiskFailures.Include(exception))
        {
            Log.Warning($"Could not read {name}. {exception.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file whole or not at all, and waits for the disk. False when it could not.</summary>
    public static bool WriteText(string name, string text)
    {
        RelativePath.ThrowIfOutside(name);
        try
        {
            Disk.Write(name + ".tmp", Encoding.UTF8.GetBytes(text));
            Disk.Move(name + ".tmp", name);
            return true;
        }
        catch (Exception exception) when (DiskFailures.Include(exception))
        {
            DiskFailures.ReportWrite(name, exception);
            return false;
        }
    }

    /// <summary>A log of its own under <c>logs/</c>. Keep one for each name.</summary>
    public static LineLog OpenLog(string name) => new(Disk, name);
}
