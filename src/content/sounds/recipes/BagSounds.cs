using static Ringside.Content.Sounds.PunchSounds;
using static Ringside.Content.Sounds.Signal;
using static Ringside.Content.Sounds.Synth;

namespace Ringside.Content.Sounds;

/// <summary>The odd bags: a punch's thud, and over it what the bag is made of. A <c>size</c> above 1 is deeper.</summary>
internal static class BagSounds
{
    /// <summary>A wet splat, and a wobble that slows and settles.</summary>
    public static Signal Jelly(Synth synth, float size)
    {
        var settling = Slide(200f / size, 380f / size, 0.25f);
        Glide wobbling = time => settling(time) * (1f + 0.3f * MathF.Exp(-4f * time) * MathF.Sin(85f / size * time));
        var wobble = Sine(0.8f, wobbling).Driven(2.2f).Struck(attack: 0.012f);
        var splat = synth.Noise(0.2f).BandPass(Slide(2300f, 450f / size, 0.1f), 4f).Struck(attack: 0.003f);
        return InGym(
            new(0.9f, Thud(synth, size)),
            new(0.5f, wobble),
            new(0.8f, splat),
            new(0.14f, Bubbles(synth, 0.14f, 4), At: 0.03f)
        );
    }

    /// <summary>A fish tank: a knock on thick glass, and the water slopping behind it.</summary>
    public static Signal Glass(Synth synth, float size)
    {
        var pane = Ring(
            0.45f,
            760f / size,
            new(1f, 1f, 1f),
            new(2.32f, 0.7f, 0.7f),
            new(4.25f, 0.3f, 0.45f),
            new(6.63f, 0.2f, 0.25f)
        );
        Glide slopping = time => 650f + 280f * MathF.Sin(26f / size * time);
        var water = synth.Noise(0.4f).BandPass(slopping, 2.5f).LowPass(2500f).Swelling(0.25f);
        return InGym(
            new(1f, Thud(synth, size * 0.9f)),
            new(0.55f, pane),
            new(0.12f, water, At: 0.03f),
            new(0.14f, Bubbles(synth, 0.3f, 7), At: 0.06f)
        );
    }

    /// <summary>A sack of dry straw on a wooden post.</summary>
    public static Signal Straw(Synth synth, float size)
    {
        var post = Ring(0.18f, 310f / size, new(1f, 1f, 1f), new(2.57f, 0.8f, 0.6f), new(4.4f, 0.4f, 0.35f));
        var crunch = Crackle(synth, 0.4f, 160, 1400f, 4800f);
        return InGym(new(1f, Thud(synth, size)), new(0.6f, post, At: 0.005f), new(0.5f, crunch));
    }

    /// <summary>The dry clack of masonry, and grit falling from it.</summary>
    public static Signal Brick(Synth synth)
    {
        var clack = Ring(
            0.13f,
            520f,
            new(1f, 1f, 1f),
            new(1.73f, 0.9f, 0.8f),
            new(2.61f, 0.7f, 0.6f),
            new(3.9f, 0.5f, 0.4f)
        );
        var grit = Crackle(synth, 0.25f, 70, 700f, 3000f);
        var chips = synth.Scatter(0.26f, 7, () => Tick(synth.Between(900f, 2000f), 0.04f)).Swelling(0.1f);
        return InGym(new(1f, Thud(synth, 1.15f)), new(1f, clack), new(0.6f, grit), new(0.16f, chips, At: 0.08f));
    }

    /// <summary>A sack of money.</summary>
    public static Signal Coins(Synth synth, float size)
    {
        var jingle = Jingle(synth, 0.2f, 11, 3300f / size);
        return InGym(new(1f, Thud(synth, size)), new(0.3f, jingle, At: 0.008f));
    }

    /// <summary>Hollow cardboard, crepe paper, and sweets rattling inside.</summary>
    public static Signal Pinata(Synth synth)
    {
        var shell = Ring(0.2f, 205f, new(1f, 1f, 1f), new(1.9f, 0.9f, 0.7f), new(3.1f, 0.7f, 0.45f));
        var sweets = synth.Scatter(0.3f, 22, () => Tick(synth.Between(1100f, 2600f), 0.025f)).Swelling(0.12f);
        return InGym(
            new(0.9f, Thud(synth, 0.85f)),
            new(0.7f, shell),
            new(0.3f, Crackle(synth, 0.22f, 80, 2200f, 6000f)),
            new(0.25f, sweets, At: 0.03f)
        );
    }

    /// <summary>Coins knocking together, fewer and fainter as they settle.</summary>
    public static Signal Jingle(Synth synth, float seconds, int coins, float hertz)
    {
        return synth.Scatter(seconds, coins, Coin).Shaped(time => MathF.Exp(-1.5f * time / seconds));

        Signal Coin() =>
            Ring(
                0.24f,
                hertz * synth.Between(0.8f, 1.3f),
                new(1f, 1f, 1f),
                new(1.72f, 0.7f, 0.7f),
                new(2.33f, 0.5f, 0.5f)
            );
    }

    private static Signal InGym(params Layer[] layers) => Room.Gym.Around(Mix(layers).Driven(1.3f), 0.15f);

    private static Signal Tick(float hertz, float seconds) =>
        Ring(seconds, hertz, new(1f, 1f, 1f), new(1.6f, 0.6f, 0.7f));

    private static Signal Crackle(Synth synth, float seconds, int snaps, float lowHertz, float highHertz) =>
        synth
            .Scatter(seconds, snaps, () => Slap(synth, synth.Between(lowHertz, highHertz), 0.012f))
            .LowPass(highHertz * 1.4f)
            .Struck(attack: 0.004f);

    // A bubble's note rises as it nears the surface.
    private static Signal Bubbles(Synth synth, float seconds, int count) =>
        synth.Scatter(
            seconds,
            count,
            () =>
            {
                var hertz = synth.Between(420f, 1000f);
                return Sine(0.11f, time => hertz * (1f + 12f * time)).Struck(attack: 0.003f);
            }
        );
}
