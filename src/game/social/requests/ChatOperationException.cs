namespace HalvexSocial;

/// <summary>A team chat action that failed.</summary>
public class ChatOperationException : HalvexSocialException
{
    public ChatOperationException(string message)
        : base(message) { }

    public ChatOperationException(string message, Exception inner)
        : base(message, inner) { }
}
