using System.Text.Json.Serialization;

namespace HalvexSocial.Chat;

/// <summary>"new_message": a text, exactly as the player typed it.</summary>
public sealed record NewMessagePayload([property: JsonPropertyName("body")] string Body);
