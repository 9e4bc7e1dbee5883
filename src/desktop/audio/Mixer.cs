using System.Runtime.InteropServices;
using Ringside.Engine.Audio;

namespace Ringside.Desktop.Audio;

/// <summary>Sums the playing sounds into one mono signal. The game starts and stops them; the sound card's thread mixes.</summary>
internal sealed class Mixer
{
    public const int SampleRate = 44100;

    // Above this level the signal is bent towards 1 instead of being cut off there.
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    public bool IsSuspended { get; set; }

    public void Play(AudioSource source, AudioClip clip)
    {
        Stop(source);
        lock (_lock)
            _voices.Add(new(source, clip));
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.IsStopped |= voice.Source == source;
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsSuspended)
            return;

        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(_voices)[i].MixInto(output))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
        }
    }
}
