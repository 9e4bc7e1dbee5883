using System.Text.Json.Serialization;

namespace HalvexSDK.Chat;

/// <summary>"request_help": asks the team for this much help.</summary>
public sealed record RequestHelpPayload([property: JsonPropertyName("requested")] int Requested);
