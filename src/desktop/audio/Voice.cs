using Ringside.Engine.Audio;

namespace Ringside.Desktop.Audio;

/// <summary>One playing of a clip. Its loudness glides to each new value, because a jump is heard as a click.</summary>
internal struct Voice(AudioSource source, AudioClip clip)
{
    private const float GlidePerSample = 1f / (0.005f * Mixer.SampleRate);

    private double _position;

    // At full loudness from the first sample, which keeps the attack of a punch.
    private float _gain = GainOf(source);

    public readonly AudioSource Source => source;

    /// <summary>Set to fade the voice out.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Adds its next samples to the output, and returns whether it has more.</summary>
    public bool MixInto(Span<float> output)
    {
        var samples = clip.Samples;
        var loops = source.Loop;
        var step = (double)source.Pitch * clip.SampleRate / Mixer.SampleRate;
        var isHalting = IsStopped || source.IsPaused;
        var targetGain = isHalting ? 0f : GainOf(source);

        foreach (ref var sum in output)
        {
            if (isHalting && _gain == 0f)
                return !IsStopped;
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;
                _position %= samples.Length;
            }

            var index = (int)_position;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : loops ? samples[0]
                : 0f;
            _gain += Math.Clamp(targetGain - _gain, -GlidePerSample, GlidePerSample);
            sum += _gain * float.Lerp(samples[index], next, (float)(_position - index));
            _position += step;
        }
        return true;
    }

    private static float GainOf(AudioSource source) => source.Mute ? 0f : source.Volume;
}
