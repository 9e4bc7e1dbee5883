namespace HalvexSocial.Chat;

/// <summary>A member was put out of the team.</summary>
public sealed class KickData : MembershipChangeData;
