using System.Globalization;
using Ringside.Playtest.Punches;

namespace Ringside.Playtest.Bench;

/// <summary>
/// One of the bench's processes, on the software renderer's usual number of threads, whose own memory is watched
/// from outside while it runs: its anonymous pages, not the shared libraries it maps.
/// </summary>
internal sealed class BenchProcess : IDisposable
{
    private const string RendererThreads = "4";
    private const int SamplingMilliseconds = 10;

    private readonly SecondProcess _process;
    private readonly Thread _sampler;
    private long _peakPrivateBytes;

    public BenchProcess(
        IScenario scenario,
        ulong seed,
        IReadOnlyDictionary<string, string?> environment,
        string[] options
    )
    {
        Name = string.Join(' ', [scenario.Name, .. options]);
        _process = new(
            scenario,
            seed,
            new Dictionary<string, string?>(environment) { ["LP_NUM_THREADS"] = RendererThreads },
            options
        );
        _sampler = new(Sample) { IsBackground = true, Name = "Memory of " + Name };
        _sampler.Start();
    }

    public string Name { get; }

    /// <summary>The most that it held at once; complete once it has finished.</summary>
    public long PeakPrivateBytes => Interlocked.Read(ref _peakPrivateBytes);

    /// <summary>Waits for it to finish.</summary>
    /// <returns>Its figures, if it printed them, and whether it passed.</returns>
    public (string? LastLine, bool HasPassed) Finish()
    {
        var hasPassed = _process.HasPassed;
        _sampler.Join();
        return (_process.LastLine, hasPassed);
    }

    public void Dispose() => _process.Dispose();

    private void Sample()
    {
        var status = $"/proc/{_process.Id}/status";
        while (!_process.HasExited)
        {
            if (PrivateBytes(status) is { } bytes && bytes > _peakPrivateBytes)
                Interlocked.Exchange(ref _peakPrivateBytes, bytes);
            Thread.Sleep(SamplingMilliseconds);
        }
    }

    private static long? PrivateBytes(string status)
    {
        try
        {
            foreach (var line in File.ReadLines(status))
            {
                if (line.StartsWith("RssAnon:", StringComparison.Ordinal))
                    return long.Parse(line["RssAnon:".Length..^"kB".Length], CultureInfo.InvariantCulture) * 1024;
            }
        }
        catch (IOException)
        {
            // It has just ended.
        }
        return null;
    }
}
