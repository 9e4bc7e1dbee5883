using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>"request_help": asks the team for this much help.</summary>
public sealed record RequestHelpPayload([property: JsonPropertyName("requested")] int Requested);
