namespace HalvexSDK;

/// <summary>A record on its way to the analytics service.</summary>
public sealed class HalvexRequest(string url, string data)
{
    public readonly string url = url;

    /// <summary>The record's JSON.</summary>
    public readonly string data = data;
    public int tryCount;
    public long lastTryTS;

    /// <summary>Whether it has had to wait because the service could not be reached.</summary>
    public bool isOffline;

    /// <summary>The error status that the service last answered it with, or 0.</summary>
    public int statusCode;
}

/// <summary>The body in which the analytics service takes a record.</summary>
public sealed class HalvexData(string data, long sessionId)
{
    /// <summary>The record's JSON, as a string.</summary>
    public string data = data;
    public long current_session_id = sessionId;
    public bool is_offline;
    public bool is_fail;
}
