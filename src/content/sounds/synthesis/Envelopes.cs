namespace Ringside.Content.Sounds;

/// <summary>Shapes of loudness over a signal's whole length. Each begins and ends in silence.</summary>
internal static class Envelopes
{
    /// <summary>60 dB down, where a sound counts as over.</summary>
    public const float Inaudible = 0.001f;

    /// <summary>A sharp start, then the natural dying away of something hit.</summary>
    public static Signal Struck(this Signal signal, float attack = 0.001f) =>
        signal.Shaped(time =>
            Scalar.SmoothStep(0f, attack, time) * (MathF.Pow(Inaudible, time / signal.Seconds) - Inaudible)
        );

    /// <summary>Fades in, holds and fades out.</summary>
    public static Signal Held(this Signal signal, float attack, float release) =>
        signal.Shaped(time =>
            Scalar.SmoothStep(0f, attack, time) * Scalar.SmoothStep(0f, release, signal.Seconds - time)
        );

    /// <summary>Rises to a crest, at that share of its length, and falls again.</summary>
    public static Signal Swelling(this Signal signal, float crest) =>
        signal.Held(signal.Seconds * crest, signal.Seconds * (1f - crest));

    /// <summary>Multiplies by a gain over the seconds since the start.</summary>
    public static Signal Shaped(this Signal signal, Func<float, float> gainAt)
    {
        var (samples, gain) = (signal.Samples, gainAt(0f));
        for (var start = 0; start < samples.Length; start += Signal.ControlStep)
        {
            var end = Math.Min(start + Signal.ControlStep, samples.Length);
            var slope = (gainAt(end / (float)Signal.Rate) - gain) / (end - start);
            for (var i = start; i < end; i++, gain += slope)
                samples[i] *= gain;
        }
        return signal;
    }
}
