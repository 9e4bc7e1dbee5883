namespace HalvexSocial.Chat;

/// <summary>A player who asks to join the team, as its leaders see the request.</summary>
public sealed class JoinRequestMessage() : ChatMessage(ChatMessageType.JOIN_REQUEST)
{
    public string? RequestingSocialId { get; set; }

    public string? RequestingPlayerName { get; set; }

    public string? RequestingProfilePicture { get; set; }
}
