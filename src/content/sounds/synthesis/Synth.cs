namespace Ringside.Content.Sounds;

/// <summary>A frequency in hertz over the seconds since a sound began.</summary>
internal delegate float Glide(float time);

/// <summary>One way in which a struck thing rings.</summary>
/// <param name="Ratio">Its frequency over that of the thing's main note.</param>
/// <param name="Length">The share of the whole sound that it lasts.</param>
internal readonly record struct Mode(float Ratio, float Level, float Length);

/// <summary>The sources of sound. Whatever is random in them comes from the seed, so a recipe always sounds the same.</summary>
internal sealed class Synth(ulong seed)
{
    private readonly RandomStream _random = new(seed);

    /// <summary>A glide that covers most of the way in <paramref name="seconds"/> and then settles.</summary>
    public static Glide Slide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-3f * time / seconds);

    /// <summary>The frequency of a piano key by its MIDI number: 60 is middle C.</summary>
    public static float Key(int number) => 440f * MathF.Pow(2f, (number - 69) / 12f);

    public static Signal Sine(float seconds, Glide hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A buzz with every overtone, for filters to carve voices and horns from.</summary>
    public static Signal Saw(float seconds, Glide hertz) =>
        Oscillate(
            seconds,
            hertz,
            (phase, step) =>
            {
                // The jump is spread over two samples, or its highest overtones would fold back as a whine.
                var (after, before) = (1f - phase / step, 1f + (phase - 1f) / step);
                return 2f * phase - 1f + (after > 0f ? after * after : 0f) - (before > 0f ? before * before : 0f);
            }
        );

    /// <summary>Something struck: each of its modes rings and dies away on its own.</summary>
    public static Signal Ring(float seconds, float hertz, params ReadOnlySpan<Mode> modes)
    {
        var ring = new Signal(seconds);
        foreach (var mode in modes)
        {
            var samples = ring.Samples.AsSpan(0, (int)(ring.Samples.Length * mode.Length));
            var turn = Math.Tau * hertz * mode.Ratio / Signal.Rate;
            var damping = Math.Pow(Envelopes.Inaudible, 1.0 / samples.Length);
            var (push, drag) = (2 * damping * Math.Cos(turn), damping * damping);
            var (now, next) = (0.0, mode.Level * Math.Sin(turn));
            foreach (ref var sample in samples)
            {
                sample += (float)now;
                (now, next) = (next, push * next - drag * now);
            }
        }
        return ring;
    }

    public Signal Noise(float seconds)
    {
        var noise = new Signal(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = (int)_random.Next() / (float)int.MaxValue;
        return noise;
    }

    public float Between(float min, float max) => _random.Range(min, max);

    public T Pick<T>(IReadOnlyList<T> choices) => _random.Pick(choices);

    /// <summary>Many small sounds at random levels, which begin at random times within <paramref name="seconds"/>.</summary>
    public Signal Scatter(float seconds, int count, Func<Signal> grain)
    {
        var grains = Enumerable.Range(0, count).Select(_ => grain()).ToList();
        var cloud = new Signal(seconds + grains.Max(each => each.Seconds));
        // One to each slot of time, so that they leave no holes.
        for (var i = 0; i < count; i++)
            cloud.Add(grains[i], Between(0.3f, 1f), (i + Between(0f, 1f)) / count * seconds);
        return cloud;
    }

    /// <summary><see cref="Scatter(float, int, Func{Signal})"/> for so many sounds that only some <paramref name="kinds"/> are worth making.</summary>
    public Signal Scatter(float seconds, int count, int kinds, Func<Signal> grain)
    {
        var pool = Enumerable.Range(0, kinds).Select(_ => grain()).ToList();
        return Scatter(seconds, count, () => Pick(pool));
    }

    private static Signal Oscillate(float seconds, Glide hertz, Func<float, float, float> wave)
    {
        var tone = new Signal(seconds);
        var (samples, phase, step) = (tone.Samples, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
                step = hertz(i / (float)Signal.Rate) / Signal.Rate;
            samples[i] = wave(phase, step);
            phase += step;
            if (phase >= 1f)
                phase -= 1f;
        }
        return tone;
    }
}
