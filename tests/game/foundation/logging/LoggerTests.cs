/*
 * Checks two loggers: the SDK's log, which also passes each line to a crash reporter, and a
 * prefixed logger with a remote switch. A spy adapter records what the reporter receives and can
 * be made to throw, while the host collects what is written to the log.
 */
using _game.Scripts.Utility;
using HalvexSDK;
using static Ringside.Game.Tests.Foundation.PublisherFixture;

namespace Ringside.Game.Tests.Foundation;

public sealed class LoggerTests
{
    [Fact]
    public void The_crash_reporter_hears_every_line_even_when_the_log_does_not()
    {
        using var host = StartCore(new() { [HalvexCore.SettingsFile] = """{"debug_log":false}""" });
        var reporter = AdapterSpy.AddToCore<ICrashReportingHalvexAdapter>();

        // Each call leaves one message with the reporter, and the critical error adds an exception
        // after its message. The setting silences just the written log.
        HalvexLog.Log("AD", "loaded");
        HalvexLog.LogError("AD", "late", isCritical: false);
        HalvexLog.LogError("AD", "lost", isCritical: true);

        Assert.Empty(host.Logged);
        Assert.Equal(
            [
                "LogMessage INFO|AD|loaded",
                "LogMessage ERROR|AD|late",
                "LogMessage ERROR|AD|lost",
                "LogException [AD] lost",
            ],
            reporter.Calls
        );
    }

    [Fact]
    public void A_failing_crash_reporter_never_reaches_the_caller()
    {
        using var host = StartCore();
        AdapterSpy.AddToCore<ICrashReportingHalvexAdapter>().Throws = true;

        HalvexLog.LogError("AD", "lost", isCritical: true);
        HalvexLog.LogCustomKey("key", "value");

        // The line itself comes first, then one entry for each reporter call that threw. The
        // exceptions end up in the log, and the second call still runs.
        Assert.Equal(
            [
                "<AD> lost",
                "Failed to add breadcrumb: out of order",
                "Failed to record exception: out of order",
                "Failed to set custom key: out of order",
            ],
            host.Errors.Select(error => error.Message)
        );
    }

    /// <summary>
    /// A remote value that reads as true or false overrides the constructor's flag; a missing or
    /// unreadable one leaves it in force.
    /// </summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(false, "true", true)]
    [InlineData(true, "false", false)]
    [InlineData(true, "maybe", true)]
    public void A_prefixed_logger_is_switched_remotely_when_it_is_made(bool isEnabled, string? remote, bool writes)
    {
        using var host = new HeadlessHost();
        RemoteConfig.GetInstance().variables["is_ulogger_Prefs"] = remote;
        var logger = new ULogger("Prefs", isEnabled);
        // The remote value is reversed once the logger exists, which shows that it is read at
        // construction and not at each line.
        RemoteConfig.GetInstance().variables["is_ulogger_Prefs"] = $"{!writes}";

        logger.LogWarning("full");
        logger.LogException(new IOException("torn"));

        Assert.Equal(writes ? ["[Prefs] full", "[Prefs] torn", "torn"] : [], host.Logged.Select(line => line.Message));
    }
}
