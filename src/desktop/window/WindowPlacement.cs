using System.Text;
using System.Text.Json;
using Ringside.Desktop.Drawing;
using Ringside.Engine.Json;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;

namespace Ringside.Desktop.Window;

/// <summary>Where the window was and how large, kept in the data folder so that it reopens as the player left it.</summary>
internal sealed class WindowPlacement
{
    public const string FileName = "window.json";

    /// <summary>How much of the window must lie on a monitor, each way, for it to count as there.</summary>
    private const int LeastOverlap = 48;

    public int X;
    public int Y;
    public int Width;
    public int Height;
    public bool IsMaximized;

    public PixelRect Area => new(X, Y, Width, Height);

    /// <summary>The placement last saved, or null when there is none or it cannot be read.</summary>
    public static WindowPlacement? Load(IDisk disk)
    {
        try
        {
            var bytes = disk.Read(FileName);
            return bytes is null ? null : RecordJson.Read<WindowPlacement>(Encoding.UTF8.GetString(bytes));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"[Window] - {FileName} cannot be read, so the window opens at its usual place: {exception.Message}"
            );
            return null;
        }
    }

    public void Save(IDisk disk)
    {
        try
        {
            disk.Write(FileName, Encoding.UTF8.GetBytes(RecordJson.Write(this)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Window] - The window's place could not be kept: {exception.Message}");
        }
    }

    /// <summary>
    /// This placement moved and shrunk as little as needed to lie wholly on the monitor that shows most of it now;
    /// null when no monitor there now shows enough of it, or it is no size at all.
    /// </summary>
    /// <param name="monitors">In desktop coordinates, y down.</param>
    public WindowPlacement? KeptWithin(IReadOnlyList<PixelRect> monitors, PixelSize minimum)
    {
        if (Width <= 0 || Height <= 0)
            return null;
        var (best, bestOverlap) = (default(PixelRect), 0L);
        foreach (var monitor in monitors)
        {
            var across = Math.Min(X + Width, monitor.X + monitor.Width) - Math.Max(X, monitor.X);
            var down = Math.Min(Y + Height, monitor.Y + monitor.Height) - Math.Max(Y, monitor.Y);
            var least = Math.Min(LeastOverlap, Math.Min(Width, Height));
            if (across >= least && down >= least && (long)across * down > bestOverlap)
                (best, bestOverlap) = (monitor, (long)across * down);
        }
        if (bestOverlap == 0)
            return null;

        var width = Math.Clamp(Width, Math.Min(minimum.Width, best.Width), best.Width);
        var height = Math.Clamp(Height, Math.Min(minimum.Height, best.Height), best.Height);
        return new()
        {
            X = Math.Clamp(X, best.X, best.X + best.Width - width),
            Y = Math.Clamp(Y, best.Y, best.Y + best.Height - height),
            Width = width,
            Height = height,
            IsMaximized = IsMaximized,
        };
    }
}
