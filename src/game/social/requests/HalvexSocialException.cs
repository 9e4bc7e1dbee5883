namespace HalvexSocial;

/// <summary>The base of the social client's failures.</summary>
public class HalvexSocialException : Exception
{
    public HalvexSocialException(string message)
        : base(message) { }

    public HalvexSocialException(string message, Exception inner)
        : base(message, inner) { }
}
