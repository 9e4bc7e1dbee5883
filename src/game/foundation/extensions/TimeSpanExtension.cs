namespace _game.WyrPackages.Extensions_1._0._0;

public static class TimeSpanExtension
{
    /// <summary>Exact to the tick, which multiplying by a fraction is not.</summary>
    public static TimeSpan Multiply(TimeSpan multiplicand, int multiplier) => new(multiplicand.Ticks * multiplier);

    /// <summary>The largest unit that the span has and the one below it, such as "1d 5h".</summary>
    public static string TwoDotsToString(this TimeSpan timeSpan) =>
        timeSpan switch
        {
            { Days: not 0 } => $"{timeSpan.Days}d {timeSpan.Hours}h",
            { Hours: not 0 } => $"{timeSpan.Hours}h {timeSpan.Minutes}m",
            { Minutes: not 0 } => $"{timeSpan.Minutes}m {timeSpan.Seconds}s",
            _ => $"{timeSpan.Seconds}s",
        };
}
