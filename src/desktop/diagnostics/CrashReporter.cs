using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Ringside.Engine.Storage;

namespace Ringside.Desktop.Diagnostics;

/// <summary>Writes down an exception that ends the program, in <c>logs/crash.log</c>.</summary>
internal sealed class CrashReporter(IDisk disk, TimeProvider clock, string version)
{
    private const string Name = "logs/crash.log";
    private const int MaxBytes = 256 * 1024;

    /// <summary>Also lets a save that is under way finish. Returns what to tell the player.</summary>
    public string Report(object exception)
    {
        var report = string.Create(
            CultureInfo.InvariantCulture,
            $"""
            Ringside {version} crashed at {clock.GetLocalNow():yyyy-MM-dd HH:mm:ss zzz}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}, {RuntimeInformation.FrameworkDescription}
            {exception}


            """
        );
        disk.WaitForBackground();
        try
        {
            if (disk.Read(Name)?.Length >= MaxBytes)
                disk.Move(Name, Name + ".old");
            disk.Append(Name, Encoding.UTF8.GetBytes(report));
            return $"Ringside crashed. Your save is kept, and there is a report in {Path.Join(disk.Location, Name)}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return report;
        }
    }
}
