namespace Ringside.Engine.Ui;

/// <summary>
/// The feel of scrolling along one axis: it follows a drag, coasts, glides to a target and springs back from beyond its
/// ends. Positions are doubles because a long list is millions of units long, where a float moves in visible steps.
/// </summary>
internal sealed class ScrollMotion
{
    // Rates are per second and speeds in units per second.
    private const float Friction = 2.5f;
    private const float SpringRate = 16f;
    private const float GlideRate = 18f;
    private const float SpeedTrackingRate = 25f;
    private const float RestSpeed = 15f;
    private const float RestDistance = 0.1f;

    // Beyond an end the content first follows this share of the drag, and never gets further than the limit.
    private const double StretchShare = 0.55;
    private const double StretchLimit = 500;

    private double? _glideTarget;

    public double Position { get; private set; }

    public float Velocity { get; private set; }

    /// <summary>The last position at which it can rest; the first is 0.</summary>
    public double End { get; private set; }

    public bool IsEndless { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Where it is gliding to, or else where it is.</summary>
    public double Destination => _glideTarget ?? Position;

    public bool IsCoasting => !IsHeld && _glideTarget is null && Velocity != 0f;

    public double Clamp(double position) => IsEndless ? position : Math.Clamp(position, 0, End);

    public void SetRange(double end, bool isEndless = false)
    {
        var wasInRange = Position == Clamp(Position);
        (End, IsEndless) = (Math.Max(end, 0), isEndless);
        if (wasInRange)
            Position = Clamp(Position);
    }

    public void MoveTo(double position)
    {
        Stop();
        Position = Clamp(position);
    }

    public void GlideTo(double position) => (_glideTarget, Velocity) = (Clamp(position), 0f);

    public void Stop() => (_glideTarget, Velocity) = (null, 0f);

    public void Drag(float distance, float seconds)
    {
        (IsHeld, _glideTarget) = (true, null);
        if (seconds > 0f)
            Velocity = float.Lerp(distance / seconds, Velocity, MathF.Exp(-SpeedTrackingRate * seconds));

        var inside = Clamp(Position);
        var unstretched = inside + Unstretch(Position - inside) + distance;
        inside = Clamp(unstretched);
        Position = inside + Stretch(unstretched - inside);
    }

    public void Release() => IsHeld = false;

    public void Advance(float seconds)
    {
        if (IsHeld)
            return;
        if (_glideTarget is { } target)
            Glide(Clamp(target), seconds);
        else if (Position != Clamp(Position))
            SpringBack(seconds);
        else
            Coast(seconds);
    }

    private static double Stretch(double pull) =>
        pull * StretchShare / (1 + Math.Abs(pull) * StretchShare / StretchLimit);

    private static double Unstretch(double stretch) =>
        stretch / StretchShare / Math.Max(1 - Math.Abs(stretch) / StretchLimit, 0.01);

    private void Glide(double target, float seconds)
    {
        Position = double.Lerp(target, Position, Math.Exp(-GlideRate * seconds));
        if (Math.Abs(target - Position) < RestDistance)
            MoveTo(target);
    }

    // A critically damped spring, solved exactly so that a long frame cannot make it overshoot.
    private void SpringBack(float seconds)
    {
        var rest = Clamp(Position);
        var offset = (float)(Position - rest);
        var drift = (Velocity + SpringRate * offset) * seconds;
        var decay = MathF.Exp(-SpringRate * seconds);
        Position = rest + (offset + drift) * decay;
        Velocity = (Velocity - SpringRate * drift) * decay;
        if (Math.Abs(Position - rest) < RestDistance && MathF.Abs(Velocity) < RestSpeed)
            MoveTo(rest);
    }

    private void Coast(float seconds)
    {
        Velocity *= MathF.Exp(-Friction * seconds);
        if (MathF.Abs(Velocity) < RestSpeed)
            Velocity = 0f;
        Position += Velocity * seconds;
    }
}
