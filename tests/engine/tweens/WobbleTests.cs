/*
 * Checks that shakes and punches are passing offsets that leave the target's own pose untouched.
 * Tests start one or more on Box, run part of the time, disturb them and compare the pose at the
 * end, mostly without tolerance.
 */
using Ringside.Engine.Tweens;

namespace Ringside.Engine.Tests.Tweens;

public class WobbleTests : TweenFixture
{
    [Fact]
    public void Overlapping_shakes_leave_the_target_exactly_at_rest_however_they_end()
    {
        var rest = (Box.LocalPosition, Box.LocalRotation) = (
            new Vector3(0.1f, 1.7f, -3f),
            Rotations.Euler(9f, 70f, 0f)
        );
        Box.ShakePosition(1f, 1f);
        // Wrapped in a sequence, so that killing the sequence also has to take its shake's offset
        // away.
        var killed = new Sequence().Append(Box.ShakeRotation(20f, 1f, randomness: 0f));
        Host.Run(0.25f);
        Assert.InRange(Vector3.Distance(rest.Item1, Box.LocalPosition), 0.001f, 1f);
        Assert.InRange(Rotations.AngleBetween(rest.Item2, Box.LocalRotation), 1f, 21f);

        Box.ShakePosition(1f, 1f);
        var completed = Box.ShakeRotation(20f, 1f);
        Host.Run(0.25f);
        killed.Kill();
        completed.Complete();
        // The shakes end in three ways: killed, completed and run out. Any leftover would break
        // the exact comparison.
        Host.Run(1f);

        Assert.Equal(rest, (Box.LocalPosition, Box.LocalRotation));
    }

    [Fact]
    public void A_shake_follows_a_target_that_is_put_somewhere_else()
    {
        Box.ShakePosition(1f, 1f);
        Host.Run(0.25f);
        // Set in the middle of a shake, this becomes the new place of rest.
        Box.LocalPosition = new(50f, 0f, 0f);
        Host.Run(1f);
        Assert.Equal(new(50f, 0f, 0f), Box.LocalPosition);
    }

    [Theory]
    [InlineData(0, 1f, 1f)]
    [InlineData(3, 0f, 1f)]
    [InlineData(3, 0.75f, 0.75f)]
    public void A_punch_swings_out_and_back_as_far_as_it_is_elastic(int vibrations, float elasticity, float least)
    {
        // The first swing reaches 1 + 0.5 = 1.5. Without vibrations or elasticity the scale never
        // falls below 1; at 0.75 it swings back to 0.75.
        Box.PunchScale(0.5f, 1f, vibrations, elasticity);
        List<float> scales = [];
        // Serves as a probe that reads the scale in each frame while the punch runs.
        Tween.Value(0f, 1f, 1f, _ => scales.Add(Box.LocalScale.X));
        Host.Run(1f);

        Assert.Equal(1.5f, scales.Max(), 1e-5f);
        Assert.Equal(least, scales.Min(), 1e-5f);
        Assert.Equal(Vector3.One, Box.LocalScale);
    }
}
