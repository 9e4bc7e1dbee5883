namespace Ringside.Engine.Tweens;

/// <summary>
/// Tweens and callbacks on one timeline, which plays like any tween but is not eased unless told so. With no target of
/// its own it lives as long as any target of its tweens.
/// </summary>
public sealed class Sequence : Tween
{
    // In the order in which they begin, so that the later of two tweens of one value has the last word.
    private readonly List<Step> _steps = [];
    private double _lastAppendedAt;
    private double _time;

    public Sequence()
        : base(null, 0f) => Ease = Ease.Linear;

    internal override bool HasTarget => base.HasTarget || _steps.Exists(static step => step.Tween.HasTarget);

    internal override bool HasLivingTarget =>
        base.HasTarget ? base.HasLivingTarget : _steps.Exists(static step => step.Tween.HasLivingTarget);

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendedAt = LapSeconds;
        return Join(tween);
    }

    /// <summary>Plays a tween alongside the one appended last, or from the start when there is none.</summary>
    public Sequence Join(Tween tween)
    {
        if (tween.Laps == Endless || tween.IsInSequence || tween == this)
            throw new ArgumentException("A sequence takes only tweens that end and are in no other.", nameof(tween));
        if (!IsAlive)
        {
            tween.Kill();
            return this;
        }

        var step = new Step(tween, _lastAppendedAt);
        tween.IsInSequence = true;
        _steps.Insert(_steps.FindLastIndex(other => other.BeginsAt <= step.BeginsAt) + 1, step);
        LapSeconds = Math.Max(LapSeconds, step.EndsAt);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(Delay(seconds, static () => { }));

    public Sequence AppendCallback(Action callback) => Append(Delay(0f, callback));

    internal override void ForTarget(IDestroyable target, Action<Tween> action)
    {
        if (Target == target || ChangesOnly(target))
        {
            action(this);
            return;
        }
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween.ForTarget(target, action);
    }

    private protected override void Apply(float progress, bool withCallbacks)
    {
        var time = Scalar.Saturate(progress) * LapSeconds;
        if (time < _time)
        {
            PlayBackTo(time);
            return;
        }

        _time = time;
        for (var i = 0; i < _steps.Count && _steps[i].BeginsAt <= time && IsAlive; i++)
        {
            if (!_steps[i].Tween.IsPaused)
                _steps[i].Seek(time, withCallbacks);
        }
    }

    // To just before the start, so that a callback at the very start comes due again.
    private protected override void OnRewind() => PlayBackTo(-1);

    private protected override void OnEnded()
    {
        foreach (var step in _steps)
            step.Tween.Kill();
    }

    private bool ChangesOnly(IDestroyable target) =>
        Target is null && HasTarget && _steps.TrueForAll(step => !step.Tween.HasTarget || step.Tween.Target == target);

    private void PlayBackTo(double time)
    {
        for (var i = _steps.Count - 1; i >= 0 && IsAlive; i--)
        {
            if (_steps[i].BeginsAt <= _time && !_steps[i].Tween.IsPaused)
                _steps[i].Seek(time, withCallbacks: false);
        }
        _time = time;
    }

    private readonly record struct Step(Tween Tween, double PlacedAt)
    {
        public double BeginsAt { get; } = PlacedAt + Tween.DelaySeconds;

        public double EndsAt { get; } = PlacedAt + Tween.TotalSeconds;

        // Rounding must not keep a step from its end.
        public void Seek(double time, bool withCallbacks) =>
            Tween.Seek(time >= EndsAt ? double.PositiveInfinity : time - PlacedAt, withCallbacks);
    }
}
