/*
 * Samples noise at 20,000 points, 0.01 apart, and checks its average, its spread and its
 * smoothness.
 */
namespace Ringside.Engine.Tests.Maths;

public class NoiseTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(-3.4f)]
    public void Noise_varies_smoothly_around_a_half_along_a_line(float y)
    {
        var samples = Enumerable.Range(-10_000, 20_000).Select(i => Noise.Sample(i * 0.01f, y)).ToList();

        Assert.InRange(samples.Average(), 0.47f, 0.53f);
        Assert.InRange(samples.Min(), 0f, 0.3f);
        Assert.InRange(samples.Max(), 0.7f, 1f);
        // The largest jump between neighbours; values with no relation to each other would exceed
        // it at once.
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.02f);
    }
}
