/*
 * Builds a duration's text from its minute and second components, leaving out a zero part; the two
 * methods differ only in their unit labels.
 */
namespace CommonPackageFiles.Scripts.Utility;

/// <summary>Texts for durations under an hour; hours and days are not shown.</summary>
public static class GameUtility
{
    /// <summary>
    /// 125 seconds give "2m 5s" and 120 give "2m"; zero takes the first arm and gives "0s".
    /// </summary>
    public static string GetTimeText(TimeSpan timeSpan) =>
        (timeSpan.Minutes, timeSpan.Seconds) switch
        {
            (<= 0, var seconds) => $"{seconds}s",
            (var minutes, <= 0) => $"{minutes}m",
            var (minutes, seconds) => $"{minutes}m {seconds}s",
        };

    public static string GetTimeTextExtension(TimeSpan timeSpan) =>
        (timeSpan.Minutes, timeSpan.Seconds) switch
        {
            (<= 0, var seconds) => $"{seconds} sec",
            (var minutes, <= 0) => $"{minutes} min",
            var (minutes, seconds) => $"{minutes} min {seconds} sec",
        };
}
