namespace _game.Scripts.Shop;

/// <summary>A timed shop event as a configuration asset. Its duration and recurrence are dates like its start.</summary>
public sealed class ShopEventConfig
{
    public string m_eventId = "";
    public DateTimeSerializable m_startTime;
    public DateTimeSerializable m_duration;
    public DateTimeSerializable m_recurrence;

    /// <exception cref="ArgumentOutOfRangeException">One of its dates is no date and time.</exception>
    public ShopEventSerializable GetSerializable() =>
        new(m_eventId, m_startTime.AsString, m_duration.AsString, m_recurrence.AsString);
}
