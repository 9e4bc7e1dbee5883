using System.Globalization;

namespace _game.Scripts.Utility;

/// <summary>The short form of amounts on screen: 1.5K, 2M.</summary>
public static class NumberConverter
{
    private const string TwoDecimals = "#.##";

    private static readonly (double Size, string Suffix)[] Units = [(1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    public static string ConvertToKMB_Format(double score) => score == 0 ? "0" : Shorten(score, TwoDecimals);

    /// <summary>With whole numbers before the suffix. Zero gives an empty text.</summary>
    public static string ConvertToKMB_Format_Integer(double score) => Shorten(score, "#");

    private static string Shorten(double score, string scaledPattern)
    {
        foreach (var (size, suffix) in Units)
        {
            if (score >= size)
                return (score / size).ToString(scaledPattern, CultureInfo.CurrentCulture) + suffix;
        }
        return score.ToString(TwoDecimals, CultureInfo.CurrentCulture);
    }
}
