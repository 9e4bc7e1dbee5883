namespace HalvexSocial.Chat;

/// <summary>A member's call for help, with who has answered it so far.</summary>
public sealed class HelpMessage(int requestedAmount) : ChatMessage(ChatMessageType.HELP)
{
    /// <summary>How much help was asked for.</summary>
    public int Max { get; set; } = requestedAmount;

    /// <summary>How much has come so far.</summary>
    public int Received { get; set; }

    /// <summary>The ids of the members who helped.</summary>
    public List<string> Senders { get; set; } = [];

    /// <summary>The local player has helped, as far as this device knows.</summary>
    public bool IsHelpedByMe { get; internal set; }

    public void Help() => IsHelpedByMe = true;
}
