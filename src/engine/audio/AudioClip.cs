namespace Ringside.Engine.Audio;

/// <summary>A sound, as mono samples from -1 to 1.</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate = AudioClip.DefaultSampleRate)
{
    public const int DefaultSampleRate = 44100;

    public string Name => name;

    public ReadOnlySpan<float> Samples => samples;

    public int SampleRate => sampleRate;

    /// <summary>How long it plays at a pitch of 1.</summary>
    public float Seconds => samples.Length / (float)sampleRate;

    public override string ToString() => name;
}
