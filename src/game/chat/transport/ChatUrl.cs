namespace HalvexSocial.Chat;

internal static class ChatUrl
{
    /// <summary>The query carries the connection's token, which no log may hold.</summary>
    public static string WithoutQuery(string url) => url.IndexOf('?') is var at and >= 0 ? url[..at] : url;
}
