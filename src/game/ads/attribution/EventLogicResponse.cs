namespace HalvexSDK;

/// <summary>The attribution events that the server defines, in the order in which they are checked.</summary>
public sealed class EventLogicResponse
{
    public List<Events>? events;
}

public sealed class Events
{
    public string token = "";
    public string condition = "";

    /// <summary>Sent at most once for an installation.</summary>
    public bool unique = true;
}
