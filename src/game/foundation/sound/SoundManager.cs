using _game.Scripts.Fight;
using _game.Scripts.Ui;
using Ringside.Engine.Audio;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Sound;

/// <summary>The game's one audio player. It plays sounds by type on a pool of sources that grows as needed.</summary>
public sealed class SoundManager : Component
{
    public required Template AudioSourceTemp;
    public required PunchBagSoundData m_punchBagSoundData;
    public required List<Sounds> m_sounds;

    private readonly List<AudioSource> _audioSources = [];
    private readonly AudioType _matchMusicType = AudioType.FightEnvSound;
    private AudioType _currentMusicType = AudioType.None;
    private bool _isMusicOn;
    private bool _isSoundOn;

    static SoundManager() => StaticState.OnEnd(Lifetime.Scene, () => Instance = null!);

    /// <summary>Null until the scene's player is created. Test with <c>Exists()</c> where that can happen.</summary>
    public static SoundManager Instance { get; private set; } = null!;

    public void PlaySound(AudioType type) => Prepare(FindSound(type, isPlay: true))?.Play();

    public void PlaySound(AudioType type, float pitch)
    {
        if (Prepare(FindSound(type, isPlay: true)) is not { } source)
            return;
        source.Pitch = pitch;
        source.Play();
    }

    public void PlaySoundWithVolume(AudioType type, float multiplier)
    {
        if (FindSound(type, isPlay: true) is not { } sound || Prepare(sound) is not { } source)
            return;
        source.Volume = sound.Volume * multiplier;
        source.Play();
    }

    public void StopSound(AudioType type) => FindExistAudioSource(type)?.Stop();

    public void PauseSound(AudioType type) => FindExistAudioSource(type)?.Pause();

    public void PlayRandomPunchSound() => PlaySound(m_punchBagSoundData.GetDefaultHitSound());

    public void PlayRandomBagSound(PunchBagType bagType) => PlaySound(m_punchBagSoundData.GetAudioType(bagType));

    public void PlaySurvivalSound(Hit hit) =>
        PlaySound(
            hit switch
            {
                { IsMiss: true } => AudioType.Dodge,
                { IsCritic: true } => AudioType.CriticHit,
                _ => m_punchBagSoundData.GetDefaultHitSound(),
            }
        );

    public void MuteAudios() => _audioSources.ForEach(source => source.Mute = true);

    public void UnmuteAudios() => _audioSources.ForEach(source => source.Mute = false);

    /// <summary>A switch that is off refuses later plays; what is already playing goes on.</summary>
    public void SetMusicActive(bool isActive) => _isMusicOn = isActive;

    /// <inheritdoc cref="SetMusicActive"/>
    public void SetSoundActive(bool isActive) => _isSoundOn = isActive;

    /// <summary>Stops the current music and chooses the next, without playing it.</summary>
    public void UpdateInGameMusic(AudioType type)
    {
        StopIngameMusic();
        _currentMusicType = type;
    }

    public void PlayIngameMusic() => PlaySound(_currentMusicType);

    public void StopIngameMusic() => StopSound(_currentMusicType);

    public void PlayMatchMusic() => PlaySound(_matchMusicType);

    public void StopMatchMusic() => StopSound(_matchMusicType);

    /// <summary>Fades a sound and then gives it its volume back. It is not stopped.</summary>
    public void DoFadeout(AudioType type, float to, float duration)
    {
        if (FindExistAudioSource(type) is not { } source)
            return;
        var volume = source.Volume;
        Tween
            .Value(volume, to, duration, faded => source.Volume = faded)
            .TiedTo(source)
            .OnComplete(() => source.Volume = volume);
    }

    public void DoFadeoutMusic(float to, float duration) => DoFadeout(_currentMusicType, to, duration);

    protected override void OnCreated()
    {
        if (Instance.Exists())
            Destroy();
        else
            Instance = this;
    }

    protected override void OnFirstFrame()
    {
        _isSoundOn = SettingsUIController.GetPref(SettingsType.Sound);
        _isMusicOn = SettingsUIController.GetPref(SettingsType.Music);
    }

    /// <param name="isPlay">The sound is about to be played, so one that is switched off counts as not found.</param>
    private Sounds? FindSound(AudioType type, bool isPlay)
    {
        foreach (var sound in m_sounds)
        {
            if (sound.Type == type)
                return !isPlay || (sound.IsMusic ? _isMusicOn : _isSoundOn) ? sound : null;
        }
        Log.Error("There is no SO for this Type of Audio");
        return null;
    }

    /// <summary>The source to play a sound on. One that holds its clip already keeps its settings.</summary>
    private AudioSource? Prepare(Sounds? sound)
    {
        if (sound is null)
            return null;
        if (FindExistAudioSource(sound.Type) is { } existing)
            return existing;
        if (FindOrCreateAudioSource() is not { } source)
        {
            Log.Error("Sound Manger PlaySound Audio Source NULL");
            return null;
        }

        (source.Clip, source.Volume, source.Pitch, source.Loop) = (
            sound.Audio,
            sound.Volume,
            sound.Pitch,
            sound.IsLoop
        );
        return source;
    }

    private AudioSource? FindExistAudioSource(AudioType type)
    {
        if (FindSound(type, isPlay: false) is not { } sound)
            return null;
        foreach (var source in _audioSources)
        {
            if (source.Clip == sound.Audio && !(sound.IsMultiple && source.IsPlaying))
                return source;
        }
        return null;
    }

    private AudioSource? FindOrCreateAudioSource()
    {
        if (_audioSources.Find(source => !source.IsPlaying) is { } idle)
            return idle;
        var added = AudioSourceTemp.Instantiate(Transform).Get<AudioSource>();
        if (added is not null)
            _audioSources.Add(added);
        return added;
    }
}
