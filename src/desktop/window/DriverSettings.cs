using System.Runtime.InteropServices;

namespace Ringside.Desktop.Window;

/// <summary>Asks the OpenGL driver for what suits the game, before the window's context is made.</summary>
internal static unsafe class DriverSettings
{
    /// <summary>
    /// Mesa's drivers, software ones above all, then work through the calls of a frame on a thread of their own while
    /// this one goes on building the frame and sending the rest. A setting that the player made stays as it is.
    /// </summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;
        Set(libc, "mesa_glthread", "true");
        // Or the driver announces on the error stream that a setting came from the environment.
        Set(libc, "MESA_DEBUG", "silent");
    }

    // The driver reads the C library's environment, which .NET's own copy of it does not change.
    private static void Set(nint libc, string name, string value)
    {
        var set = (delegate* unmanaged<byte*, byte*, int, int>)NativeLibrary.GetExport(libc, "setenv");
        fixed (byte* nameText = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        fixed (byte* valueText = System.Text.Encoding.ASCII.GetBytes(value + '\0'))
            set(nameText, valueText, 0);
    }
}
