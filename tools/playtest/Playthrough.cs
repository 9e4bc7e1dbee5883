using System.Text.Json;
using System.Text.Json.Serialization;
using Ringside.Desktop.Storage;
using Ringside.Desktop.Window;
using Ringside.Engine.Hosting;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;
using Ringside.Services;

namespace Ringside.Playtest;

/// <summary>One run of a scenario: the game it plays, its pictures, its figures and its verdict.</summary>
internal sealed class Playthrough(PlaytestOptions options, GameWindow? window)
{
    public static readonly JsonSerializerOptions FigureFormat = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly List<string> _failures = [];
    private readonly List<string> _expectedErrors = [];
    private HeadlessHost? _host;

    public PlaytestOptions Options => options;

    /// <summary>Null in a run without pictures.</summary>
    public GameWindow? Window => window;

    /// <summary>What every game of this run is started with. They share a disk and a calendar.</summary>
    public HostOptions HostOptions { get; set; } =
        new()
        {
            Seed = options.Seed,
            Disk = options.DataFolder is { } folder
                ? new FolderDisk(Directory.CreateDirectory(folder).FullName)
                : new MemoryDisk(),
            // As the program does, so that a run times what a player waits for.
            Cache = new FolderDisk(CacheFolder.OfThisProgram),
            Renderer = window is null
                ? new NullRenderer { OutputSize = options.Size }
                : new OnDemandRenderer(window.Renderer),
        };

    public Shots Shots { get; } = new(window, options.ShotsFolder ?? "");

    /// <summary>Printed as the last line, in the order they were first set. Names are in snake_case.</summary>
    public OrderedDictionary<string, object> Figures { get; } =
        new() { ["scenario"] = options.Scenario.Name, ["seed"] = options.Seed };

    public IReadOnlyList<string> Failures => _failures;

    /// <summary>The game that is running, if any.</summary>
    public HeadlessHost? Host => _host;

    /// <summary>While set, logged errors do not fail the run; exceptions still reach the log and its watchers.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Quits the game that is running, if any, and starts one; by default an empty scene.</summary>
    public HeadlessHost Start(GameDefinition? game = null)
    {
        Quit();
        _host = game is null ? new(HostOptions) : new(game.WithLocalServices(), HostOptions);
        _host.Step();
        return _host;
    }

    /// <summary>Fails the run unless the condition holds. The scenario goes on, so that its figures are complete.</summary>
    public void Expect(bool condition, string expectation)
    {
        if (!condition)
            Fail($"Expected: {expectation}");
    }

    /// <summary>From now on, logged errors that contain this text do not fail the run.</summary>
    public void AllowError(string text) => _expectedErrors.Add(text);

    /// <returns>Whether the scenario reached its goal with no unexpected error.</returns>
    public bool Play()
    {
        Log.Written += Watch;
        try
        {
            options.Scenario.Play(this);
        }
        catch (Exception exception)
        {
            Fail(exception.ToString());
        }
        Quit();
        Log.Written -= Watch;

        Figures["shots"] = Shots.SavedCount;
        Figures["failures"] = _failures.Count;
        Figures["passed"] = _failures.Count == 0;
        return _failures.Count == 0;
    }

    private void Quit()
    {
        _host?.Dispose();
        _host = null;
    }

    private void Watch(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !ToleratesErrors && !_expectedErrors.Exists(entry.Message.Contains))
            Fail(entry.ToString());
    }

    /// <summary>Fails the run with that line. An error in an update comes again every frame; once is enough to read.</summary>
    public void Fail(string failure)
    {
        lock (_failures)
        {
            if (!_failures.Contains(failure))
                _failures.Add(failure);
        }
    }
}
