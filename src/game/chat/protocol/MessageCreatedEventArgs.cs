namespace HalvexSocial.Chat;

/// <summary>A message was posted on a channel.</summary>
public sealed class MessageCreatedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }

    public MessageContentPayload? Message { get; set; }
}
