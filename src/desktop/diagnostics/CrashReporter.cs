/*
 * Records a fatal exception by two routes that meet in Report. Guard catches what the main
 * thread's work throws and turns it into an exit code, while the AppDomain event covers exceptions
 * that nothing caught, such as those on other threads. The event is static, so the reporter stays
 * subscribed until it is disposed.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Ringside.Engine.Storage;

namespace Ringside.Desktop.Diagnostics;

/// <summary>Writes an exception that ends the program, on whichever thread, to <c>logs/crash.log</c>.</summary>
internal sealed class CrashReporter : IDisposable
{
    private const string Name = "logs/crash.log";
    private const int MaxBytes = 256 * 1024;

    private readonly IDisk _disk;
    private readonly TimeProvider _clock;
    private readonly string _version;

    public CrashReporter(IDisk disk, TimeProvider clock, string version)
    {
        (_disk, _clock, _version) = (disk, clock, version);
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    /// <summary>Runs the main thread's work. An exception unwinds it first, which ends the run and so saves.</summary>
    public ExitCode Guard(Func<ExitCode> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            Report(exception);
            return ExitCode.Crashed;
        }
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) => Report(crash.ExceptionObject);

    /// <summary>
    /// Takes an object because the event hands its exception over as one. The invariant culture
    /// keeps the date in the same form on every machine.
    /// </summary>
    private void Report(object exception)
    {
        var report = string.Create(
            CultureInfo.InvariantCulture,
            $"""
            Ringside {_version} crashed at {_clock.GetLocalNow():yyyy-MM-dd HH:mm:ss zzz}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}, {RuntimeInformation.FrameworkDescription}
            {exception}


            """
        );
        // A save that is under way gets to finish.
        _disk.WaitForBackground();
        try
        {
            // The size is checked before appending, so the file can pass 262,144 bytes by one
            // report and is moved aside at the next. A missing file reads as null, which compares
            // as false and skips the move.
            if (_disk.Read(Name)?.Length >= MaxBytes)
                _disk.Move(Name, Name + ".old");
            _disk.Append(Name, Encoding.UTF8.GetBytes(report));
            Console.Error.WriteLine($"Ringside crashed. There is a report in {Path.Join(_disk.Location, Name)}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The disk refused, so the whole report goes to the console instead.
            Console.Error.Write(report);
        }
    }
}
