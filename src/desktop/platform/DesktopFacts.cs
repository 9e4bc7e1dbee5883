/*
 * Reports how long the process has run, and gathers the system and language details that describe
 * this machine.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Ringside.Engine.Platform;

namespace Ringside.Desktop.Platform;

internal static class DesktopFacts
{
    /// <summary>How long ago this process started.</summary>
    public static TimeSpan Uptime
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            var uptime = TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime();
            // The system clock can be set back after the start, which would make the difference
            // negative.
            return uptime > TimeSpan.Zero ? uptime : TimeSpan.Zero;
        }
    }

    public static DeviceFacts Gather()
    {
        // The "C" locale has no name and no language.
        var culture = CultureInfo.CurrentUICulture is { Name.Length: > 0 } named ? named : new CultureInfo("en-US");
        // A culture named "pt-BR" gives the language "pt" and the locale "pt_BR".
        return new(
            Model: "Desktop",
            OperatingSystem: RuntimeInformation.OSDescription,
            CpuArchitecture: RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant(),
            Language: culture.TwoLetterISOLanguageName,
            Locale: culture.Name.Replace('-', '_')
        );
    }
}
