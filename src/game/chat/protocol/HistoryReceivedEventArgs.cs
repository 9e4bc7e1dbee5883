namespace HalvexSocial.Chat;

/// <summary>The server delivered a channel's past messages.</summary>
public sealed class HistoryReceivedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }

    public HistoryDeliveredPayload? History { get; set; }
}
