/*
 * Checks the easing curves, first all of them for exact ends and smoothness, then some at points
 * worked out by hand.
 */
using Ringside.Engine.Tweens;

namespace Ringside.Engine.Tests.Tweens;

public class EaseTests
{
    [Fact]
    public void Every_ease_goes_from_0_to_1_without_a_jump()
    {
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                var values = Enumerable.Range(0, 2001).Select(i => ease.Evaluate(i / 2000f)).ToList();
                // Compared exactly, so that an eased value lands on its target without a
                // remainder.
                Assert.Equal((0f, 1f), (values[0], values[^1]));
                // Over 1/2000 of the way a value may move by 0.04 at most. Falling is allowed,
                // since some curves overshoot or bounce.
                Assert.All(values.Zip(values.Skip(1), (a, b) => b - a), step => Assert.InRange(step, -0.04f, 0.04f));
            }
        );
    }

    /// <summary>
    /// For instance, InOutQuart at 0.75 is 1 - 8 * 0.25^4 = 0.96875, and OutCirc at 0.4 is the root
    /// of 1 - 0.6^2, or 0.8.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Eases_have_their_usual_shapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 1e-3f);
}
