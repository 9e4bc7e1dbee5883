using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

public sealed class DeletedMessagePayload
{
    /// <summary>The id of the message that was deleted.</summary>
    [JsonPropertyName("id")]
    public string? Id { get; set; }
}
