using Ringside.Engine.Audio;

namespace _game.Scripts.Sound;

/// <summary>The clip behind an <see cref="AudioType"/>, and how it is played.</summary>
public sealed class Sounds
{
    public required AudioType Type;
    public required AudioClip Audio;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool IsLoop;

    /// <summary>It obeys the music switch instead of the sound switch.</summary>
    public bool IsMusic;

    /// <summary>It may overlap itself; otherwise playing it again restarts it.</summary>
    public bool IsMultiple;
}
