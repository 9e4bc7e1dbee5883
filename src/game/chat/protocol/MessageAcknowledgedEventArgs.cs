namespace HalvexSocial.Chat;

/// <summary>The server accepted something sent on a channel.</summary>
public sealed class MessageAcknowledgedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }

    public AckPayloadWrapper? AckInfo { get; set; }
}
