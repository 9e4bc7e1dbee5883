using Ringside.Engine.Audio;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;

namespace Ringside.Engine.Platform;

/// <summary>Everything outside the game. The desktop program supplies the real thing, the headless host its own.</summary>
public sealed record Device
{
    public required TimeProvider WallClock { get; init; }

    public required IInputSource Input { get; init; }

    public required IRenderer Renderer { get; init; }

    public required IDisk Disk { get; init; }

    /// <summary>Where what the game can always make again is kept between runs, to spare it the work; null for nowhere.</summary>
    public IDisk? Cache { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required IBrowser Browser { get; init; }

    public required IVibrator Vibrator { get; init; }

    /// <summary>Left alone unless given: a device that runs no window has no screen to keep lit.</summary>
    public IScreenSaver? ScreenSaver { get; init; }

    public required DeviceFacts Facts { get; init; }

    /// <summary>How long the program had been running when the game started, which the player has waited too.</summary>
    public TimeSpan TimeBeforeStart { get; init; }
}
