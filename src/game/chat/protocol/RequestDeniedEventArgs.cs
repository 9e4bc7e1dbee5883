namespace HalvexSocial.Chat;

/// <summary>The server refused something sent on a channel.</summary>
public sealed class RequestDeniedEventArgs : EventArgs
{
    public string? ChannelId { get; set; }

    public DeniedPayload? DenialInfo { get; set; }
}
