namespace HalvexSocial.Chat;

/// <summary>"connect": joins a channel, and says nothing more.</summary>
public sealed record ConnectPayload;
