namespace HalvexSocial.Inbox;

/// <summary>An inbox action that the server did not carry out.</summary>
public class InboxOperationException : Exception
{
    public InboxOperationException(string message)
        : base(message) { }

    public InboxOperationException(string message, Exception inner)
        : base(message, inner) { }
}
