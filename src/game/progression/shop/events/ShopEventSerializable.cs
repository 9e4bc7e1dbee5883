namespace _game.Scripts.Shop;

/// <summary>A timed shop event as the remote configuration gives it: its id and three dates as invariant text.</summary>
public struct ShopEventSerializable
{
    public string m_eventId;
    public string m_startTime;
    public string m_duration;
    public string m_recurrence;

    public ShopEventSerializable(string eventId, string startTime, string duration, string recurrence) =>
        (m_eventId, m_startTime, m_duration, m_recurrence) = (eventId, startTime, duration, recurrence);

    public readonly string EventId => m_eventId ?? "";

    public readonly string StartTime => m_startTime ?? "";

    public readonly string Duration => m_duration ?? "";

    public readonly string Recurrence => m_recurrence ?? "";
}
