using static Ringside.Content.Sounds.Signal;
using static Ringside.Content.Sounds.Synth;

namespace Ringside.Content.Sounds;

/// <summary>The audience, made of single voices and pairs of hands.</summary>
internal static class CrowdSounds
{
    private const float BedSeconds = 12f;

    private static readonly Vowel Ah = new(760f, 1220f);
    private static readonly Vowel Eh = new(560f, 1800f);
    private static readonly Vowel Oh = new(480f, 860f);
    private static readonly Vowel Oo = new(340f, 800f);
    private static readonly Vowel[] Vowels = [Ah, Ah, Eh, Oh, Oo, new(400f, 2000f), new(660f, 1650f)];

    /// <summary>A full hall, as a loop: talk all round, shouts coming in waves, and here and there some clapping.</summary>
    public static Signal Bed(Synth synth)
    {
        var talk = synth.Scatter(BedSeconds, 800, kinds: 70, () => Syllable(synth));
        var shouts = synth.Scatter(BedSeconds, 64, kinds: 22, () => Shout(synth, synth.Pick(Vowels), rise: 0.18f));
        var roar = synth.Scatter(BedSeconds, 60, kinds: 3, () => Roar(synth, 1.5f));
        var claps = synth.Scatter(BedSeconds, 150, kinds: 12, () => Clap(synth));

        var hall = Mix(
            new(1f, talk),
            new(1.15f, shouts.Shaped(time => 0.7f + 0.18f * Wave(time, 2) + 0.12f * Wave(time + 1f, 3))),
            new(0.45f, roar),
            new(0.65f, claps.Shaped(time => 0.55f + 0.45f * Wave(time + 2f, 1)))
        );
        return Room.Arena.Around(hall.LowPass(4200f), 0.6f).Looped(BedSeconds);

        static float Wave(float time, int perLoop) => MathF.Sin(MathF.Tau * perLoop * time / BedSeconds);
    }

    public static Signal Cheer(Synth synth)
    {
        var shouts = synth.Scatter(1.9f, 70, kinds: 12, () => Shout(synth, synth.Pick([Ah, Eh, Oo]), rise: 0.35f));
        var applause = synth.Scatter(2.6f, 260, kinds: 12, () => Clap(synth));
        return Mix(new(1f, shouts), new(0.5f, Roar(synth, 2.6f)), new(0.7f, applause, At: 0.2f)).Held(0.15f, 1.5f);
    }

    public static Signal Groan(Synth synth) =>
        Mix(
            new(1f, synth.Scatter(0.6f, 30, kinds: 10, () => Shout(synth, synth.Pick([Oh, Ah]), rise: -0.3f))),
            new(0.35f, Roar(synth, 1.7f))
        );

    private static Signal Syllable(Synth synth)
    {
        var (seconds, pitch, drift) = (
            synth.Between(0.12f, 0.3f),
            synth.Between(105f, 260f),
            synth.Between(-0.9f, 0.6f)
        );
        return Voice(synth, seconds, time => pitch * (1f + drift * time), synth.Pick(Vowels)).Swelling(0.3f);
    }

    /// <param name="rise">How far the pitch arches up in the middle; below 0 it sinks all the way instead.</param>
    private static Signal Shout(Synth synth, Vowel vowel, float rise)
    {
        var (seconds, pitch, quaver) = (synth.Between(0.6f, 1.1f), synth.Between(170f, 380f), synth.Between(28f, 44f));
        Glide contour = time =>
        {
            var arch = rise > 0f ? MathF.Sin(2.8f * time / seconds) : time / seconds;
            return pitch * (1f + rise * arch + 0.015f * MathF.Sin(quaver * time));
        };
        return Voice(synth, seconds, contour, vowel).Swelling(0.3f);
    }

    // A buzzing throat and some breath, through the two resonances of a mouth of some size.
    private static Signal Voice(Synth synth, float seconds, Glide pitch, Vowel vowel)
    {
        var (throat, mouth) = (Saw(seconds, pitch).Add(synth.Noise(seconds), 0.9f), synth.Between(0.88f, 1.18f));
        return throat.BandPass(vowel.Low * mouth, 4f).Add(throat.BandPass(vowel.High * mouth, 6f), 0.9f);
    }

    // The far rows, where no single voice can be made out.
    private static Signal Roar(Synth synth, float seconds) =>
        synth.Noise(seconds).BandPass(synth.Between(450f, 750f), 0.7f).LowPass(2200f).Swelling(0.4f);

    private static Signal Clap(Synth synth) => synth.Noise(0.05f).BandPass(synth.Between(900f, 2200f), 1.8f).Struck();

    private readonly record struct Vowel(float Low, float High);
}
