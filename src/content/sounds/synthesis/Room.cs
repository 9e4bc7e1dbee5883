namespace Ringside.Content.Sounds;

/// <summary>The space around a sound: echoes that feed one another, thicken, darken and die away.</summary>
/// <param name="Size">Stretches the time between echoes.</param>
/// <param name="Seconds">How long the echoes last.</param>
internal sealed record Room(float Size, float Seconds)
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.62f;

    // In samples. They share no factor, so the echoes never line up into a note.
    private static readonly int[] WallDelays = [1021, 1327, 1657, 2039];
    private static readonly int[] DiffuserDelays = [113, 241, 389];

    public static Room Gym { get; } = new(0.55f, 0.35f);

    public static Room Arena { get; } = new(1.6f, 1.1f);

    /// <summary>The sound with <paramref name="amount"/> of its echoes, and longer by their tail.</summary>
    public Signal Around(Signal sound, float amount)
    {
        // Bass would only turn to mud in the echoes.
        var echoes = new Signal(sound.Seconds + Seconds).Add(sound).HighPass(160f);
        foreach (var delay in DiffuserDelays)
            Diffuse(echoes.Samples, delay);
        Reverberate(echoes.Samples);
        return echoes.Scaled(amount).Add(sound);
    }

    // An all-pass filter: it smears each click into many, and leaves the tone as it is.
    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = samples[i] + Diffusion * line[at];
            samples[i] = line[at] - Diffusion * fed;
            line[at] = fed;
        }
    }

    // Four delay lines, one to each lane of a vector, mixed back into one another without loss.
    private void Reverberate(float[] samples)
    {
        var delays = WallDelays.Select(delay => (int)(delay * Size)).ToArray();
        var kept = new Vector4([
            .. delays.Select(delay => MathF.Pow(Envelopes.Inaudible, delay / Seconds / Signal.Rate)),
        ]);
        var lines = new Vector4[BitOperations.RoundUpToPowerOf2((uint)delays.Max() + 1)];
        var (wrap, heard) = (lines.Length - 1, Vector4.Zero);
        for (var i = 0; i < samples.Length; i++)
        {
            var arriving = new Vector4(
                lines[(i - delays[0]) & wrap].X,
                lines[(i - delays[1]) & wrap].Y,
                lines[(i - delays[2]) & wrap].Z,
                lines[(i - delays[3]) & wrap].W
            );
            heard += (arriving * kept - heard) * Brightness;
            var (a, b, c, d) = (heard.X + heard.Y, heard.X - heard.Y, heard.Z + heard.W, heard.Z - heard.W);
            lines[i & wrap] = new Vector4(a + c, b + d, a - c, b - d) * 0.5f + new Vector4(samples[i]);
            samples[i] = (b + d) * 0.5f;
        }
    }
}
