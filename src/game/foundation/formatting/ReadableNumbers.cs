namespace CommonPackageFiles.Scripts.Utility;

/// <summary>A short form of amounts that never rounds up.</summary>
public static class ReadableNumbers
{
    // Half a shown unit is taken off before the pattern rounds. Each comma before its point divides by 1,000.
    public static string FormatNumber(double n) =>
        n switch
        {
            <= 99_999 => $"{n}",
            < 100_000 => $"{n - 50:#,.#}K",
            < 1_000_000 => $"{n - 500:#,.}K",
            < 10_000_000 => $"{n - 5_000:#,,.##}M",
            < 100_000_000 => $"{n - 50_000:#,,.#}M",
            < 1_000_000_000 => $"{n - 500_000:#,,.}M",
            _ => $"{n - 5_000_000:#,,,.##}B",
        };
}
