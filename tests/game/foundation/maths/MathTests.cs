/*
 * Checks the number helpers for mapping, rounding and ranges with values worked out by hand.
 */
using _game.Scripts.Utility;
using Ringside.Engine.Json;

namespace Ringside.Game.Tests.Foundation;

public class MathTests
{
    /// <summary>
    /// An input of 15 overshoots to 250 unless clamped. When both input ends are 1, a value above
    /// them gives the upper end and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 10f, 150f, 150f)]
    [InlineData(15f, 0f, 10f, 250f, 200f)]
    [InlineData(5f, 1f, 1f, 200f, 200f)]
    public void A_value_is_mapped_onto_100_to_200(float value, float from, float to, float mapped, float clamped) =>
        Assert.Equal((mapped, clamped), (value.Map(from, to, 100f, 200f), value.MapClamped(from, to, 100f, 200f)));

    /// <summary>
    /// The value is rounded in units of the interval: 7.5 / 5 = 1.5 goes to 2, hence 10.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1f, 2f)]
    [InlineData(3.5f, 1f, 4f)]
    [InlineData(-2.5f, 1f, -2f)]
    [InlineData(7.5f, 5f, 10f)]
    public void Halves_round_to_the_even_step(float value, float interval, float rounded) =>
        Assert.Equal(rounded, value.Round(interval));

    [Fact]
    public void Moving_one_end_of_a_range_leaves_the_other()
    {
        // The arguments are centre and full width, so the range starts as 0.25 to 0.75. Moving Min
        // to 0 changes both stored numbers to 0.375, and both ends count as inside.
        var range = new ValueRange(0.5f, 0.5f) { Min = 0f };

        Assert.Equal((0f, 0.75f), (range.Min, range.Max));
        Assert.True(range.Contains(0f) && range.Contains(0.75f) && !range.Contains(0.76f));
        Assert.Equal("""{"Pivot":0.375,"HalfRange":0.375}""", RecordJson.Write(range));
    }
}
