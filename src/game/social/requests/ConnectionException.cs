namespace HalvexSocial;

/// <summary>The chat's socket could not be opened.</summary>
public class ConnectionException : HalvexSocialException
{
    public ConnectionException(string message)
        : base(message) { }

    public ConnectionException(string message, Exception inner)
        : base(message, inner) { }
}
