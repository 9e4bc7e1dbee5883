namespace HalvexSocial.Chat;

public sealed class TextMessage() : ChatMessage(ChatMessageType.TEXT)
{
    public string? Text { get; set; }
}
