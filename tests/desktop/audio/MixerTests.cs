/*
 * Plays a clip of three samples through a mixer and compares the output sample by sample. Each
 * test has its own mixer, and every call of Mix goes on from where the last one stopped.
 */
using Ringside.Desktop.Audio;
using Ringside.Engine.Audio;

namespace Ringside.Desktop.Tests.Audio;

public sealed class MixerTests
{
    private static readonly AudioClip Ramp = new("ramp", [0.1f, 0.2f, 0.3f]);

    private readonly Mixer _mixer = new();

    /// <summary>
    /// At pitch 0.5 the place moves half a sample each time: 0.15 lies between 0.1 and 0.2, and the
    /// sixth value, 0.2, between the last 0.3 and the first 0.1.
    /// </summary>
    [Theory]
    [InlineData(1f, false, new[] { 0.1f, 0.2f, 0.3f, 0f, 0f, 0f, 0f, 0f })]
    [InlineData(1f, true, new[] { 0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f, 0.2f })]
    [InlineData(0.5f, true, new[] { 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.2f, 0.1f, 0.15f })]
    public void A_clip_plays_at_its_pitch_and_loops_without_a_gap(float pitch, bool loop, float[] expected)
    {
        _mixer.Play(new() { Pitch = pitch, Loop = loop }, Ramp);

        // Two buffers of four show that the place carries over from one call to the next.
        Assert.Equal(expected, [.. Mix(4), .. Mix(4)], (a, b) => MathF.Abs(a - b) < 1e-6f);
    }

    [Fact]
    public void Sources_that_share_a_clip_add_up_but_never_clip()
    {
        _mixer.Play(new() { Volume = 0.5f }, Ramp);
        _mixer.Play(new() { Mute = true }, Ramp);
        for (var i = 0; i < 3; i++)
            _mixer.Play(new(), Ramp);

        var mixed = Mix(3);

        // 0.5 × 0.1 from the first source, nothing from the muted one and 3 × 0.1 from the rest.
        Assert.Equal(0.35f, mixed[0], 1e-6f);
        // The plain sum here would be 0.15 + 0.9 = 1.05, beyond full scale.
        Assert.InRange(mixed[2], 0.9f, 0.99f);
    }

    [Fact]
    public void Suspending_keeps_the_place_and_stopping_fades_without_a_click()
    {
        var source = new AudioSource { Loop = true };
        _mixer.Play(source, Ramp);
        Mix(1);
        _mixer.IsSuspended = true;
        Assert.Equal([0f], Mix(1));
        _mixer.IsSuspended = false;
        Assert.Equal([0.2f], Mix(1));

        _mixer.Stop(source);
        // The fade starts at the clip's third sample, 0.3, and is over within these 441.
        Assert.InRange(Mix(441)[0], 0.29f, 0.3f);
        Assert.Equal([0f, 0f, 0f], Mix(3));
    }

    private float[] Mix(int count)
    {
        var output = new float[count];
        _mixer.Mix(output);
        return output;
    }
}
