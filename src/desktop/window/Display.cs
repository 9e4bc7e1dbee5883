using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ringside.Desktop.Window;

/// <summary>Finds out whether a window can be opened, since Raylib crashes when it tries and cannot.</summary>
internal static unsafe class Display
{
    // How Raylib's warnings begin when there is no OpenGL, too old a version, or no pixel format to suit.
    private static readonly string[] Refusals =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize",
    ];

    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return false;

        var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        // It stays open: a bare X server resets when its last client leaves, and would turn the window away.
        return display != 0;
    }

    /// <summary>Sends Raylib's warnings to the log, and ends the program cleanly if the driver refuses a window.</summary>
    public static void WatchRaylib()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);
        if (Raylib.IsWindowReady() || !Array.Exists(Refusals, message.StartsWith))
            return;
        Console.Error.WriteLine("Ringside cannot open a window: the display does not offer OpenGL 3.3.");
        Environment.Exit(1);
    }
}
