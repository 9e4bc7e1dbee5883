namespace Ringside.Engine.Audio;

/// <summary>
/// Plays one clip at a time, on real time. It keeps its own count of how far it has got, so the game behaves the same
/// whether or not anything can be heard.
/// </summary>
public sealed class AudioSource : Component
{
    private const float MinPitch = 0.01f;

    private bool _isStarted;
    private double _secondsIntoClip;
    private double _countedUpTo;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0f ? MathF.Min(value, 1f) : 0f;
    } = 1f;

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = value > MinPitch ? value : MinPitch;
        }
    } = 1f;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>False when stopped, paused or past the end of the clip.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return _isStarted && !IsPaused;
        }
    }

    /// <summary>Goes on from a pause; otherwise starts the clip from its beginning, even if it is playing.</summary>
    public void Play()
    {
        if (Clip is not { Samples.Length: > 0 } clip || !IsActiveAndEnabled)
            return;
        if (!IsPaused)
        {
            (_isStarted, _secondsIntoClip) = (true, 0);
            Application.Device.Audio.Play(this, clip);
        }
        (IsPaused, _countedUpTo) = (false, Clock.RealTime);
    }

    public void Pause()
    {
        if (IsPlaying)
            IsPaused = true;
    }

    public void Stop()
    {
        // Also when the clip is over by our count: the output runs a little behind.
        if (_isStarted || _secondsIntoClip > 0)
            Application.Device.Audio.Stop(this);
        (_isStarted, IsPaused, _secondsIntoClip) = (false, false, 0);
    }

    protected override void OnDisabled() => Stop();

    private void CatchUp()
    {
        if (!_isStarted || IsPaused)
            return;
        _secondsIntoClip += (Clock.RealTime - _countedUpTo) * Pitch;
        _countedUpTo = Clock.RealTime;
        if (Loop)
            _secondsIntoClip %= Clip!.Seconds;
        else
            _isStarted = _secondsIntoClip < Clip!.Seconds;
    }
}
