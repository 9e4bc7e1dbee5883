namespace HalvexSocial.Chat;

/// <summary>A change of membership: the first three name the member who acted, the targets the player acted upon.</summary>
public abstract class MembershipChangeMessage(ChatMessageType type) : ChatMessage(type)
{
    public string? SocialId { get; set; }

    public string? PlayerName { get; set; }

    public string? ProfilePicture { get; set; }

    public string? TargetSocialId { get; set; }

    public string? TargetPlayerName { get; set; }

    public string? TargetProfilePicture { get; set; }

    internal void Fill(MembershipChangeData data)
    {
        (SocialId, PlayerName, ProfilePicture) = (data.SocialId, data.PlayerName, data.ProfilePicture);
        (TargetSocialId, TargetPlayerName, TargetProfilePicture) = (
            data.TargetSocialId,
            data.TargetPlayerName,
            data.TargetProfilePicture
        );
    }
}
