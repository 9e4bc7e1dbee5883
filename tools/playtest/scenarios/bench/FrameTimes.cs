/*
 * Collects samples and sorts a copy of them at each percentile read, so adding and reading can
 * alternate.
 */
namespace Ringside.Playtest.Bench;

/// <summary>The lengths of a run of frames, in milliseconds.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _milliseconds = [];

    public int Count => _milliseconds.Count;

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    public void Clear() => _milliseconds.Clear();

    public void AddAll(FrameTimes other) => _milliseconds.AddRange(other._milliseconds);

    public double Median => Percentile(0.5);

    /// <param name="fraction">From 0 to 1.</param>
    public double Percentile(double fraction)
    {
        // With no samples the index below would be -1.
        if (_milliseconds.Count == 0)
            return 0;
        var sorted = _milliseconds.Order().ToList();
        // No interpolation: 0.5 of 4 samples gives index 2, the upper middle; the cap keeps a
        // fraction of 1 in range.
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Floor(fraction * sorted.Count))];
    }
}
