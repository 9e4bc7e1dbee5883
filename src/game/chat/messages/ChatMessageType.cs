namespace HalvexSocial.Chat;

/// <summary>The kinds of chat entry. No entry is ever of kind <see cref="TEAM_UPDATES"/>.</summary>
public enum ChatMessageType
{
    TEXT = 0,
    HELP = 1,
    REWARD = 2,
    JOIN_REQUEST = 3,
    JOIN_ACCEPT = 4,
    TEAM_UPDATES = 5,
    JOIN_REJECT = 6,
    KICK = 7,
}
