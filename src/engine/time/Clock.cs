namespace Ringside.Engine.Time;

/// <summary>Game time, real time and the calendar. Game time is real time multiplied by <see cref="TimeScale"/>.</summary>
public static class Clock
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so a hitch slows the game instead of skipping it ahead.</summary>
    public const float MaxFrameSeconds = 0.1f;

    private const float MinFixedStep = 0.0001f;
    private const int MaxFixedStepsPerFrame = 8;

    // Counted in steps, not seconds, so that changing the step neither owes a burst nor jolts interpolation.
    private static double _stepsOwed;

    static Clock() => StaticState.OnEnd(Lifetime.Run, Reset);

    /// <summary>The number of the running frame, from 1.</summary>
    public static long Frame { get; private set; }

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds that this frame covers, whatever the time scale.</summary>
    public static float RealDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public static double GameTime { get; private set; }

    /// <summary>Seconds since the run began, whatever the time scale, with long frames counted in full.</summary>
    public static double RealTime { get; private set; }

    /// <summary>The speed of game time from the next frame on; 0 stops it.</summary>
    public static float TimeScale
    {
        get;
        set => field = value > 0f ? value : 0f;
    } = 1f;

    /// <summary>Seconds of game time that one fixed update and physics step cover.</summary>
    public static float FixedStep
    {
        get;
        set => field = value > MinFixedStep ? value : MinFixedStep;
    } = DefaultFixedStep;

    /// <summary>How far this frame lies between the last fixed step (0) and the next (1).</summary>
    public static float FixedStepProgress => (float)Math.Min(_stepsOwed, 1);

    public static DateTime UtcNow => Application.Device.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Application.Device.WallClock.GetLocalNow().DateTime;

    public static TimeSpan UtcOffset => Application.Device.WallClock.GetLocalNow().Offset;

    internal static void BeginFrame(float elapsedSeconds)
    {
        Frame++;
        RealTime += elapsedSeconds;
        RealDeltaTime = Math.Clamp(elapsedSeconds, 0f, MaxFrameSeconds);
        DeltaTime = RealDeltaTime * TimeScale;
        GameTime += DeltaTime;
        _stepsOwed = Math.Min(_stepsOwed + DeltaTime / FixedStep, MaxFixedStepsPerFrame);
    }

    internal static bool TryBeginFixedStep()
    {
        if (_stepsOwed < 1)
            return false;
        _stepsOwed--;
        return true;
    }

    private static void Reset()
    {
        (Frame, GameTime, RealTime, _stepsOwed) = (0, 0, 0, 0);
        (DeltaTime, RealDeltaTime, TimeScale, FixedStep) = (0f, 0f, 1f, DefaultFixedStep);
    }
}
