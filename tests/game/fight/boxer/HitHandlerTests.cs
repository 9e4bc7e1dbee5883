/*
 * Checks that the vibration of a punch grows with its power in three steps.
 */
using _game.Scripts.Fight;
using _game.Scripts.Haptics;

namespace Ringside.Game.Tests.Fight;

public class HitHandlerTests
{
    [Fact]
    public void A_harder_punch_taps_harder_and_the_steps_begin_at_a_third_and_two_thirds()
    {
        using var host = new HeadlessHost();
        Taptic.tapticOn = true;
        var handler = new PlayerHitHandler();

        // The powers sit on both sides of each border: 0.32 is the light step, 0.33 and 0.65 share
        // the middle one, and 0.66 and 1 share the strongest.
        foreach (var power in (float[])[0.32f, 0.33f, 0.65f, 0.66f, 1f])
            handler.PlayTaptic(power);

        var lengths = host.Platform.Vibrations.Select(vibration => vibration.Milliseconds).ToList();
        Assert.Equal(5, lengths.Count);
        Assert.True(lengths[0] < lengths[1] && lengths[1] < lengths[3]);
        Assert.Equal((lengths[1], lengths[3]), (lengths[2], lengths[4]));
    }
}
