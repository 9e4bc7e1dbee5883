namespace HalvexSocial.Chat;

/// <summary>One text websocket connection, so that the protocol never touches the platform's socket.</summary>
public interface IWebSocketClient
{
    event Action? OnOpen;

    /// <summary>The connection has ended, for the reason given. A close that the client asked for raises nothing.</summary>
    event Action<string>? OnClose;

    event Action<string>? OnError;

    /// <summary>One whole message, however many frames it came in.</summary>
    event Action<byte[]>? OnMessage;

    WebSocketState State { get; }

    /// <summary>Completes once open, or once a refusal has been reported through <see cref="OnError"/>.</summary>
    Task ConnectAsync(string url, IReadOnlyDictionary<string, string>? headers);

    /// <summary>Never fails.</summary>
    Task CloseAsync();

    /// <exception cref="InvalidOperationException">The connection is not open.</exception>
    Task SendTextAsync(string data);
}
