/*
 * Checks when a sound source counts as playing, by running a headless host for set times around
 * the end of a one second clip. Each test makes its own host, and the clips that were started are
 * read back from the host's audio.
 */
using Ringside.Engine.Audio;

namespace Ringside.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// 100 samples at 100 a second make exactly one second.
    /// </summary>
    private static readonly AudioClip OneSecond = new("bell", new float[100], sampleRate: 100);

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void A_clip_lasts_its_length_in_real_time_from_the_last_start(float pitch, float seconds)
    {
        using var host = new HeadlessHost();
        // With game time stopped the clip must still run out, as its length counts in real time.
        Clock.TimeScale = 0f;
        var source = host.Add(
            new AudioSource
            {
                Clip = OneSecond,
                Pitch = pitch,
                Mute = true,
            }
        );
        source.Play();
        host.Run(0.3f);
        // Starting again at 0.3 resets the count: without that, 0.3 + 0.95 seconds would already
        // be past the end.
        source.Play();

        host.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal([OneSecond, OneSecond], host.Audio.Played);
    }

    [Fact]
    public void A_pause_keeps_the_place()
    {
        using var host = new HeadlessHost();
        var source = host.Add(new AudioSource { Clip = OneSecond });
        source.Play();
        host.Run(0.6f);
        source.Pause();
        host.Run(5f);
        Assert.False(source.IsPlaying);

        // Goes on from 0.6, so it plays at 0.9 and is over at 1.1; a restart would still be
        // playing then.
        source.Play();
        host.Run(0.3f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_until_its_object_goes()
    {
        using var host = new HeadlessHost();
        var source = host.Add(new AudioSource { Clip = OneSecond, Loop = true });
        source.Play();
        host.Run(3.5f);
        Assert.True(source.IsPlaying);

        source.SceneObject.Destroy();
        // Playing on a destroyed object has no effect.
        source.Play();
        Assert.False(source.IsPlaying);
    }
}
