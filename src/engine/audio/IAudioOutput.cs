namespace Ringside.Engine.Audio;

/// <summary>Makes <see cref="AudioSource"/>s heard. While one plays, the output follows its settings as they change.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the clip from its beginning, in place of whatever the source was playing.</summary>
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);

    /// <summary>Holds every sound where it is, for as long as the game is suspended.</summary>
    void SetSuspended(bool isSuspended);

    /// <summary>Opens the sound device anew, for when something else has had it. What is playing carries on.</summary>
    void Reset();
}
