namespace Ringside.Content.Sounds;

/// <summary>The last steps, which make all the sounds sit together.</summary>
internal static class Mastering
{
    private const float RumbleHertz = 28f;
    private const float EarHertz = 140f;
    private const float EarSeconds = 0.1f;

    /// <summary>Takes out the rumble and the inaudible end, and starts and stops in true silence.</summary>
    public static Signal Trimmed(this Signal signal)
    {
        var clean = signal.HighPass(RumbleHertz);
        var floor = clean.Peak() * Envelopes.Inaudible;
        var length = Array.FindLastIndex(clean.Samples, sample => MathF.Abs(sample) > floor);
        return new Signal(length / (float)Signal.Rate).Add(clean).Held(attack: 0.0003f, release: 0.03f);
    }

    /// <summary>Scales it so that its loudest moment has that level below full scale, not counting deep bass.</summary>
    public static Signal AtLoudness(this Signal signal, float decibels)
    {
        var (heard, window) = (signal.HighPass(EarHertz).Samples, Signal.ToSamples(EarSeconds));
        double energy = 0,
            loudest = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0f : heard[i - window] * heard[i - window]);
            if (energy > loudest)
                loudest = energy;
        }
        return signal.Scaled(MathF.Pow(10f, decibels / 20f) / (float)Math.Sqrt(loudest / window));
    }
}
