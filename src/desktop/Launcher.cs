/*
 * Claims the data folder, sets up logging and crash reports, then opens the window and runs the
 * game loop in it. Play owns what must outlast the window, and PlayInWindow, run under the crash
 * guard, owns the window and the devices. Both lean on using declarations, which dispose in
 * reverse order, so the order of the lines is also the order of shutdown.
 */
using Ringside.Desktop.Audio;
using Ringside.Desktop.Diagnostics;
using Ringside.Desktop.Platform;
using Ringside.Desktop.Storage;
using Ringside.Desktop.Window;
using Ringside.Engine.Platform;
using Ringside.Engine.Storage;

namespace Ringside.Desktop;

/// <summary>
/// Program casts these to the process's exit status, so the numbers are visible outside.
/// </summary>
internal enum ExitCode
{
    Success = 0,

    /// <summary>There is no display, or another copy has the data folder.</summary>
    CannotStart = 1,
    BadArguments = 2,
    Crashed = 3,
}

/// <summary>Puts the real device together and plays a game on it until the player leaves.</summary>
internal static class Launcher
{
    public static ExitCode Play(GameDefinition game, CommandLine options)
    {
        var disk = new FolderDisk(options.DataFolder);
        // Taken before the log and crash reporter exist, so that a second copy leaves the first
        // one's files alone.
        if (!FolderLock.TryTake(disk.Location, out var folderLock))
        {
            Console.Error.WriteLine($"Ringside is already running on the save in {disk.Location}");
            return ExitCode.CannotStart;
        }

        using (folderLock)
        {
            using var signals = new QuitSignals();
            using var log = new GameLog(disk, TimeProvider.System);
            using var crashes = new CrashReporter(disk, TimeProvider.System, game.Version);
            // When the work throws, the loop, devices and window are disposed before the report is
            // written, while the log and the folder lock are still held.
            return crashes.Guard(() => PlayInWindow(game, options.Scene, disk, signals));
        }
    }

    private static ExitCode PlayInWindow(GameDefinition game, string? scene, IDisk disk, QuitSignals signals)
    {
        using var window = GameWindow.TryOpen(disk);
        if (window is null)
            return ExitCode.CannotStart;

        signals.QuitWith(window.Close);
        using var speakers = new Speakers();
        using var screenSaver = new ScreenSaverBlocker();
        var device = new Device
        {
            WallClock = TimeProvider.System,
            Input = window.Input,
            Renderer = window.Renderer,
            Disk = disk,
            Cache = new FolderDisk(CacheFolder.OfThisProgram),
            Audio = speakers,
            Clipboard = new WindowClipboard(),
            Browser = new SystemBrowser(),
            Vibrator = new NoVibrator(),
            ScreenSaver = screenSaver,
            Facts = DesktopFacts.Gather(),
            TimeBeforeStart = DesktopFacts.Uptime,
        };
        // The time in ticks of 100 nanoseconds, so each start gets its own seed; the log line
        // records it.
        var seed = (ulong)device.WallClock.GetUtcNow().UtcTicks;
        Log.Info($"Ringside {game.Version} on {device.Facts.OperatingSystem}, seed {seed}");

        // Declared last, so it is disposed first, while the window, speakers and disk still work.
        using var loop = new GameLoop(game, device, seed);
        if (scene is not null)
            Scene.Load(scene);
        window.Run(loop);
        return ExitCode.Success;
    }
}
