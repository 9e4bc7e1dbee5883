using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>"history_requested": the server answers with a history delivery.</summary>
public sealed record HistoryRequestedPayload(
    [property: JsonPropertyName("from_message_id")] string? FromMessageId,
    [property: JsonPropertyName("limit")] int Limit,
    [property: JsonPropertyName("request_id")] string RequestId
);
