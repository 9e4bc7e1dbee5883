using Ringside.Engine.Audio;

namespace Ringside.Engine.Hosting;

/// <summary>Makes no sound, and notes what would have been heard.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    /// <summary>Every clip that was started, in order.</summary>
    public List<AudioClip> Played { get; } = [];

    public bool IsSuspended { get; private set; }

    public int Resets { get; private set; }

    public void Play(AudioSource source, AudioClip clip) => Played.Add(clip);

    public void Stop(AudioSource source) { }

    public void SetSuspended(bool isSuspended) => IsSuspended = isSuspended;

    public void Reset() => Resets++;
}
