/*
 * Checks that DriverSettings.Apply sets a variable in the C library's environment when it is
 * missing, and leaves a value that is already there. The environment belongs to the whole process,
 * so the test clears the variable before and after.
 */
using System.Runtime.InteropServices;
using Ringside.Desktop.Window;

namespace Ringside.Desktop.Tests.Window;

public sealed class DriverSettingsTests
{
    private const string Threaded = "mesa_glthread";

    [Fact]
    public void The_driver_is_asked_to_thread_its_calls_unless_the_player_said_otherwise()
    {
        // The imports below name the Linux C library and are bound at their first call, so other
        // systems must return before it.
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            UnsetEnvironment(Threaded);
            DriverSettings.Apply();
            Assert.Equal("true", Marshal.PtrToStringUTF8(GetEnvironment(Threaded)));

            // The 1 lets setenv replace the "true" that the first Apply left.
            SetEnvironment(Threaded, "false", 1);
            DriverSettings.Apply();
            Assert.Equal("false", Marshal.PtrToStringUTF8(GetEnvironment(Threaded)));
        }
        finally
        {
            UnsetEnvironment(Threaded);
        }
    }

    // The driver reads the C library's environment, not .NET's copy of it.
    [DllImport("libc.so.6", EntryPoint = "getenv")]
    private static extern nint GetEnvironment(string name);

    [DllImport("libc.so.6", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc.so.6", EntryPoint = "unsetenv")]
    private static extern int UnsetEnvironment(string name);
}
