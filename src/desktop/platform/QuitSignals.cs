using System.Runtime.InteropServices;

namespace Ringside.Desktop.Platform;

/// <summary>
/// Turns Ctrl+C, a termination request and a closed terminal into a request to quit, so that the game is saved. A
/// second signal ends the process at once, in case it hangs. Listens from the start, before there is anything to
/// quit: a request that comes while the window opens is passed on once the window is there.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly Lock _lock = new();
    private readonly List<PosixSignalRegistration> _registrations;
    private Action? _quit;
    private bool _wasAsked;

    public QuitSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    /// <summary>From now on a signal calls <paramref name="quit"/>, on another thread; at once when one came already.</summary>
    public void QuitWith(Action quit)
    {
        lock (_lock)
        {
            _quit = quit;
            if (!_wasAsked)
                return;
        }
        quit();
    }

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    private void OnSignal(PosixSignalContext signal)
    {
        Action? quit;
        lock (_lock)
        {
            signal.Cancel = !_wasAsked;
            _wasAsked = true;
            quit = _quit;
        }
        quit?.Invoke();
    }
}
