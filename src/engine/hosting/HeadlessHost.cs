using System.Runtime.CompilerServices;
using Ringside.Engine.Input;
using Ringside.Engine.Net;
using Ringside.Engine.Platform;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;

namespace Ringside.Engine.Hosting;

public sealed record HostOptions
{
    public ulong Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1f / 60f;

    /// <summary>The calendar, which frames advance. Pass one host's to the next to carry on where it stopped.</summary>
    public SteppedClock WallClock { get; init; } = new();

    /// <summary>Draws the frames, for a run that wants pictures.</summary>
    public IRenderer Renderer { get; init; } = new NullRenderer();

    /// <summary>The data folder. Give the same one to a second host to restart the game.</summary>
    public IDisk Disk { get; init; } = new MemoryDisk();

    /// <inheritdoc cref="Device.Cache"/>
    public IDisk? Cache { get; init; }

    public DeviceFacts Facts { get; init; } = new("Headless", "Headless 1.0", "x64", "en", "en_US");

    /// <inheritdoc cref="Device.TimeBeforeStart"/>
    public TimeSpan TimeBeforeStart { get; init; }
}

/// <summary>Runs a game with no window, a frame at a time, as tests and the playtest bot drive it.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly HostOptions _options;
    private readonly GameLoop _loop;
    private readonly InputQueue _input = new();
    private readonly List<LogEntry> _log = [];

    /// <summary>An empty scene, to which the caller adds what it needs.</summary>
    public HeadlessHost(HostOptions? options = null)
        : this(new GameDefinition("test.ringside", "1.0.0", []), options) { }

    /// <summary>The game's first scene loads in the first frame.</summary>
    public HeadlessHost(GameDefinition game, HostOptions? options = null)
    {
        _options = options ?? new();
        Log.Written += Record;
        var device = new Device
        {
            WallClock = _options.WallClock,
            Input = _input,
            Renderer = _options.Renderer,
            Disk = _options.Disk,
            Cache = _options.Cache,
            Audio = Audio,
            Clipboard = Platform,
            Browser = Platform,
            Vibrator = Platform,
            ScreenSaver = Platform,
            Facts = _options.Facts,
            TimeBeforeStart = _options.TimeBeforeStart,
        };
        _loop = new(game, device, _options.Seed);
    }

    public RecordingAudio Audio { get; } = new();

    /// <summary>Raised just before each frame that it steps, and <see cref="FrameEnded"/> just after.</summary>
    public event Action? FrameStarting;

    public event Action? FrameEnded;

    public RecordingPlatform Platform { get; } = new();

    /// <summary>A copy of what was logged since the start or <see cref="ClearLog"/>.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    public IReadOnlyList<LogEntry> Errors => [.. Logged.Where(entry => entry.Level == LogLevel.Error)];

    public void ClearLog()
    {
        lock (_log)
            _log.Clear();
    }

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    public T Add<T>(T component)
        where T : Component => Scene.Add(new(typeof(T).Name)).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var frame = TimeSpan.FromSeconds(_options.FrameSeconds);
            // A server answers in real time, which stepped frames would otherwise outrun.
            OpenCalls.Await(frame);
            _options.WallClock.Advance(frame);
            FrameStarting?.Invoke();
            _loop.RunFrame(_options.FrameSeconds);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Steps through a span of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / _options.FrameSeconds));

    /// <summary>Steps until the condition holds, and throws when that takes longer than the limit in stepped time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (Clock.RealTime >= deadline)
                throw new TimeoutException($"Still false after {limitSeconds} s: {description}");
            Step();
        }
    }

    public void SetFocus(bool hasFocus) => _loop.SetFocus(hasFocus);

    public void ReportLowMemory() => _loop.ReportLowMemory();

    public void Dispose()
    {
        _loop.Dispose();
        Log.Written -= Record;
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
