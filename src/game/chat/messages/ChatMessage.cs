using HalvexSocial.Teams;

namespace HalvexSocial.Chat;

/// <summary>
/// One entry of a team's chat. Its class tells its kind, and <see cref="Type"/> always agrees. Entries are shared with
/// the game: a change puts a new entry in the list, and the game may keep the old one.
/// </summary>
public abstract class ChatMessage
{
    protected ChatMessage(ChatMessageType type) => Type = type;

    /// <summary>The server's message id, or the local id of a join-request entry.</summary>
    public string? ID { get; set; }

    /// <summary>Made for the entry, never taken from a team's member list.</summary>
    public TeamMember? Sender { get; set; }

    public ChatMessageType Type { get; set; }

    /// <summary>The server's time for an entry from the wire; UTC ticks for a local one. The two do not compare.</summary>
    public long CreatedAt { get; set; }

    /// <inheritdoc cref="CreatedAt"/>
    public long UpdatedAt { get; set; }
}
