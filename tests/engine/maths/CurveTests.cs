/*
 * Checks curves and gradients at points worked out by hand, between their keys, on them and beyond
 * both ends.
 */
namespace Ringside.Engine.Tests.Maths;

public class CurveTests
{
    /// <summary>
    /// At 2.25 the line is a quarter of the way from 4 to 1, so 4 - 0.75 = 3.25.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(2f, 4f)]
    [InlineData(2.25f, 3.25f)]
    [InlineData(9f, 1f)]
    public void A_linear_curve_runs_straight_between_its_points_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0f, 0f), (2f, 4f), (3f, 1f)).Evaluate(time), 1e-5f);

    [Fact]
    public void A_smooth_curve_flows_through_its_points_without_overshooting()
    {
        var curve = Curve.Smooth((0f, 0f), (0.1f, 0.9f), (0.6f, 1f), (1f, 0f));

        Assert.Equal(0.9f, curve.Evaluate(0.1f), 1e-5f);
        // A rise of over 0.0005 across 0.002 shows that the curve passes the point on a slope and
        // does not flatten there.
        Assert.True(curve.Evaluate(0.101f) - curve.Evaluate(0.099f) > 0.0005f);
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), 0f, 1.00001f));
    }

    [Fact]
    public void A_gradient_blends_neighbouring_stops_and_holds_its_ends()
    {
        // The stops are given out of order and must be sorted by position first; 0.375 then lies
        // midway between black and white.
        var gradient = new Gradient((0.75f, Color.Clear), (0.25f, Color.Black), (0.5f, Color.White));

        Assert.Equal(Color.Black, gradient.Evaluate(0f));
        Assert.Equal(new(0.5f, 0.5f, 0.5f), gradient.Evaluate(0.375f));
        Assert.Equal(new(0.5f, 0.5f, 0.5f, 0.5f), gradient.Evaluate(0.625f));
        Assert.Equal(Color.Clear, gradient.Evaluate(2f));
        Assert.Equal(Color.White, Gradient.Even(Color.Black, Color.White, Color.Black).Evaluate(0.5f));
    }
}
