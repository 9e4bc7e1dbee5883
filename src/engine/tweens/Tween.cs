namespace Ringside.Engine.Tweens;

public enum LoopMode
{
    /// <summary>Each lap jumps back to the start.</summary>
    Restart,

    /// <summary>Every second lap runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the frame after it was made, on game time and with <see cref="Ease.OutQuad"/>
/// unless <see cref="TweenSettings"/> say otherwise, and reads its start value when its delay is over. It dies with its
/// target, or with the scene when it has none. Anything done to a tween that has ended is harmless.
/// </summary>
public abstract partial class Tween
{
    internal const int Endless = -1;

    private long _madeInFrame = Clock.Frame;
    private double _elapsed;
    private int _lap;
    private bool _hasBegun;
    private bool _isCompleting;

    private protected Tween(IDestroyable? target, float seconds)
    {
        (Target, LapSeconds) = (target, seconds > 0f ? seconds : 0f);
        TweenRunner.Add(this);
    }

    /// <summary>True until it completes or is killed, also while it waits or is paused.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal IDestroyable? Target { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Curve? Curve { get; set; }

    internal float DelaySeconds { get; set; }

    internal int Laps { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool UsesRealTime { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>A sequence plays it, and keeps it alive past its end in case there is another lap.</summary>
    internal bool IsInSequence { get; set; }

    /// <summary>Whether it was last played to its very end.</summary>
    internal bool IsAtEnd { get; private set; }

    internal double TotalSeconds => DelaySeconds + LapSeconds * Laps;

    internal virtual bool HasTarget => Target is not null;

    internal virtual bool HasLivingTarget => Target.Exists();

    private protected double LapSeconds { get; set; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends it where it stands, without its callbacks.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        OnEnded();
    }

    /// <summary>Jumps to its end, which for an endless tween is the end of the current lap.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (_isCompleting || !Survives())
            return;
        _isCompleting = true;
        if (Laps == Endless)
            Laps = _lap + 1;
        Seek(double.PositiveInfinity, withCallbacks);
        Kill();
    }

    internal void Advance()
    {
        if (!Survives() || IsPaused || Clock.Frame == _madeInFrame)
            return;
        _elapsed += UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        Seek(_elapsed, withCallbacks: true);
    }

    /// <summary>Shows the state at a time counted from the start of its delay.</summary>
    internal void Seek(double time, bool withCallbacks)
    {
        if (!Survives() || (time < DelaySeconds && !_hasBegun))
            return;

        var isAtEnd = Laps != Endless && time >= TotalSeconds;
        if (isAtEnd && IsAtEnd)
            return;
        try
        {
            Play(Math.Max(time - DelaySeconds, 0), isAtEnd, withCallbacks);
        }
        catch (Exception exception)
        {
            // It would only fail again in every frame.
            Log.Exception(exception);
            Kill();
        }

        IsAtEnd = isAtEnd;
        if (!isAtEnd || !IsAlive)
            return;
        if (!IsInSequence)
            Kill();
        if (withCallbacks)
            RaiseCompleted();
    }

    /// <summary>Calls <paramref name="action"/> with this tween, or the ones inside it, that the target owns.</summary>
    internal virtual void ForTarget(IDestroyable target, Action<Tween> action)
    {
        if (Target == target)
            action(this);
    }

    /// <summary>Starts a tween that has ended, and been swept away, as if it were new, with the settings it was made with.</summary>
    private protected void Reuse(IDestroyable? target, float seconds)
    {
        (_madeInFrame, _elapsed, _lap, _hasBegun, _isCompleting) = (Clock.Frame, 0, 0, false, false);
        (IsAlive, IsPaused, IsAtEnd, Completed) = (true, false, false, null);
        (Target, LapSeconds) = (target, seconds > 0f ? seconds : 0f);
        TweenRunner.Add(this);
    }

    /// <summary>Once the runner lets go of it after its end.</summary>
    internal virtual void OnSwept() { }

    /// <summary>Once, when the delay is over.</summary>
    private protected virtual void OnBegin() { }

    /// <param name="progress">From 0 to 1, and beyond where the ease overshoots.</param>
    private protected abstract void Apply(float progress, bool withCallbacks);

    /// <summary>When a lap that ran to its end is taken back to its start.</summary>
    private protected virtual void OnRewind() { }

    /// <summary>Once, whether it completed or was killed.</summary>
    private protected virtual void OnEnded() { }

    private bool Survives()
    {
        if (IsAlive && HasTarget && !HasLivingTarget)
            Kill();
        return IsAlive;
    }

    private void Play(double played, bool isAtEnd, bool withCallbacks)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            OnBegin();
        }

        var laps = LapSeconds > 0 ? played / LapSeconds : 0;
        var lap = isAtEnd ? Laps - 1 : (int)laps;
        while (_lap < lap && IsAlive)
        {
            Show(1f, withCallbacks);
            _lap++;
            if (LoopMode == LoopMode.Restart)
                OnRewind();
        }
        _lap = lap;
        Show(isAtEnd ? 1f : (float)(laps - lap), withCallbacks);
    }

    private void Show(float shareOfLap, bool withCallbacks)
    {
        var t = LoopMode == LoopMode.Yoyo && _lap % 2 == 1 ? 1f - shareOfLap : shareOfLap;
        if (IsAlive)
            Apply(Curve?.Evaluate(t) ?? Ease.Evaluate(t), withCallbacks);
    }

    private void RaiseCompleted()
    {
        foreach (var callback in Delegate.EnumerateInvocationList(Completed))
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
