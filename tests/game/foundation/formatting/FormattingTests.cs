/*
 * Checks how amounts and durations are turned into short text. The amounts go through three
 * formatters with different rounding, compared side by side on the same input. The constructor
 * sets the invariant culture before each test and Dispose puts the old one back, so the decimal
 * point does not depend on the machine.
 */
using System.Globalization;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;

namespace Ringside.Game.Tests.Foundation;

public sealed class FormattingTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public FormattingTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M. The third formatter
    /// cuts digits off, keeps 1500 unshortened and goes no higher than B.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "", "0")]
    [InlineData(0.5, ".5", ".5", "0.5")]
    [InlineData(1_500, "1.5K", "2K", "1500")]
    [InlineData(149_900, "149.9K", "150K", "149K")]
    [InlineData(999_999, "1000K", "1000K", "999K")]
    [InlineData(1_239_000, "1.24M", "1M", "1.23M")]
    [InlineData(2.5e12, "2.5T", "3T", "2500B")]
    public void Amounts_are_shortened(double amount, string rounded, string whole, string truncated)
    {
        Assert.Equal(rounded, NumberConverter.ConvertToKMB_Format(amount));
        Assert.Equal(whole, NumberConverter.ConvertToKMB_Format_Integer(amount));
        Assert.Equal(truncated, ReadableNumbers.FormatNumber(amount));
    }

    /// <summary>
    /// Minutes are those within the hour: 3725 seconds is 1:02:05 and shows 2m 5s. A part that is
    /// zero is left out.
    /// </summary>
    [Theory]
    [InlineData(45, "45s", "45 sec")]
    [InlineData(120, "2m", "2 min")]
    [InlineData(3725, "2m 5s", "2 min 5 sec")]
    public void Durations_show_minutes_and_seconds(int seconds, string brief, string spelled)
    {
        Assert.Equal(brief, GameUtility.GetTimeText(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(spelled, GameUtility.GetTimeTextExtension(TimeSpan.FromSeconds(seconds)));
    }
}
