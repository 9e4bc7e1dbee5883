/*
 * Checks the samples of each sound, one case per audio type except None: loud enough, below full
 * scale, centred on zero and without a jump at the ends.
 */
using _game.Scripts.Sound;
using Ringside.Content.Sounds;

namespace Ringside.Content.Tests.Sounds;

public class SoundBankTests
{
    public static TheoryData<AudioType> Types => [.. Enum.GetValues<AudioType>().Except([AudioType.None])];

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks(AudioType type)
    {
        var samples = SoundBank.Clips[type].Samples.ToArray();

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.99f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        // This sound needs only its end to meet its beginning, so that it can repeat without a
        // click; the others must start and stop close to silence.
        if (type == AudioType.FightEnvSound)
            Assert.InRange(samples[0] - samples[^1], -0.03f, 0.03f);
        else
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.02f);
    }
}
