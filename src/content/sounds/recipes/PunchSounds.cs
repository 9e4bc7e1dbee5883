using static Ringside.Content.Sounds.Signal;
using static Ringside.Content.Sounds.Synth;

namespace Ringside.Content.Sounds;

/// <summary>
/// Gloves on bodies and bags. They are heard thousands of times, so their weight lies low, and little of them in the
/// 2 to 5 kHz that tires the ear. A <c>size</c> above 1 makes one deeper and longer.
/// </summary>
internal static class PunchSounds
{
    /// <summary>A glove on a boxer: the thump of the body, the slap of leather on skin, and the arena's answer.</summary>
    public static Signal OnBoxer(Synth synth, float size) => Room.Arena.Around(Smack(synth, size), 0.07f);

    /// <summary>A glove on a heavy bag: duller and rounder, with the sand settling after it.</summary>
    public static Signal OnSandbag(Synth synth, float size)
    {
        var blow = Mix(
            new(1f, Thump(size * 1.1f)),
            new(1f, Flesh(synth, 300f / size, 0.26f)),
            new(1.05f, Slap(synth, 900f / size, 0.12f)),
            new(0.35f, Slap(synth, 1700f / size, 0.05f), At: 0.004f * size)
        );
        var sand = synth.Noise(0.3f).BandPass(Slide(1800f, 900f, 0.2f), 0.7f).Struck(attack: 0.03f);
        return Room.Gym.Around(Mix(new(1f, blow.Driven(2f)), new(0.05f, sand, At: 0.02f)).LowPass(4500f), 0.16f);
    }

    /// <summary>The heaviest blow, told from the others by a crack, a boom and a bright ring.</summary>
    public static Signal Critical(Synth synth)
    {
        var crack = synth.Noise(0.07f).BandPass(2800f, 1f).Struck(attack: 0.0005f);
        var boom = Sine(0.7f, Slide(110f, 42f, 0.25f)).Struck(attack: 0.004f);
        var ring = Ring(0.6f, 1180f, new(1f, 1f, 1f), new(1.51f, 0.7f, 0.8f), new(2.32f, 0.4f, 0.6f));
        var blow = Mix(new(1f, Smack(synth, 1.3f)), new(0.6f, crack), new(0.45f, boom), new(0.2f, ring, At: 0.01f));
        return Room.Arena.Around(blow.Driven(1.6f).LowPass(7000f), 0.18f);
    }

    /// <summary>A glove through empty air: wind that rises as it comes and drops as it passes.</summary>
    public static Signal Whoosh(Synth synth)
    {
        const float seconds = 0.3f;
        Glide passing = time => 380f + 1150f * MathF.Exp(-MathF.Pow((time - 0.085f) / 0.07f, 2f));
        var air = synth.Noise(seconds).BandPass(passing, 2.2f).LowPass(3500f).Swelling(0.28f);
        var weight = synth.Noise(seconds).BandPass(220f, 1.2f).LowPass(600f).Swelling(0.35f);
        return Room.Gym.Around(Mix(new(1f, air), new(0.4f, weight)), 0.1f);
    }

    /// <summary>The least that any punch is, for other materials to be laid over.</summary>
    public static Signal Thud(Synth synth, float size) =>
        Mix(new(1f, Thump(size)), new(0.85f, Flesh(synth, 330f / size, 0.18f)), new(0.75f, Slap(synth, 950f, 0.08f)))
            .Driven(1.8f)
            .LowPass(4000f);

    public static Signal Slap(Synth synth, float hertz, float seconds) =>
        synth.Noise(seconds).BandPass(hertz, 0.9f).Struck(attack: 0.0006f);

    private static Signal Smack(Synth synth, float size) =>
        Mix(
                new(1f, Thump(size)),
                new(1.1f, Flesh(synth, 380f / size, 0.24f * size)),
                new(1.1f, Slap(synth, 1350f / size, 0.1f * size)),
                // The knuckles land a moment after the leather.
                new(0.55f, Slap(synth, 800f / size, 0.12f), At: 0.011f * size)
            )
            .Driven(2.6f)
            .LowPass(Slide(7000f, 2200f, 0.12f));

    private static Signal Thump(float size) =>
        Sine(0.3f * size, Slide(230f / size, 68f / size, 0.06f * size)).Struck(attack: 0.0015f);

    private static Signal Flesh(Synth synth, float hertz, float seconds) =>
        synth
            .Noise(seconds)
            .BandPass(Slide(hertz * 1.5f, hertz, 0.04f), 1.3f)
            .LowPass(hertz * 3f)
            .Struck(attack: 0.002f);
}
