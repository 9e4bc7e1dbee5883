namespace HalvexSocial.Chat;

/// <summary>A player was let into the team.</summary>
public sealed class JoinAcceptMessage() : MembershipChangeMessage(ChatMessageType.JOIN_ACCEPT);
