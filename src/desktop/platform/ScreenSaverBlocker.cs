using System.Runtime.InteropServices;
using Ringside.Engine.Platform;

namespace Ringside.Desktop.Platform;

/// <summary>
/// Keeps the screen lit while the game asks. Windows is told once; an X server forgets, so its idle timer is reset
/// every little while. Elsewhere the system's own setting stands.
/// </summary>
internal sealed unsafe class ScreenSaverBlocker : IScreenSaver, IDisposable
{
    private const uint Continuous = 0x80000000;
    private const uint DisplayRequired = 0x00000002;
    private static readonly TimeSpan ResetInterval = TimeSpan.FromSeconds(30);

    private readonly Lock _lock = new();
    private readonly delegate* unmanaged<uint, uint> _setExecutionState;
    private readonly delegate* unmanaged<nint, int> _resetScreenSaver;
    private readonly delegate* unmanaged<nint, int> _flush;
    private readonly nint _display;
    private Timer? _resets;

    public ScreenSaverBlocker()
    {
        if (OperatingSystem.IsWindows() && NativeLibrary.TryLoad("kernel32.dll", out var kernel))
        {
            _setExecutionState = (delegate* unmanaged<uint, uint>)
                NativeLibrary.GetExport(kernel, "SetThreadExecutionState");
        }
        else if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            // A connection of its own, used only under the lock, so it needs no thread support from the library.
            _display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
            _resetScreenSaver = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XResetScreenSaver");
            _flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
        }
    }

    public void Allow(bool allowed)
    {
        lock (_lock)
        {
            // The state belongs to the calling thread, which for the game is always the main one.
            if (_setExecutionState is not null)
                _setExecutionState(allowed ? Continuous : Continuous | DisplayRequired);
            if (_display == 0)
                return;
            if (allowed)
            {
                _resets?.Dispose();
                _resets = null;
            }
            else
            {
                _resets ??= new Timer(_ => ResetIdleTimer(), null, TimeSpan.Zero, ResetInterval);
            }
        }
    }

    public void Dispose() => Allow(true);

    private void ResetIdleTimer()
    {
        lock (_lock)
        {
            if (_resets is null)
                return;
            _resetScreenSaver(_display);
            _flush(_display);
        }
    }
}
