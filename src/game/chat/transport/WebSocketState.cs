namespace HalvexSocial.Chat;

/// <summary>Where the chat's connection stands, as the chat itself sees it; the socket underneath has states of its own.</summary>
public enum WebSocketState
{
    Connecting = 0,
    Open = 1,
    Closing = 2,
    Closed = 3,
}
