namespace HalvexSDK;

/// <summary>One sitting at the game. Its <see cref="start_time"/> is its id.</summary>
public sealed class SessionData : BaseData
{
    public long start_time;

    /// <summary>When the player last turned away; 0 until then.</summary>
    public long end_time;

    internal static SessionData StartNow()
    {
        var session = new SessionData { start_time = Utils.Timestamp() };
        session.FillBaseData(session.start_time);
        return session;
    }
}
