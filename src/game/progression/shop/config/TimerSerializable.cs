namespace _game.Scripts.Shop;

public enum TimerType
{
    None = 0,
    Fixed = 1,
    Dynamic = 2,
}

/// <summary>A span of time from a start, for offers that run for a while.</summary>
public struct TimerSerializable
{
    /// <summary>In the invariant culture's general form, as <see cref="OfferTimerController.AsString"/> writes it.</summary>
    public string m_startTime;
    public int m_durationInSeconds;

    public readonly string StartTime => m_startTime ?? "";

    public readonly int DurationInSeconds => m_durationInSeconds;
}
