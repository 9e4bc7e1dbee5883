using System.Globalization;

namespace Ringside.Playtest.Bench;

/// <summary>A figure of the bench and the most, or the least, that it may be.</summary>
internal readonly record struct BenchBound(string Figure, double Limit, bool IsFloor = false)
{
    public bool Holds(double value) => IsFloor ? value >= Limit : value <= Limit;

    public override string ToString() =>
        $"{(IsFloor ? "at least" : "at most")} {Limit.ToString(CultureInfo.InvariantCulture)}";
}

internal static class BenchBounds
{
    public static IReadOnlyList<BenchBound> All { get; } =
    [
        new("training_fill_ratio", 1.3),
        new("match_fill_ratio", 1.3),
        new("training_fill_ratio_large", 1.3),
        new("match_fill_ratio_large", 1.3),
        new("hitch_ratio", 1.5),
        new("longest_step_ms", 4),
        new("gen2_in_play", 0),
        new("startup_ratio_cold", 1.15),
        new("startup_ratio", 1.1),
        new("private_mb", 150),
        new("private_mb_large", 200),
        new("realtime_factor", 45, IsFloor: true),
        new("widest_joint_gap_cm", 1.5),
        new("landed_share", 1, IsFloor: true),
        new("main_ms", 2),
        new("steady_bytes_per_frame", 0),
        new("heap_growth_ratio", 1.02),
    ];

    /// <summary>The bounds of a run that measured these figures; a full run measures them all.</summary>
    public static IEnumerable<BenchBound> For(IEnumerable<string> measured, bool isFull) =>
        isFull ? All : All.Where(bound => measured.Contains(bound.Figure));
}
