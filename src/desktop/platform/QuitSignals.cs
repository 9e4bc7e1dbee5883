using System.Runtime.InteropServices;

namespace Ringside.Desktop.Platform;

/// <summary>
/// Turns Ctrl+C, a termination request and a closed terminal into a request to quit, so that the game is saved. A
/// second signal ends the process at once, in case it hangs.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly Action _quit;
    private readonly List<PosixSignalRegistration> _registrations;
    private bool _wasAsked;

    /// <param name="quit">Called on another thread.</param>
    public QuitSignals(Action quit)
    {
        _quit = quit;
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !Interlocked.Exchange(ref _wasAsked, true);
        _quit();
    }
}
