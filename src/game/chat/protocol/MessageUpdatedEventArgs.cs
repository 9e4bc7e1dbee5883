namespace HalvexSocial.Chat;

/// <summary>A message on a channel changed.</summary>
public sealed class MessageUpdatedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }

    public MessageContentPayload? Message { get; set; }
}
