using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>"send_help": answers another member's help request.</summary>
public sealed record SendHelpPayload([property: JsonPropertyName("target_message_id")] string TargetMessageId);
