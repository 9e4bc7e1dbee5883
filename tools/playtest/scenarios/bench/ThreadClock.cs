using System.Runtime.InteropServices;

namespace Ringside.Playtest.Bench;

/// <summary>
/// The processor time that the calling thread has used: what its own work costs, whatever else the machine is doing.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadTime = 3;

    public static double Milliseconds
    {
        get
        {
            if (GetTime(ThreadTime, out var time) != 0)
                throw new InvalidOperationException("The thread's processor time cannot be read.");
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc.so.6", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);
}
