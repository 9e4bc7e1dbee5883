namespace HalvexSocial.Chat;

/// <summary>A reward posted to the team, which a limited number of members may collect.</summary>
public sealed class RewardMessage() : ChatMessage(ChatMessageType.REWARD)
{
    public string? RewardId { get; set; }

    /// <summary>How many members may receive it.</summary>
    public int MaxReceiver { get; set; }

    /// <summary>The ids of the members who received it.</summary>
    public List<string> Receivers { get; set; } = [];
}
