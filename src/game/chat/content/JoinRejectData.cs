namespace HalvexSocial.Chat;

/// <summary>A player's request to join was turned away.</summary>
public sealed class JoinRejectData : MembershipChangeData;
