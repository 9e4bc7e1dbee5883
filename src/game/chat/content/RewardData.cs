using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>A reward posted to the team, which a limited number of members may collect.</summary>
public sealed class RewardData
{
    [JsonPropertyName("reward_id")]
    public string? RewardId { get; set; }

    [JsonPropertyName("max_receiver")]
    public int MaxReceiver { get; set; }

    [JsonPropertyName("receivers")]
    public List<string>? Receivers { get; set; }
}
