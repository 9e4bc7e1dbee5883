using Ringside.Engine.Audio;
using Ringside.Engine.Hosting;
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

    public IDisk Disk { get; init; } = new MemoryDisk();

    public IAudioOutput Audio { get; init; } = new RecordingAudio();

    public IClipboard Clipboard { get; init; } = new RecordingPlatform();

    public IBrowser Browser { get; init; } = new RecordingPlatform();

    public IVibrator Vibrator { get; init; } = new RecordingPlatform();

    public DeviceFacts Facts { get; init; } = new HostOptions().Facts;
}
