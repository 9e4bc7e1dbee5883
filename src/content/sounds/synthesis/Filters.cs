namespace Ringside.Content.Sounds;

/// <summary>Two-pole filters, each of which returns a new signal. A higher Q makes a narrower, more ringing one.</summary>
internal static class Filters
{
    private const float Flat = 0.707f;

    // Keeps a filter that has run dry off the denormal numbers, on which processors crawl.
    private const float Trickle = 1e-18f;

    public static Signal LowPass(this Signal signal, float hertz, float q = Flat) => signal.LowPass(_ => hertz, q);

    public static Signal LowPass(this Signal signal, Glide hertz, float q = Flat) => Filter(signal, hertz, q, low: 1f);

    public static Signal BandPass(this Signal signal, float hertz, float q) => signal.BandPass(_ => hertz, q);

    public static Signal BandPass(this Signal signal, Glide hertz, float q) => Filter(signal, hertz, q, band: 1f / q);

    public static Signal HighPass(this Signal signal, float hertz) => Filter(signal, _ => hertz, Flat, high: 1f);

    // A state-variable filter, which stays stable however fast its frequency moves.
    private static Signal Filter(Signal signal, Glide hertz, float q, float low = 0f, float band = 0f, float high = 0f)
    {
        var result = new Signal(signal.Seconds);
        var (input, output) = (signal.Samples, result.Samples);
        float g = 0f,
            feedback = 0f,
            scale = 0f,
            bandState = 0f,
            lowState = 0f;
        for (var i = 0; i < output.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
            {
                g = MathF.Tan(MathF.PI * hertz(i / (float)Signal.Rate) / Signal.Rate);
                feedback = g + 1f / q;
                scale = 1f / (1f + g * feedback);
            }

            var highs = (input[i] + Trickle - lowState - feedback * bandState) * scale;
            var mids = bandState + g * highs;
            var lows = lowState + g * mids;
            bandState = mids + g * highs;
            lowState = lows + g * mids;
            output[i] = low * lows + band * mids + high * highs;
        }
        return result;
    }
}
