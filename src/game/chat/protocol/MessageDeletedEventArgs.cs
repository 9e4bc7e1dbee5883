namespace HalvexSocial.Chat;

/// <summary>A message was taken off a channel.</summary>
public sealed class MessageDeletedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }

    public DeletedMessagePayload? DeletionInfo { get; set; }
}
