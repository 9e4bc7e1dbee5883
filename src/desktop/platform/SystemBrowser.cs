using System.ComponentModel;
using System.Diagnostics;
using Ringside.Engine.Platform;

namespace Ringside.Desktop.Platform;

/// <summary>Hands an address to the system's opener as one argument, which no command interpreter sees.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        // On Windows this is the call that looks up the handler of a URL, not cmd.exe.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {address}. {exception.Message}");
        }
    }
}
