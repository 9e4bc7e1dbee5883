/*
 * Runs a game whose only scene throws, inside CrashReporter.Guard, and checks that the exception
 * becomes an exit code, a log and a written save, all on one disk in memory.
 */
using Ringside.Desktop.Diagnostics;
using Ringside.Engine.Storage;

namespace Ringside.Desktop.Tests.Diagnostics;

public sealed class CrashReporterTests
{
    [Fact]
    public void A_crash_leaves_a_report_and_the_save()
    {
        var disk = new MemoryDisk();
        using var reporter = new CrashReporter(disk, new SteppedClock(), "1.2.3");
        var game = new GameDefinition("test", "1.2.3", [new("Main", () => throw new FormatException("Bad scene."))]);

        var exit = reporter.Guard(() =>
        {
            using var host = new HeadlessHost(game, new() { Disk = disk });
            // Set before the step and not saved by the test, so finding it on the disk shows that
            // the crash did not lose it.
            Preferences.SetInt("level", 9);
            host.Step();
            return ExitCode.Success;
        });

        Assert.Equal(ExitCode.Crashed, exit);
        Assert.Contains("Ringside 1.2.3 crashed at 2026-01-05", disk["logs/crash.log"]);
        Assert.Contains("System.FormatException: Bad scene.", disk["logs/crash.log"]);
        Assert.Contains("\"level\":9", disk["preferences.json"]);
    }
}
