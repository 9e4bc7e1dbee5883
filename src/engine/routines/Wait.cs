namespace Ringside.Engine.Routines;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameSeconds,
    RealSeconds,
    Routine,
}

/// <summary>What a routine yields to say when it wants to go on. It holds no state, so it can be kept and reused.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, Routine? routine = null) =>
        (Kind, Duration, Routine) = (kind, duration, routine);

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Until the frame is drawn; yielded at that point, until the next one is.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Routine? Routine { get; }

    /// <summary>For a span of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameSeconds, seconds);

    /// <summary>For a span of real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, routine: routine);
}
