using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>A member's call for help, and who has answered it so far.</summary>
public sealed class HelpRequestData
{
    [JsonPropertyName("requested")]
    public int Requested { get; set; }

    [JsonPropertyName("received")]
    public int Received { get; set; }

    [JsonPropertyName("senders")]
    public List<string>? Senders { get; set; }
}
