namespace HalvexSocial;

/// <summary>A team action that the server did not carry out.</summary>
public class TeamOperationException : HalvexSocialException
{
    public TeamOperationException(string message)
        : base(message) { }

    public TeamOperationException(string message, Exception inner)
        : base(message, inner) { }
}
