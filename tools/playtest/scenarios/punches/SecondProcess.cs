using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Ringside.Playtest.Punches;

/// <summary>Another copy of this program, playing a scenario alongside.</summary>
internal sealed class SecondProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _output;

    public SecondProcess(IScenario scenario, ulong seed, params string[] options)
        : this(scenario, seed, new Dictionary<string, string?>(), options) { }

    /// <param name="environment">Set for it on top of this process's own.</param>
    public SecondProcess(
        IScenario scenario,
        ulong seed,
        IReadOnlyDictionary<string, string?> environment,
        params string[] options
    )
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(typeof(SecondProcess).Assembly.Location);
        foreach (var argument in new[] { scenario.Name, "--seed", seed.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(argument);
        foreach (var option in options)
            start.ArgumentList.Add(option);
        _process = Process.Start(start)!;
        _output = _process.StandardOutput.ReadToEndAsync();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <summary>Whether it reached its goal; waits for it to finish.</summary>
    public bool HasPassed
    {
        get
        {
            _ = Output;
            _process.WaitForExit();
            return _process.ExitCode == 0;
        }
    }

    /// <summary>Its figures, or null when it printed none; waits for it to finish.</summary>
    public string? LastLine => Output.TrimEnd().Split('\n')[^1] is ['{', ..] line ? line : null;

    /// <summary>All it printed; waits for it to finish.</summary>
    public string Output => _output.Result;

    /// <summary>Waits for it to finish.</summary>
    public string ReadFigure(string name)
    {
        using var figures = JsonDocument.Parse(LastLine ?? "{}");
        return figures.RootElement.GetProperty(name).ToString();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}
