using Ringside.Engine.Audio;

namespace Ringside.Content.Sounds;

/// <summary>A sound in the making. Operations chain; those that keep its length work in place.</summary>
internal sealed class Signal(float seconds)
{
    public const int Rate = AudioClip.DefaultSampleRate;

    /// <summary>Curves over time are read once in this many samples, which the ear cannot tell from every one.</summary>
    public const int ControlStep = 16;

    public float[] Samples { get; } = new float[ToSamples(seconds)];

    public float Seconds => Samples.Length / (float)Rate;

    public static int ToSamples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Sounds the layers together, each brought to its own peak level first.</summary>
    public static Signal Mix(params Layer[] layers)
    {
        var mix = new Signal(layers.Max(layer => layer.At + layer.Sound.Seconds));
        foreach (var (level, sound, at) in layers)
            mix.Add(sound, level / sound.Peak(), at);
        return mix;
    }

    public float Peak()
    {
        var (low, high) = (0f, 0f);
        foreach (var sample in Samples)
        {
            if (sample < low)
                low = sample;
            else if (sample > high)
                high = sample;
        }
        return MathF.Max(-low, high);
    }

    /// <summary>Adds as much of another signal as fits from that time on.</summary>
    public Signal Add(Signal other, float gain = 1f, float at = 0f)
    {
        var target = Samples.AsSpan(ToSamples(at));
        var source = other.Samples.AsSpan(0, Math.Min(other.Samples.Length, target.Length));

        // A crowd is thousands of these additions, so they go a whole register at a time.
        var (i, width) = (0, Vector<float>.Count);
        for (; i + width <= source.Length; i += width)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
        return this;
    }

    public Signal Scaled(float gain) => new Signal(Seconds).Add(this, gain);

    /// <summary>Rounds the peaks off, which adds overtones: a deep thump then carries on a small speaker too.</summary>
    public Signal Driven(float drive)
    {
        var gain = drive / Peak();
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    /// <summary>Folds whatever rings on past that time back onto the start, so that it repeats without a seam.</summary>
    public Signal Looped(float period)
    {
        var loop = new Signal(period);
        for (var i = 0; i < Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        return loop;
    }
}

/// <param name="Level">The peak that the sound is given.</param>
/// <param name="At">When it comes in, in seconds.</param>
internal readonly record struct Layer(float Level, Signal Sound, float At = 0f);
