using System.Runtime.InteropServices;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// Gives the C heap's free pages back to the system. The driver, the rasteriser and the shader compiler free much of
/// what they take for a new texture or shader, but the C library keeps those pages, in every thread's heap, for the
/// process to use again: behind the logo and at a scene's first frames, that is megabytes that are never used again.
/// </summary>
internal static partial class NativeHeap
{
    private static int _isGivingBack;
    private static bool _isUnsupported = !OperatingSystem.IsLinux();

    /// <summary>Starts giving them back on another thread, unless that is still under way.</summary>
    public static void GiveBackFreePages()
    {
        if (_isUnsupported || Interlocked.Exchange(ref _isGivingBack, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(GivingBack.Instance, preferLocal: false);
    }

    // One work item for every time, so that queuing it allocates nothing on a frame.
    private sealed class GivingBack : IThreadPoolWorkItem
    {
        public static readonly GivingBack Instance = new();

        public void Execute()
        {
            try
            {
                Trim(0);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library other than glibc, which returns free pages by itself or not at all.
                _isUnsupported = true;
            }
            Volatile.Write(ref _isGivingBack, 0);
        }
    }

    // Keeps no room at the top of each heap, and releases the free pages inside it as well.
    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
