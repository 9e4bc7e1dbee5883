using System.Runtime.InteropServices;

namespace Ringside.Desktop.Window;

/// <summary>Asks the OpenGL driver for what suits the game, before the window's context is made.</summary>
internal static partial class DriverSettings
{
    /// <summary>
    /// Mesa's drivers, software ones above all, then work through the calls of a frame on a thread of their own while
    /// this one goes on building the frame and sending the rest. A setting that the player made stays as it is.
    /// </summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetUnlessSet("mesa_glthread", "true");
            // Or the driver announces on the error stream that a setting came from the environment.
            SetUnlessSet("MESA_DEBUG", "silent");
        }
        catch (DllNotFoundException)
        {
            // A C library other than glibc: the driver keeps its own defaults.
        }
    }

    private static void SetUnlessSet(string name, string value) => SetEnvironment(name, value, overwrite: 0);

    // The driver reads the C library's environment, which .NET's own copy of it does not change.
    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
