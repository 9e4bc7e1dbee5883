using static Ringside.Content.Sounds.Signal;
using static Ringside.Content.Sounds.Synth;

namespace Ringside.Content.Sounds;

/// <summary>The musical moments: a purchase, a forged or upgraded item, a boss, a win and a defeat.</summary>
internal static class Fanfares
{
    /// <summary>A pop, two notes going up, and a little change.</summary>
    public static Signal Purchase(Synth synth)
    {
        var pop = Sine(0.09f, Slide(520f, 190f, 0.05f)).Struck();
        var purchase = Mix(
            new(0.7f, pop),
            new(0.7f, Chime(0.25f, key: 79), At: 0.005f),
            new(0.9f, Chime(0.55f, key: 84), At: 0.07f),
            new(0.18f, BagSounds.Jingle(synth, 0.12f, 5, 4200f), At: 0.06f)
        );
        return Room.Gym.Around(purchase, 0.2f);
    }

    /// <summary>A hammer on the anvil, sparks, and chimes climbing to a shimmering chord.</summary>
    public static Signal Forged(Synth synth)
    {
        var anvil = Ring(
            1.4f,
            Key(76),
            new(1f, 1f, 1f),
            new(2.76f, 0.6f, 0.7f),
            new(5.4f, 0.35f, 0.45f),
            new(8.93f, 0.2f, 0.3f)
        );
        var forged = Mix(
            new(0.6f, Drum(synth)),
            new(0.7f, anvil),
            new(0.35f, synth.Noise(0.1f).BandPass(3800f, 1.4f).Struck()),
            new(0.3f, BagSounds.Jingle(synth, 0.7f, 14, 5600f), At: 0.06f),
            new(0.5f, Chime(0.45f, key: 72), At: 0.22f),
            new(0.55f, Chime(0.45f, key: 76), At: 0.3f),
            new(0.6f, Chime(0.5f, key: 79), At: 0.38f),
            new(0.7f, Chime(1.3f, key: 84), At: 0.46f),
            new(0.45f, Chime(1.3f, key: 88), At: 0.46f),
            new(0.4f, Chime(1.3f, key: 91), At: 0.5f)
        );
        return Room.Gym.Around(forged, 0.3f);
    }

    /// <summary>A quick run up a major arpeggio, and a sparkle on the last note.</summary>
    public static Signal LevelUp(Synth synth)
    {
        var run = Mix(
            new(0.5f, Sine(0.08f, Slide(300f, 700f, 0.06f)).Struck()),
            new(0.55f, Chime(0.3f, key: 79)),
            new(0.6f, Chime(0.3f, key: 83), At: 0.07f),
            new(0.65f, Chime(0.3f, key: 86), At: 0.14f),
            new(0.8f, Chime(0.9f, key: 91), At: 0.21f),
            new(0.25f, BagSounds.Jingle(synth, 0.4f, 8, 6000f), At: 0.2f)
        );
        return Room.Gym.Around(run, 0.2f);
    }

    /// <summary>Two war drums, then a gong under low horns that lean a semitone the wrong way.</summary>
    public static Signal Boss(Synth synth)
    {
        var drum = Drum(synth);
        var gong = Ring(
            2.6f,
            Key(50),
            new(1f, 1f, 1f),
            new(1.52f, 0.7f, 0.9f),
            new(2.11f, 0.8f, 0.8f),
            new(2.93f, 0.6f, 0.7f),
            new(4.07f, 0.5f, 0.6f),
            new(5.43f, 0.35f, 0.5f),
            new(7.7f, 0.2f, 0.35f)
        );
        var entrance = Mix(
            new(0.7f, drum),
            new(0.55f, Horns(0.2f, 38, 45, 50)),
            new(0.7f, drum, At: 0.26f),
            new(0.55f, Horns(0.2f, 38, 45, 50), At: 0.26f),
            new(1f, drum, At: 0.62f),
            new(0.5f, gong, At: 0.62f),
            new(0.85f, Horns(1.6f, 39, 46, 51, 57), At: 0.62f)
        );
        return Room.Arena.Around(entrance.Driven(1.4f), 0.35f);
    }

    /// <summary>The bell three times, horns climbing to a major chord, and the hall on its feet.</summary>
    public static Signal Victory(Synth synth)
    {
        var bell = Bell();
        var victory = Mix(
            new(0.45f, bell),
            new(0.45f, bell, At: 0.16f),
            new(0.5f, bell, At: 0.32f),
            new(0.5f, Horns(0.14f, 55, 67), At: 0.48f),
            new(0.55f, Horns(0.14f, 60, 72), At: 0.62f),
            new(0.6f, Horns(0.14f, 64, 76), At: 0.76f),
            new(1f, Horns(1.3f, 48, 64, 72, 79), At: 0.92f),
            new(0.5f, Drum(synth), At: 0.92f),
            new(0.5f, CrowdSounds.Cheer(synth), At: 0.1f)
        );
        return Room.Arena.Around(victory, 0.3f);
    }

    /// <summary>The bell once, a groan, and horns sinking step by step into a minor chord.</summary>
    public static Signal Defeat(Synth synth)
    {
        var defeat = Mix(
            new(0.5f, Bell()),
            new(0.4f, CrowdSounds.Groan(synth), At: 0.05f),
            new(0.6f, Horns(0.3f, 51, 58).LowPass(1500f), At: 0.35f),
            new(0.6f, Horns(0.3f, 50, 57).LowPass(1300f), At: 0.67f),
            new(0.6f, Horns(0.3f, 49, 56).LowPass(1100f), At: 0.99f),
            new(0.8f, Horns(1.1f, 48, 51, 55).LowPass(Slide(1300f, 350f, 1.4f)), At: 1.31f)
        );
        return Room.Arena.Around(defeat, 0.3f);
    }

    private static Signal Chime(float seconds, int key) =>
        Ring(seconds, Key(key), new(1f, 1f, 1f), new(2f, 0.35f, 0.6f), new(4f, 0.15f, 0.25f));

    // Close pairs of modes beat against each other, as those of a real bell do.
    private static Signal Bell() =>
        Ring(
            1.6f,
            Key(84),
            new(1f, 1f, 1f),
            new(1.006f, 0.5f, 1f),
            new(2.42f, 0.8f, 0.7f),
            new(2.43f, 0.4f, 0.7f),
            new(4.1f, 0.45f, 0.4f),
            new(6.2f, 0.25f, 0.2f)
        );

    private static Signal Drum(Synth synth) =>
        Mix(
                new(1f, Sine(0.8f, Slide(150f, 56f, 0.1f)).Struck(attack: 0.002f)),
                new(0.5f, synth.Noise(0.25f).LowPass(700f).Struck())
            )
            .Driven(1.8f);

    // Two players to a note, never quite in tune. Each scoops up to the pitch, and is brightest just after the attack.
    private static Signal Horns(float seconds, params int[] keys)
    {
        var section = new Signal(seconds);
        foreach (var key in keys)
        {
            foreach (var tuning in (float[])[0.997f, 1.004f])
            {
                var scoop = Slide(Key(key) * 0.97f, Key(key) * tuning, 0.05f);
                section.Add(Saw(seconds, time => scoop(time) * (1f + 0.003f * MathF.Sin((30f + key % 7) * time))));
            }
        }

        var brightest = 900f + 3.5f * Key(keys[^1]);
        Glide blare = time =>
            300f + brightest * Scalar.SmoothStep(0f, 0.05f, time) * (0.6f + 0.4f * MathF.Exp(-4f * time));
        return section.LowPass(blare, q: 1.1f).Held(attack: 0.015f, release: seconds * 0.5f);
    }
}
