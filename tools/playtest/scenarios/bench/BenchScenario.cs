using System.Text.Json;
using Ringside.Playtest.Punches;

namespace Ringside.Playtest.Bench;

/// <summary>
/// Measures the real game in its window, each figure against a bound: how a drawn frame compares with a reference
/// frame drawn in turn with it, hitches, the longest step, collections in play, the start with a cold and a warm shader
/// cache, the process's own memory at its peak, the speed of a headless match, and garbage and the heap over many
/// matches. Each measurement runs in a process of its own, on the same number of the software renderer's threads.
/// The quick form measures only the usual size, over fewer frames and matches, and holds no figure to its bound.
/// </summary>
internal sealed class BenchScenario(bool isQuick = false) : IScenario
{
    private const int Frames = 240;
    private const int QuickFrames = 120;
    private const int Matches = 100;
    private const int QuickMatches = 2;
    private const int StartPairs = 3;
    private const int Parts = 4;

    // Every run's, which each process has of its own.
    private static readonly string[] OwnFigures = ["seed", "shots", "failures"];

    public string Name => isQuick ? "frame-cost" : "bench";

    public string Summary =>
        isQuick
            ? "a quick bench, whose figures are only reported"
            : "frames, start-up, memory and speed against their bounds (100 matches, or --goal N)";

    public bool NeedsWindow(PlaytestOptions options) => options.Part.Count > 1;

    public void Play(Playthrough run)
    {
        if (run.Options.Part.Count > 1)
        {
            PlayPart(run, (BenchPart)(run.Options.Part.Index + 1));
            return;
        }

        var matches = isQuick ? QuickMatches : run.Options.Goal ?? Matches;
        var figures = new Dictionary<string, double>();
        Measure(run, figures, BenchPart.Play, "--goal", $"{matches}");
        if (!isQuick)
        {
            Measure(run, figures, BenchPart.Large, "--size", "1080x1920");
            StartUp(run, figures);
            Measure(run, figures, new PunchesScenario(), "widest_joint_gap_cm", "landed_share");
        }

        foreach (var (name, value) in figures)
            run.Figures[name] = value;
        var bounds = new Dictionary<string, string>();
        foreach (var bound in BenchBounds.For(figures.Keys, isFull: !isQuick))
        {
            bounds[bound.Figure] = bound.ToString();
            var holds = figures.TryGetValue(bound.Figure, out var value) && bound.Holds(value);
            if (!isQuick)
                run.Expect(holds, $"{bound.Figure} {bound}; it is {value}");
        }
        run.Figures["bounds"] = bounds;
    }

    // The start, cold and warm in turns, each in a process of its own; the median of each.
    private void StartUp(Playthrough run, Dictionary<string, double> figures)
    {
        var (cold, warm) = (new FrameTimes(), new FrameTimes());
        for (var pair = 0; pair < StartPairs; pair++)
        {
            cold.Add(MeasureStart(run, BenchPart.ColdStart));
            warm.Add(MeasureStart(run, BenchPart.WarmStart));
        }
        figures["startup_ratio_cold"] = Math.Round(cold.Median / BenchPlay.LogoSeconds, 2);
        figures["startup_ratio"] = Math.Round(warm.Median / BenchPlay.LogoSeconds, 2);
    }

    private double MeasureStart(Playthrough run, BenchPart part)
    {
        var figures = new Dictionary<string, double>();
        Measure(run, figures, part);
        return figures.GetValueOrDefault("startup_seconds", double.NaN);
    }

    private void Measure(Playthrough run, Dictionary<string, double> figures, BenchPart part, params string[] options)
    {
        string[] partOptions = ["--part", $"{(int)part}/{Parts}"];
        var environment = new Dictionary<string, string?>();
        // A first start on a new machine: the driver compiles every shader, and no mesh made by an earlier run waits.
        var emptyCache =
            part == BenchPart.ColdStart ? Directory.CreateTempSubdirectory("ringside-cache-").FullName : null;
        if (emptyCache is not null)
            (environment["MESA_SHADER_CACHE_DISABLE"], environment["XDG_CACHE_HOME"]) = ("true", emptyCache);
        try
        {
            MeasureIn(run, figures, part, environment, [.. partOptions, .. options]);
        }
        finally
        {
            if (emptyCache is not null)
                Directory.Delete(emptyCache, recursive: true);
        }
    }

    private void MeasureIn(
        Playthrough run,
        Dictionary<string, double> figures,
        BenchPart part,
        Dictionary<string, string?> environment,
        string[] options
    )
    {
        using var process = new BenchProcess(this, run.Options.Seed, environment, options);
        Merge(
            run,
            figures,
            process,
            part switch
            {
                BenchPart.Play => "private_mb",
                BenchPart.Large => "private_mb_large",
                _ => null,
            }
        );
    }

    // Another scenario's figures that bound what a faster game may give up.
    private static void Measure(
        Playthrough run,
        Dictionary<string, double> figures,
        IScenario scenario,
        params string[] names
    )
    {
        using var process = new BenchProcess(scenario, run.Options.Seed, new Dictionary<string, string?>(), []);
        var all = new Dictionary<string, double>();
        Merge(run, all, process, memoryFigure: null);
        foreach (var name in names)
            figures[name] = all.GetValueOrDefault(name, double.NaN);
    }

    private static void Merge(
        Playthrough run,
        Dictionary<string, double> figures,
        BenchProcess process,
        string? memoryFigure
    )
    {
        var (lastLine, passed) = process.Finish();
        run.Expect(passed, $"{process.Name} to pass");
        if (memoryFigure is not null)
            figures[memoryFigure] = Math.Round(process.PeakPrivateBytes / 1e6, 1);
        if (lastLine is null)
            return;
        using var document = JsonDocument.Parse(lastLine);
        foreach (var figure in document.RootElement.EnumerateObject())
        {
            if (figure.Value.ValueKind == JsonValueKind.Number && !OwnFigures.Contains(figure.Name))
                figures[figure.Name] = figure.Value.GetDouble();
        }
    }

    private void PlayPart(Playthrough run, BenchPart part)
    {
        if (run.Window is not { } window)
        {
            run.Expect(false, "a window to draw in");
            return;
        }
        var play = new BenchPlay(run, window, isQuick ? QuickFrames : Frames);
        play.Start();
        if (part is BenchPart.ColdStart or BenchPart.WarmStart)
            run.Figures["startup_seconds"] = Math.Round(play.StartupSeconds, 3);
        else if (part == BenchPart.Play)
            play.Play("", run.Options.Goal ?? Matches);
        else if (part == BenchPart.Large)
            play.Play("_large", matches: null);
    }
}
