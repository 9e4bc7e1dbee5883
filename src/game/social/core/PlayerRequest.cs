namespace HalvexSocial;

/// <summary>The body of a profile fetch: the envelope alone.</summary>
public sealed class PlayerRequest : SocialBaseData;
