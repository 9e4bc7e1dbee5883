namespace HalvexSocial.Chat;

/// <summary>The connection opened, or was lost for the reason given.</summary>
public sealed class ConnectionStatusEventArgs : EventArgs
{
    public bool IsConnected { get; set; }

    public string? Reason { get; set; }
}
